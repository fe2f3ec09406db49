/*
 * Checks when the pause panel's restart button starts a new puzzle at once and when it first shows
 * a question. Whether the game was replaced is read from the identity of its Grid object, taken
 * before the button is tapped.
 */
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.Tests.board;

namespace Sudoku.Game.Tests.screens;

/// <summary>The pause panel's new puzzle throws the game away, so it asks first while the board holds the player's work.</summary>
public sealed class NewPuzzleQuestionTests
{
    const string Pause = "Canvas/PausePanel/Card/";

    [Theory]
    [InlineData("nothing entered", false)]
    [InlineData("a number", true)]
    [InlineData("a note", true)]
    public void New_puzzle_asks_first_only_when_the_board_holds_entries(string entries, bool asks)
    {
        using var board = new BoardFixture();
        if (entries == "a number") board.Enter(0, 2);
        if (entries == "a note")
        {
            // Notes mode is switched on for this one digit and off again, so the note is all that
            // the case leaves behind.
            board.TapNotes();
            board.Enter(0, 7);
            board.TapNotes();
        }
        var grid = board.Grid;
        board.Host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
        board.Host.Run(0.5);

        board.Host.Tap(Pause + "RestartButton");
        board.Host.Run(1.5);

        // The same Grid object means the old game is still there; a new puzzle comes with a new
        // one.
        Assert.Equal(asks, ReferenceEquals(grid, board.Host.Get<Grid>("Canvas/Board/Grid")));
        if (!asks) return;
        Assert.True(board.Host.Get(Pause + "Question").ActiveSelf);
        Assert.False(board.Host.Get(Pause + "Value").ActiveSelf);
        // The same button confirms, so a second tap while the question shows must replace the
        // grid.
        board.Host.Tap(Pause + "RestartButton");
        board.Host.Run(1.5);
        Assert.NotSame(grid, board.Host.Get<Grid>("Canvas/Board/Grid"));
    }

    [Fact]
    public void The_question_is_gone_when_the_panel_opens_again()
    {
        using var board = new BoardFixture();
        board.Enter(0, 2);
        board.Host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
        board.Host.Run(0.5);
        // Raises the question and then resumes without answering it.
        board.Host.Tap(Pause + "RestartButton");
        board.Host.Tap(Pause + "ResumeButton");
        board.Host.Run(0.5);

        board.Host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
        board.Host.Run(0.5);

        Assert.False(board.Host.Get(Pause + "Question").ActiveSelf);
        Assert.True(board.Host.Get(Pause + "Value").ActiveSelf);
    }
}
