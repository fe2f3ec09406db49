/*
 * Checks that squares, numbers and highlights take their colours from the light or dark
 * BoardColourSet. A BoardFixture builds the board, with stored preferences set beforehand where a
 * test needs them, and Change_Grid_Color switches the set while the board is live. The tests then
 * compare backgrounds and number colours with the expected set, keeping apart the puzzle's givens,
 * the player's entries and wrong entries.
 */
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.screens;
using Sudoku.Game.Tests.board;
using Sudoku.Game.themes;

namespace Sudoku.Game.Tests.themes;

// In the first Easy puzzle square 0 is empty with 2 as its answer and square 1 holds the given 1.
public class BoardColourSetTests
{
    static readonly BoardColourSet Light = BoardColourSet.Light, Dark = BoardColourSet.Dark;

    /// <summary>
    /// Reads the image on the square itself; the number's colour is separate and comes from
    /// NumberColor.
    /// </summary>
    static Color Background(BoardFixture board, int i) => board.Square(i).GetComponent<Image>()!.Color;

    [Fact]
    public void With_nothing_stored_the_squares_keep_their_laid_out_colours_and_entries_take_the_light_digit_colour()
    {
        using var board = new BoardFixture();

        Assert.False(Change_Grid_Color.instance!.change_theme_to_dark);
        Assert.False(board.Host.Get<Image>("Canvas/Board/NightPanel").Enabled);
        Assert.Equal(Light.Given, board.NumberColor(1));
        Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(Light.Square, Background(board, i)));
        board.Enter(0, 2);
        Assert.Equal(Light.Digit, board.NumberColor(0));
        // Starting up and entering a number must not write the theme key; only a switch is
        // expected to store a choice.
        Assert.False(board.Host.World.Prefs.HasKey("Theme_Changed"));
    }

    [Fact]
    public void Dark_stored_at_start_recolours_every_square_and_enables_the_dark_panel()
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("Theme_Changed", 1));

        Assert.True(board.Host.Get<Image>("Canvas/Board/NightPanel").Enabled);
        Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(Dark.Square, Background(board, i)));
        // Givens and the remaining squares have different colours in a set, so the expected colour
        // is chosen square by square.
        Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(board.Square(i).ShowsPuzzleNumber ? Dark.Given : Dark.Digit, board.NumberColor(i)));
        board.Enter(0, 2);
        Assert.Equal(Dark.Digit, board.NumberColor(0));
    }

    /// <summary>
    /// With MistakeCount at 1 a wrong number gets the Wrong colour; at 0 it looks like an ordinary
    /// entry, in both the light and the dark set.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_wrong_number_stays_marked_through_a_switch_and_later_entries_take_the_new_set(int mistakeCount)
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("MistakeCount", mistakeCount));
        // The answer to square 0 is 2, so 5 is a wrong entry.
        board.Enter(0, 5);
        Assert.Equal(mistakeCount == 1 ? Light.Wrong : Light.Digit, board.NumberColor(0));

        Change_Grid_Color.instance!.Change_Theme_Color();

        Assert.Equal(Dark.Square, Background(board, 0));
        Assert.Equal(mistakeCount == 1 ? Dark.Wrong : Dark.Digit, board.NumberColor(0));
        board.Enter(9, 7); // wrong again, now in the dark set
        Assert.Equal(mistakeCount == 1 ? Dark.Wrong : Dark.Digit, board.NumberColor(9));
        // The previous entry went to square 9, so square 0 is selected again before erasing. The
        // correct 2 must then take the plain digit colour, with nothing left over from the earlier
        // mistake.
        board.TapSquare(0);
        board.TapEraser();
        board.Enter(0, 2);
        Assert.Equal(Dark.Digit, board.NumberColor(0));
    }

    [Fact]
    public void Two_switches_restore_the_light_set_and_store_light()
    {
        using var board = new BoardFixture();
        board.Enter(0, 5);
        var colors = Change_Grid_Color.instance!;

        colors.Change_Theme_Color();
        Assert.Equal(1, board.Host.World.Prefs.GetInt("Theme_Changed"));
        colors.Change_Theme_Color();

        Assert.Equal(0, board.Host.World.Prefs.GetInt("Theme_Changed"));
        Assert.False(board.Host.Get<Image>("Canvas/Board/NightPanel").Enabled);
        Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(Light.Square, Background(board, i)));
        // The wrong 5 entered before the two switches must come back red, not as an ordinary
        // digit.
        Assert.Equal(WrongEntry.Red, board.NumberColor(0));
        Assert.Equal(Light.Given, board.NumberColor(1)); // the puzzle's own numbers come back apart from the player's
        // The search starts at 1 because square 0 still holds the wrong 5. A correct entry is then
        // taken through two switches, to show that it returns to the Digit colour and not to
        // Given.
        int empty = Enumerable.Range(1, 80).First(i => BoardFixture.Puzzle.unsolved_data[i] == 0);
        board.Enter(empty, BoardFixture.Puzzle.solved_data[empty]);
        colors.Change_Theme_Color();
        colors.Change_Theme_Color();
        Assert.Equal(Light.Digit, board.NumberColor(empty));
    }

    [Fact]
    public void The_equal_number_highlight_follows_the_set_and_keeps_its_state()
    {
        using var board = new BoardFixture();
        // Only the printed 7s are collected; tapping the first one lights up its equals.
        var sevens = Enumerable.Range(0, 81).Where(i => BoardFixture.Puzzle.unsolved_data[i] == 7).ToList();
        board.TapSquare(sevens[0]);

        Change_Grid_Color.instance!.Change_Theme_Color();

        // Relies on the child order of a square: index 3 is the highlight image.
        Color Highlight(int i) => board.Square(i).GameObject.GetChild(3).GetComponent<Image>()!.Color;
        // A lit highlight has alpha 0.5, and the switch must change its colour without resetting
        // that alpha.
        Assert.All(sevens, i => Assert.Equal(Dark.EqualHighlight.WithAlpha(0.5f), Highlight(i)));
        // Square 0 is empty and so not lit; it takes the new colour with the set's own alpha.
        Assert.Equal(Dark.EqualHighlight, Highlight(0));
    }
}
