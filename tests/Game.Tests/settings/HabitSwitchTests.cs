/*
 * Plays real games through taps and checks what the two habit switches change. Switch walks from
 * the board to the settings and back, so a test can go on playing straight after it. Tests that
 * depend on a switch's starting state call Settings_Screen.ResetProgress before they build the
 * board, because stored preferences would otherwise decide it.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Game.board;
using Sudoku.Game.board.banks;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.settings;
using Sudoku.Game.Tests.board;
using Sudoku.Game.Tests.screens;

namespace Sudoku.Game.Tests.settings;

/// <summary>The two switches for the desktop's habits: off on a fresh install, switched in a game from the settings
/// panel, and what the board does with each on and off. In the first Easy puzzle square 1 holds the given 1 and
/// square 0 is empty with 2 as its answer.</summary>
public sealed class HabitSwitchTests
{
    /// <summary>Opens the settings from the pause panel, slides the switch over and goes back to the board.</summary>
    static void Switch<T>(BoardFixture board, string row) where T : SlidingSwitch<T>
    {
        var host = board.Host;
        host.Tap("Canvas/TopBar/PauseButton");
        // Every panel tap is followed by the panel's motion time and a little more, so the next
        // tap meets a panel that has come to rest.
        host.Run(ModalPanel.MotionTime + 0.1);
        host.Tap("Canvas/PausePanel/Card/SettingsButton");
        host.Run(ModalPanel.MotionTime + 0.1);
        host.Tap(Settings_Screen.SwitchOf(row));
        // Waits until the knob has stopped sliding. The limit of 600 frames keeps a switch that
        // never stops from hanging the test.
        for (int i = 0; i < 600 && host.Get<T>(Settings_Screen.SwitchOf(row)).switching; i++) host.Step();
        // Closes both panels again, since later taps are meant for the board. The method flips the
        // switch whatever its state, so a second call turns it back.
        host.Tap(Settings_Screen.Card + "/CloseButton");
        host.Run(ModalPanel.MotionTime + 0.1);
        host.Tap("Canvas/PausePanel/Card/" + ObjectNames.ResumeButton);
        host.Run(ModalPanel.MotionTime + 0.1);
    }

    [Fact]
    public void Both_are_off_on_a_fresh_install_and_are_stored_under_their_own_keys_once_switched()
    {
        Settings_Screen.ResetProgress();
        using var board = new BoardFixture();
        // Asks for the keys themselves, so a stored 0 would fail too: a fresh install has nothing
        // written.
        Assert.False(board.Host.World.Prefs.HasKey(PrefKeys.ProtectPuzzleNumbers) || board.Host.World.Prefs.HasKey(PrefKeys.MarkClashes));

        Switch<ProtectPuzzleNumbersSwitch>(board, "ProtectPuzzleNumbers");
        Switch<MarkClashesSwitch>(board, "MarkClashes");

        // The key names are spelled out instead of taken from PrefKeys, so renaming a constant's
        // value, which would lose players' stored choices, fails here.
        Assert.Equal((1, 1), (board.Host.World.Prefs.GetInt("Protect_Puzzle_Numbers"), board.Host.World.Prefs.GetInt("Mark_Clashes")));
        Switch<MarkClashesSwitch>(board, "MarkClashes");
        Assert.Equal(0, board.Host.World.Prefs.GetInt("Mark_Clashes"));
    }

    /// <summary>
    /// Attributes can carry only constants, so the cases name a play and look up its action here.
    /// The note play turns notes off again, or the later entry in square 0 would be a note.
    /// </summary>
    static readonly Dictionary<string, Action<BoardFixture>> OnTheGiven = new()
    {
        ["a different digit"] = board => board.Enter(1, 5),
        ["the eraser"] = board => { board.TapSquare(1); board.TapEraser(); },
        ["a note"] = board => { board.TapNotes(); board.Enter(1, 7); board.TapNotes(); },
    };

    [Theory]
    [InlineData("a different digit", false, "5")]
    [InlineData("a different digit", true, "1")]
    [InlineData("the eraser", false, " ")]
    [InlineData("the eraser", true, "1")]
    [InlineData("a note", false, "1")]
    [InlineData("a note", true, "1")]
    public void Protected_the_puzzles_numbers_take_no_entry_no_erase_and_no_note(string play, bool protect, string shown)
    {
        Settings_Screen.ResetProgress();
        using var board = new BoardFixture();
        if (protect) Switch<ProtectPuzzleNumbersSwitch>(board, "ProtectPuzzleNumbers");
        var mistakes = board.Host.Get<Sudoku.Game.game_flow.Lives>("Canvas/TopBar/Mistakes");

        OnTheGiven[play](board);

        Assert.Equal(shown, board.NumberText(1));
        Assert.Equal(!protect && play == "a note" ? "7" : " ", board.Note(1, 7));
        // Only the unprotected wrong digit costs a mistake: 5 is not the answer 1. This is read
        // before the 5 goes into square 0, which is wrong as well and would disturb the count.
        Assert.Equal(!protect && play == "a different digit" ? 1 : 0, mistakes.Get_Error_Number);
        board.Enter(0, 5);
        Assert.Equal("5", board.NumberText(0)); // the player's own squares take entries as ever
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Marked_clashes_ring_the_numbers_a_wrong_one_meets_in_its_row_column_and_box(bool mark)
    {
        Settings_Screen.ResetProgress();
        using var board = new BoardFixture();
        if (mark) Switch<MarkClashesSwitch>(board, "MarkClashes");
        var puzzle = Sudoku_Easy_Data.Get_Data()[0];
        // A wrong 1 in square 0 meets the given 1 in square 1, its row and box.
        var peers = Line_Indicator.instance!.Get_Horizontal_Line(0).Concat(Line_Indicator.instance.Get_Vertical_Line(0))
            .Concat(Line_Indicator.instance.Get_Square(0)).Where(i => i != 0).ToHashSet();
        // With the switch off nothing is expected. With it on, the 1s already printed among the
        // row, column and box of square 0 are expected; the set holds 20 squares, as those shared
        // by box and line count once.
        var expected = Enumerable.Range(0, 81).Where(i => mark && peers.Contains(i) && puzzle.unsolved_data[i] == 1).ToList();

        board.Enter(0, 1);
        board.Host.Step();
        // Makes sure the expected list holds the given 1 when marking is on, so the comparison
        // below cannot pass on two empty lists.
        Assert.Equal(mark, expected.Contains(1));
        Assert.Equal(expected, Enumerable.Range(0, 81).Where(i => Ringed(board, i)));

        // Square 0 is still selected, so the eraser takes the wrong 1 away and every ring must go
        // with it.
        board.TapEraser();
        board.Host.Step();
        Assert.DoesNotContain(Enumerable.Range(0, 81), i => Ringed(board, i));
    }

    /// <summary>
    /// Every square carries its mark as a child at all times, and a ring shows by that child being
    /// active.
    /// </summary>
    static bool Ringed(BoardFixture board, int square) => board.Square(square).GameObject.FindChild(ClashMarks.MarkName)!.ActiveSelf;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_settings_panel_holds_every_row_apart_inside_its_card_in_both_layouts(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        var host = board.Host;
        host.Tap("Canvas/TopBar/PauseButton");
        host.Run(ModalPanel.MotionTime + 0.1);
        host.Tap("Canvas/PausePanel/Card/SettingsButton");
        host.Run(ModalPanel.MotionTime + 0.1);
        var card = host.Get(Settings_Screen.Card);
        // The shadow is left out of the comparison, as are hidden children, which take up no
        // visible room.
        var parts = card.Children.Where(c => c.ActiveSelf && c.Name != "MusicPlayerShadow").ToList();

        // Both new rows must be among the parts; if one were missing or hidden, the checks below
        // would pass without it.
        Assert.Contains(parts, p => p.Name == "ProtectPuzzleNumbers");
        Assert.Contains(parts, p => p.Name == "MarkClashes");
        Assert.All(parts, p => Assert.True(CanvasRects.Inside(CanvasRects.Of(p), CanvasRects.Of(card)), $"{p.Name} leaves the card."));
        foreach (var a in parts)
            foreach (var b in parts.Where(b => b != a))
                Assert.False(CanvasRects.Overlap(CanvasRects.Of(a), CanvasRects.Of(b)), $"{a.Name} overlaps {b.Name}.");
    }
}
