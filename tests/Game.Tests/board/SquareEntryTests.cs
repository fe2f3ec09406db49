/*
 * Checks what one entry on the game board does to its square, its neighbours, the mistake count
 * and the events raised. Each test makes its own BoardFixture, plays through taps or keys, and
 * reads back texts, colours and the fixture's ordered list of events. Note mode is a toggle, so a
 * test that turns it on must tap it off again before it enters a number. Where only the last move
 * matters, the event list is cleared just before it.
 */
using Sudoku.Engine;
using Sudoku.Engine.Input;
using Sudoku.Engine.UI;
using Sudoku.Game.game_flow;
using Sudoku.Game.board;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests.board;

// In the first Easy puzzle square 0 is empty with 2 as its answer; row 0 holds the givens 1, 4 and 3.
public class SquareEntryTests
{
    [Fact]
    public void A_correct_digit_shows_in_the_theme_colour_removes_its_notes_nearby_and_ends_the_selection()
    {
        using var board = new BoardFixture();
        board.TapNotes();
        // One neighbour shares the row (3), one the column (27) and one only the box (10); square
        // 40 shares none of them and is the control.
        foreach (var neighbour in new[] { 3, 27, 10, 40 }) board.Enter(neighbour, 2);
        board.TapNotes();
        board.ClearEvents();

        board.Enter(0, 2);

        Assert.Equal("2", board.NumberText(0));
        Assert.Equal(BoardColourSet.Light.Digit, board.NumberColor(0));
        Assert.False(board.Square(0).selected);
        Assert.Equal(new[] { "check" }, board.Events);
        // A note removed by a correct entry reads as an empty text, while one never written or
        // toggled off reads as a single space. Comparisons of notes must keep the two apart.
        Assert.Equal("", board.Note(3, 2));   // same row
        Assert.Equal("", board.Note(27, 2));  // same column
        Assert.Equal("", board.Note(10, 2));  // same box
        Assert.Equal("2", board.Note(40, 2)); // elsewhere
    }

    /// <summary>
    /// The setting is stored before the board loads. It governs only the colour: the square is
    /// flagged wrong, stays selected and raises the same events either way.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_wrong_digit_shows_raises_the_wrong_number_event_and_is_red_only_with_the_mistake_setting(int mistakeCount, bool red)
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("MistakeCount", mistakeCount));

        board.Enter(0, 5);

        Assert.Equal("5", board.NumberText(0));
        Assert.True(board.Square(0).has_wrong_value);
        Assert.True(board.Square(0).selected);
        Assert.Equal(red, board.NumberColor(0) == WrongEntry.Red);
        Assert.Equal(new[] { "wrong", "check" }, board.Events);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_wrong_number_shown_in_red_is_also_underlined_until_it_is_erased(int mistakeCount, bool marked)
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("MistakeCount", mistakeCount));
        var mark = board.Square(0).GameObject.FindChild("WrongMark")!;

        board.Enter(0, 5);
        // The mark is read after a step, unlike the number's text and colour, which the tests read
        // straight after the tap.
        board.Host.Step();
        Assert.Equal(marked, mark.ActiveSelf);

        board.TapEraser();
        board.Host.Step();
        Assert.False(mark.ActiveSelf);
    }

    [Fact]
    public void A_wrong_number_must_be_erased_before_the_correct_one_is_taken()
    {
        using var board = new BoardFixture();
        board.Enter(0, 4);
        board.ClearEvents();

        // The correct 2 is refused while the wrong 4 stands, yet the board is still checked. A
        // different wrong digit, 5, does replace the 4 without erasing and raises the wrong event
        // again.
        board.TapDigit(2);
        Assert.Equal("4", board.NumberText(0));
        Assert.Equal(new[] { "check" }, board.Events);

        board.TapDigit(5);
        Assert.Equal("5", board.NumberText(0));
        Assert.Equal(new[] { "check", "wrong", "check" }, board.Events);
    }

    /// <summary>
    /// Ways to give the same digit twice, keyed by name because attribute arguments cannot hold
    /// delegates. Square 0 must already be selected, since the first two never tap a square.
    /// </summary>
    static readonly Dictionary<string, Action<BoardFixture, int>> Repeats = new()
    {
        ["tapped twice"] = (board, digit) => { board.TapDigit(digit); board.TapDigit(digit); },
        ["typed twice"] = (board, digit) =>
        {
            board.Host.World.KeyDown(Key.Digit1 + digit - 1);
            // A step after each press lets the game take the two as separate key presses.
            board.Host.Step();
            board.Host.World.KeyDown(Key.Digit1 + digit - 1);
            board.Host.Step();
        },
        ["tapped, the square tapped again, tapped"] = (board, digit) => { board.TapDigit(digit); board.Enter(0, digit); },
    };

    [Theory]
    [InlineData("tapped twice")]
    [InlineData("typed twice")]
    [InlineData("tapped, the square tapped again, tapped")]
    public void The_same_wrong_digit_again_costs_one_mistake_and_a_different_one_another(string repeat)
    {
        using var board = new BoardFixture();
        var mistakes = board.Host.Get<Lives>("Canvas/TopBar/Mistakes");
        board.TapSquare(0);

        Repeats[repeat](board, 5);
        Assert.Equal(1, mistakes.Get_Error_Number);
        // The repeat still checks the board but raises no second wrong event, which keeps the
        // count at one.
        Assert.Equal(["wrong", "check", "check"], board.Events);

        board.TapDigit(6);
        Assert.Equal((2, "6"), (mistakes.Get_Error_Number, board.NumberText(0)));
    }

    [Fact]
    public void In_note_mode_a_digit_toggles_its_note_and_counts_no_mistake()
    {
        using var board = new BoardFixture();
        board.TapNotes();
        board.TapSquare(0);
        board.ClearEvents();

        board.TapDigit(3);
        Assert.Equal("3", board.Note(0, 3));
        board.TapDigit(3);
        Assert.Equal(" ", board.Note(0, 3));

        // One check for each tap and no wrong event, although 3 is not the answer.
        Assert.Equal(" ", board.NumberText(0));
        Assert.Equal(new[] { "check", "check" }, board.Events);
    }

    [Fact]
    public void In_note_mode_a_square_marked_wrong_takes_no_notes_but_still_checks_the_board()
    {
        using var board = new BoardFixture();
        board.Enter(0, 5);
        board.TapNotes();
        board.TapSquare(0);
        // Cleared after the wrong 5 and the taps that set the scene, so the list holds only what
        // the note digit raises.
        board.ClearEvents();

        board.TapDigit(3);

        Assert.Equal(" ", board.Note(0, 3));
        Assert.Equal(new[] { "check" }, board.Events);
    }

    [Fact]
    public void In_note_mode_a_square_showing_its_number_toggles_other_notes_but_not_its_own_digit()
    {
        using var board = new BoardFixture();
        board.TapNotes();
        board.TapSquare(1); // the given 1

        board.TapDigit(7);
        // The digit the square already shows is refused as a note, while 7 is taken beside it.
        board.TapDigit(1);

        Assert.Equal("7", board.Note(1, 7));
        Assert.Equal(" ", board.Note(1, 1));
        Assert.Equal("1", board.NumberText(1));
    }

    [Fact]
    public void The_last_correct_entry_completes_the_board_in_the_same_tap()
    {
        using var board = new BoardFixture();
        var puzzle = BoardFixture.Puzzle;
        // The highest-numbered empty square is kept back, so the loop leaves the board one entry
        // short of complete.
        int last = Array.FindLastIndex(puzzle.unsolved_data, n => n == 0);
        for (int i = 0; i < 81; i++)
            if (puzzle.unsolved_data[i] == 0 && i != last) board.Enter(i, puzzle.solved_data[i]);
        board.ClearEvents();

        board.Enter(last, puzzle.solved_data[last]);

        // The board hears the check before this test's recorder does, and completes inside it.
        Assert.Equal(new[] { "complete", "check" }, board.Events);
    }

    [Fact]
    public void Game_over_empties_wrong_squares_and_whitens_every_tint()
    {
        using var board = new BoardFixture();
        board.Enter(0, 5);
        // 6 is the right number for square 3, so it must outlast the game's end while the wrong 5
        // on square 0 goes.
        board.Enter(3, 6);
        board.TapSquare(40);

        // Raised directly, without playing through the mistakes that would lead to it.
        Game_Events.On_GameOver_Method();

        Assert.Equal(" ", board.NumberText(0));
        // Only the shown number goes; the square keeps its wrong flag.
        Assert.True(board.Square(0).has_wrong_value);
        Assert.Equal("6", board.NumberText(3));
        Assert.Equal("1", board.NumberText(1));
        Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(Color.White, board.Tint(i)));
    }

    /// <summary>
    /// In the third play, notes are tapped off before the 5 so that it lands as a number. The
    /// fourth needs no second tap on the square, because a wrong entry leaves it selected and the
    /// eraser does too.
    /// </summary>
    static readonly Dictionary<string, Action<BoardFixture>> NotePlays = new()
    {
        ["a note on an empty square"] = board => { board.TapNotes(); board.TapSquare(0); board.TapDigit(7); },
        ["a note on the given 1"] = board => { board.TapNotes(); board.TapSquare(1); board.TapDigit(7); },
        ["a note, then a wrong 5 over it"] = board => { board.TapNotes(); board.TapSquare(0); board.TapDigit(7); board.TapNotes(); board.TapDigit(5); },
        ["a wrong 5 erased, then a note"] = board => { board.Enter(0, 5); board.TapEraser(); board.TapNotes(); board.TapDigit(7); },
    };

    [Theory]
    [InlineData("a note on an empty square", 0, true)]
    [InlineData("a note on the given 1", 1, false)]
    [InlineData("a note, then a wrong 5 over it", 0, false)]
    [InlineData("a wrong 5 erased, then a note", 0, true)]
    public void Notes_are_drawn_only_while_their_square_shows_no_number(string play, int square, bool drawn)
    {
        using var board = new BoardFixture();

        NotePlays[play](board);

        // The nine note labels share one parent, and switching it hides them together without
        // losing what they hold.
        var notes = board.Square(square).number_notes[0].Parent!;
        Assert.Equal(drawn, notes.ActiveSelf);
        Assert.Equal(drawn, board.NumberText(square) == " ");
    }
}
