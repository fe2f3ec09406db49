/*
 * Covers what the eraser leaves in a square's number and notes, with InterfaceDisabler off and on.
 * The blank matters because the next note tap depends on it: after a single space one tap writes
 * the digit, otherwise the first tap only produces the space.
 */
using Sudoku.Engine;
using Sudoku.Game.settings;

namespace Sudoku.Game.Tests.board;

public class EraseTests
{
    [Fact]
    public void Erasing_with_the_interface_enabled_blanks_number_and_notes_and_leaves_note_mode_off()
    {
        using var board = new BoardFixture();
        board.Enter(0, 5);

        board.TapEraser();

        Assert.Equal(" ", board.NumberText(0));
        Assert.False(board.Square(0).has_wrong_value);
        Assert.All(Enumerable.Range(1, 9), d => Assert.Equal(" ", board.Note(0, d)));
        Assert.False(board.NoteButton.active);
        Assert.Equal(Color.White, board.Tint(0));
        board.TapNotes();
        board.TapDigit(7);
        Assert.Equal("7", board.Note(0, 7));
    }

    [Fact]
    public void Erasing_with_the_interface_disabled_leaves_empty_notes_that_take_two_taps()
    {
        using var board = new BoardFixture();
        // The flag is static and outlives the board, so the finally block puts it back; left on,
        // it would change later tests.
        InterfaceDisabler.IsInterfaceDisabled = true;
        try
        {
            board.Enter(0, 5);
            board.TapEraser();

            Assert.All(Enumerable.Range(1, 9), d => Assert.Equal("", board.Note(0, d)));
            Assert.False(board.NoteButton.active);
            board.TapNotes();
            board.TapDigit(7);
            // The first tap turns the erased note into a space, and the second turns that space
            // into 7.
            Assert.Equal(" ", board.Note(0, 7));
            board.TapDigit(7);
            Assert.Equal("7", board.Note(0, 7));
        }
        finally { InterfaceDisabler.IsInterfaceDisabled = false; }
    }

    [Fact]
    public void Erasing_an_unselected_square_does_nothing()
    {
        using var board = new BoardFixture();
        board.Enter(0, 5);
        // Selection moves to square 3, so the eraser must leave the five in square 0 alone.
        board.TapSquare(3);

        board.TapEraser();

        Assert.Equal("5", board.NumberText(0));
    }
}
