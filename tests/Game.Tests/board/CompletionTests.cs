using Sudoku.Game.board;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Tests.board;

public class CompletionTests
{
    static readonly Sudoku_Board_Data Puzzle = BoardFixture.Puzzle;
    static readonly int[] Empty = Enumerable.Range(0, 81).Where(i => Puzzle.unsolved_data[i] == 0).ToArray();

    /// <summary>Every empty square but the first gets its answer; the first gets a wrong number, erased again when asked.</summary>
    static BoardFixture BoardWithOneSquareLeft(bool eraseTheWrongNumber)
    {
        var board = new BoardFixture();
        foreach (var i in Empty.Skip(1)) board.Enter(i, Puzzle.solved_data[i]);
        board.TapSquare(Empty[0]);
        // The wrong digit may already be complete on the board, so its button is tapped past the blocking.
        board.DigitButton(Puzzle.solved_data[Empty[0]] % 9 + 1).OnTapped();
        if (eraseTheWrongNumber) board.TapEraser();
        board.ClearEvents();
        return board;
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "complete", "check" })]
    public void A_hint_fills_only_an_empty_square_and_may_complete_the_board(bool eraseTheWrongNumber, string[] events)
    {
        using var board = BoardWithOneSquareLeft(eraseTheWrongNumber);

        board.Grid.Hint();

        Assert.Equal(events, board.Events);
        Assert.Equal(eraseTheWrongNumber, board.Square(Empty[0]).Is_Correct_Number_Set);
    }

    [Fact]
    public void Leaving_a_full_board_that_holds_a_wrong_number_saves_nothing_and_keeps_the_flags()
    {
        using var board = BoardWithOneSquareLeft(eraseTheWrongNumber: false);
        var state = Difficulty_Level.instance!;
        state.continue_previous_game = true;
        state.exit_after_won = true;
        var file = board.Host.FilePath(Config.file);
        // What the game wrote while it was played, if anything; leaving must neither write nor delete it.
        byte[]? saved = File.Exists(file) ? File.ReadAllBytes(file) : null;

        board.Host.Load("Menu");

        Assert.True(state.continue_previous_game);
        Assert.True(state.exit_after_won);
        Assert.Equal(saved, File.Exists(file) ? File.ReadAllBytes(file) : null);
    }
}
