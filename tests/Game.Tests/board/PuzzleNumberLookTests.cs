using Sudoku.Engine;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.board.banks;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests.board;

/// <summary>The puzzle's own numbers stand apart from the player's, in their ink and on a tinted square, in a new
/// game and a continued one, by day and at night, with mistakes marked or not.</summary>
public sealed class PuzzleNumberLookTests
{
    static IEnumerable<Grid_Layout> Squares(HeadlessHost host) =>
        host.Get<Grid>("Canvas/Board/Grid").grid_squares.Select(s => s.GetComponent<Grid_Layout>()!);

    static Color Ink(Grid_Layout square) => square.number_text!.GetComponent<Text>()!.Color;

    static bool Tinted(Grid_Layout square) => square.GameObject.FindChild("PuzzleTint")!.ActiveSelf;

    /// <summary>Two right numbers and a wrong one of the player's, on squares the puzzle left empty.</summary>
    static int[] Play(HeadlessHost host)
    {
        var empty = Squares(host).Where(s => s._number == 0).Take(3).ToArray();
        for (int i = 0; i < 3; i++)
        {
            host.World.Tap(empty[i].GameObject);
            int digit = i < 2 ? empty[i].currect_number : empty[i].currect_number % 9 + 1;
            host.Tap("Canvas/NumberButtons/" + digit);
        }
        return empty.Select(s => s.square_index).ToArray();
    }

    [Theory]
    [InlineData(false, false, 1, Game_Modes.Easy)]
    [InlineData(false, true, 1, Game_Modes.Easy)]
    [InlineData(true, false, 1, Game_Modes.Easy)]
    [InlineData(true, true, 1, Game_Modes.Easy)]
    [InlineData(false, false, 0, Game_Modes.Easy)]
    [InlineData(true, true, 0, Game_Modes.Easy)]
    // A puzzle the player typed in is in no bank: only the dealt puzzle kept beside the save tells its numbers apart.
    [InlineData(true, false, 1, Game_Modes.Custom)]
    [InlineData(true, true, 0, Game_Modes.Custom)]
    public void The_puzzles_numbers_keep_their_own_ink_and_tinted_square(bool continued, bool night, int mistakeCount, Game_Modes mode)
    {
        var typedIn = Sudoku_Easy_Data.Get_Data()[3];
        using var host = GameHost.StartOnBoard(mode, beforeLoad: h =>
        {
            h.World.Prefs.SetInt(PrefKeys.MistakeCount, mistakeCount);
            h.World.Prefs.SetInt(PrefKeys.ThemeChanged, night ? 1 : 0);
        }, customPuzzle: new Sudoku_Board_Data((int[])typedIn.unsolved_data.Clone(), (int[])typedIn.solved_data.Clone()));
        var dealt = Squares(host).Where(s => s._number != 0).Select(s => s.square_index).ToHashSet();
        var players = Play(host);
        if (continued)
        {
            host.Load(ScreenNames.Menu);
            host.Tap("Canvas/ContinueButton");
            host.Run(1);
        }
        host.Step();
        var set = night ? BoardColourSet.Dark : BoardColourSet.Light;
        var squares = Squares(host).ToList();

        Assert.All(dealt, i => Assert.Equal((set.Given, true), (Ink(squares[i]), Tinted(squares[i]))));
        Assert.All(players[..2], i => Assert.Equal((set.Digit, false), (Ink(squares[i]), Tinted(squares[i]))));
        Assert.Equal((mistakeCount == 1 ? set.Wrong : set.Digit, false), (Ink(squares[players[2]]), Tinted(squares[players[2]])));
        Assert.NotEqual(set.Given, set.Digit);
    }

    [Fact]
    public void A_number_of_the_puzzle_replaced_by_a_wrong_one_loses_the_tint_until_it_is_right_again()
    {
        using var board = new BoardFixture();
        var given = board.Square(1);

        board.Enter(1, 5);
        board.Host.Step();
        Assert.False(Tinted(given));

        board.TapEraser();
        board.Enter(1, 1);
        board.Host.Step();
        Assert.True(Tinted(given));
    }
}
