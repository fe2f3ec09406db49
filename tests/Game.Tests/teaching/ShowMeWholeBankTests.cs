using Sudoku.Game.board;
using Sudoku.Game.board.banks;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Tests.teaching;

/// <summary>"Show me" and "Do it" alone, from the givens to the full board, on every puzzle of the bank. The step
/// finder gets only the board's digits and notes; the solution is only what the board compares entries with. A class
/// per half of each level, so the eight run side by side.</summary>
public abstract class ShowMeWholeBankTests(List<Sudoku_Board_Data> level, int half) : IDisposable
{
    readonly ShowMeBoard _board = new();

    public void Dispose() => _board.Dispose();

    [Fact]
    public void Repeating_show_me_solves_every_puzzle()
    {
        int middle = level.Count / 2;
        foreach (var puzzle in half == 0 ? level[..middle] : level[middle..])
        {
            // A won board moves under the win panel; every puzzle gets a fresh screen.
            _board.Host.Load(ScreenNames.GamePlay);
            _board.Put(new Sudoku_Board_Data((int[])puzzle.unsolved_data.Clone(), puzzle.solved_data));
            _board.SetHints(81);
            var squares = _board.Grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!).ToArray();
            for (int looks = 0; looks < 200 && squares.Any(s => s._number == 0); looks++)
            {
                _board.ShowSquares();
                Assert.NotEqual("Step_None", _board.Teacher.Phrase);
                _board.DoIt();
            }
            Assert.Equal(puzzle.solved_data, squares.Select(s => s._number));
            Assert.Equal(0, Lives.instance!.error_number);
        }
    }

    public sealed class EasyFirstHalf() : ShowMeWholeBankTests(Sudoku_Easy_Data.Get_Data(), 0);

    public sealed class EasySecondHalf() : ShowMeWholeBankTests(Sudoku_Easy_Data.Get_Data(), 1);

    public sealed class MediumFirstHalf() : ShowMeWholeBankTests(Sudoku_Medium_Data.Get_Data(), 0);

    public sealed class MediumSecondHalf() : ShowMeWholeBankTests(Sudoku_Medium_Data.Get_Data(), 1);

    public sealed class HardFirstHalf() : ShowMeWholeBankTests(Sudoku_Hard_Data.Get_Data(), 0);

    public sealed class HardSecondHalf() : ShowMeWholeBankTests(Sudoku_Hard_Data.Get_Data(), 1);

    public sealed class ExpertFirstHalf() : ShowMeWholeBankTests(Sudoku_Expert_Data.Get_Data(), 0);

    public sealed class ExpertSecondHalf() : ShowMeWholeBankTests(Sudoku_Expert_Data.Get_Data(), 1);
}
