/*
 * Checks the digit buttons, the note button and the square selection by driving a real board
 * through BoardFixture taps and reading back what it shows. A digit button blocks itself once nine
 * squares show its digit, so the tests fill the squares that EmptySquaresOf finds and then look at
 * the cover and the Enabled state. The note button tests compare icon, hint button and the
 * recorded board.Events.
 */
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests.board;

public class EntryPadTests
{
    /// <summary>
    /// Picks the squares the puzzle leaves empty whose solution is the digit. Entering the digit in
    /// all of them brings it to nine on the board, as a solved grid holds each digit nine times.
    /// </summary>
    static int[] EmptySquaresOf(int digit) =>
        Enumerable.Range(0, 81).Where(i => BoardFixture.Puzzle.unsolved_data[i] == 0 && BoardFixture.Puzzle.solved_data[i] == digit).ToArray();

    [Fact]
    public void A_digit_shown_nine_times_is_covered_and_ignores_taps_until_one_is_erased()
    {
        using var board = new BoardFixture();
        var fives = EmptySquaresOf(5);
        foreach (var i in fives) board.Enter(i, 5);

        Assert.True(board.Covered(5));
        Assert.False(board.DigitButton(5).Enabled);
        // The eraser works on the selected square, so one of the fives is selected first; eight
        // remain and the button must open again.
        board.TapSquare(fives[0]);
        board.TapEraser();
        Assert.False(board.Covered(5));
        Assert.True(board.DigitButton(5).Enabled);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_wrong_five_counts_towards_blocking_only_when_it_is_not_red(int mistakeCount, bool blocked)
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("MistakeCount", mistakeCount));
        // An empty square whose solution is another digit, so a five here is a mistake.
        int wrongSquare = Enumerable.Range(0, 81).First(i => BoardFixture.Puzzle.unsolved_data[i] == 0 && BoardFixture.Puzzle.solved_data[i] != 5);
        board.Enter(wrongSquare, 5);

        // The check runs after correct entries, so the last correct five decides.
        foreach (var i in EmptySquaresOf(5).Skip(1)) board.Enter(i, 5);

        // Skip(1) leaves one correct five out, so nine fives are visible including the wrong one.
        // With MistakeCount 1 the wrong one is not counted and eight do not block; with 0 it
        // counts and nine do.
        Assert.Equal(blocked, board.Covered(5));
    }

    [Fact]
    public void The_note_button_switches_icon_colour_and_the_hint_button_and_tells_the_squares()
    {
        using var board = new BoardFixture();
        var icon = board.Host.Get<Image>("Canvas/Tools/NoteButton/Icon");
        var hint = board.Host.Get<Button>("Canvas/Tools/HintButton");

        board.TapNotes();
        Assert.True(board.NoteButton.active);
        Assert.Equal(Palette.Accent, icon.Color);
        Assert.False(hint.Interactable);

        board.TapNotes();
        Assert.Equal(Color.White, icon.Color);
        Assert.Same(board.NoteButton.off_image, icon.Sprite);
        Assert.True(hint.Interactable);
        Assert.True(ShowsOnWhite(icon.Sprite!), "Untinted, the note icon must still show on its white tile.");
        Assert.Equal(new[] { "notes:True", "notes:False" }, board.Events);
    }

    /// <summary>
    /// Draws the picture at 32 by 32 in RGBA and looks for one nearly opaque pixel (alpha over 200)
    /// with red under 160. A white pixel has red 255 and does not count, nor does a transparent
    /// one.
    /// </summary>
    static bool ShowsOnWhite(Sudoku.Engine.Rendering.Picture picture)
    {
        var rgba = new byte[32 * 32 * 4];
        picture.Rasterize(32, 32, rgba);
        for (int i = 0; i < rgba.Length; i += 4)
            if (rgba[i + 3] > 200 && rgba[i] < 160) return true;
        return false;
    }

    [Fact]
    public void A_note_button_that_is_not_interactable_ignores_taps()
    {
        using var board = new BoardFixture();
        board.NoteButton.Interactable = false;

        board.TapNotes();

        Assert.False(board.NoteButton.active);
        Assert.Empty(board.Events);
    }

    [Fact]
    public void A_digit_with_no_square_selected_reaches_no_square()
    {
        using var board = new BoardFixture();
        board.TapDigit(5);
        Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(BoardFixture.Puzzle.unsolved_data[i], board.Square(i)._number));
        Assert.Empty(board.Events);
    }
}
