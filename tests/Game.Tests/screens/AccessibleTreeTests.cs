/*
 * Checks the accessibility tree of a headless game by playing it with taps and keys, then building
 * a snapshot and reading its items by role, name, state and focus. One tree object serves a whole
 * test, so ids from an earlier snapshot can be compared with a later one or pressed. A snapshot
 * keeps what it read when it was built, so a test that needs a before and an after builds two and
 * runs the action between them. The fixture starts on the board, and tests about the menu load
 * that screen first.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.UI.Accessibility;
using Sudoku.Game.common;
using Sudoku.Game.statistics;
using Sudoku.Game.Tests.board;

namespace Sudoku.Game.Tests.screens;

/// <summary>The game as a screen reader hears it: every control named in the player's language, the board as a
/// table of squares that say what they hold, the open panel as a dialog, and the focus where the player is.</summary>
public sealed class AccessibleTreeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test and each theory row, so every one
    /// plays on its own fixture, which Dispose releases.
    /// </summary>
    readonly BoardFixture _board = new();
    readonly AccessibleTree _tree;

    public AccessibleTreeTests()
    {
        _tree = new AccessibleTree(_board.Host.World);
        _board.Host.Run(0.5);
    }

    HeadlessHost Host => _board.Host;

    AccessibleSnapshot Tree() => _tree.Build("Sudoku");

    /// <summary>
    /// The index counts along the rows, so row 2, column 1 is square 9. The table has to stand
    /// directly under the window: with a panel open the dialog is the only child there and Single
    /// throws.
    /// </summary>
    AccessibleItem Cell(AccessibleSnapshot tree, int index) => tree.Window.Children.Single(i => i.Role == AccessibleRole.Table).Children[index];

    /// <summary>
    /// Null when no item in the snapshot carries the focused id, which then fails the caller's
    /// comparison.
    /// </summary>
    static string? Focused(AccessibleSnapshot tree) => tree.Find(tree.FocusedId)?.Name;

    void Press(Key key)
    {
        Host.World.KeyDown(key);
        Host.Frames(2);
    }

    [Fact]
    public void The_menu_names_its_controls_in_words_and_starts_on_the_saved_game_or_a_new_one()
    {
        Host.Load(ScreenNames.Menu);
        Host.Run(1);
        var tree = Tree();

        var controls = tree.Window.Children.Where(i => i.States.HasFlag(AccessibleStates.Focusable)).Select(i => i.Name).ToList();
        // Assert.Subset takes the superset first: the listed names must all be among the controls,
        // while further controls are allowed.
        Assert.Subset(controls.ToHashSet(), new HashSet<string> { "New Game", "Language", "Quit", "Settings", "Statistics", "Themes", "Cups of tea 0" });
        Assert.Contains(controls, name => name.StartsWith("Daily Puzzle", StringComparison.Ordinal));
        // Comparing the two booleans checks both directions: a push button must be focusable, and
        // anything else directly under the window must not be.
        Assert.All(tree.Window.Children, item => Assert.Equal(AccessibleRole.PushButton == item.Role, item.States.HasFlag(AccessibleStates.Focusable)));
        Assert.StartsWith("Continue", Focused(tree));
    }

    /// <summary>
    /// Each row gives the screen, the control that opens the panel, and some of the names the panel
    /// must contain, not all of them.
    /// </summary>
    public static TheoryData<string, string, string[]> Panels => new()
    {
        { ScreenNames.Menu, "Canvas/NewGameButton", ["Easy", "Enter a puzzle"] },
        { ScreenNames.Menu, "Canvas/LanguageButton", ["English", "Deutsch"] },
        { ScreenNames.Menu, "Canvas/SettingsButton", ["Music", "Night mode", "Previous track", "Pause", "Next track"] },
        { ScreenNames.Menu, "Canvas/QuitButton", ["Quit", "Stay"] },
        { ScreenNames.Menu, "Canvas/PrintSheetButton", ["Easy", "Puzzles on the page: 4", "Print"] },
        { ScreenNames.GamePlay, "Canvas/TopBar/PauseButton", ["Resume", "Settings"] },
        { ScreenNames.GamePlay, "Canvas/TopBar/ThemesButton", ["Theme 1", "Theme 2, 3 adverts to watch", "Theme 6, 5 cups of tea"] },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_panel_is_the_one_dialog_and_names_each_of_its_controls_in_words(string screen, string opener, string[] some)
    {
        // The fixture already stands on the board, so only the menu rows need a load.
        if (screen == ScreenNames.Menu) Host.Load(ScreenNames.Menu);
        Host.Run(1);
        Host.Tap(opener);
        Host.Run(0.5);

        // Single also proves that the screen under the panel has left the tree, since a board or
        // button beside the dialog would be a second child.
        var dialog = Assert.Single(Tree().Window.Children);
        var names = dialog.Children.Where(i => i.States.HasFlag(AccessibleStates.Focusable)).Select(i => i.Name).ToList();

        Assert.Equal(AccessibleRole.Dialog, dialog.Role);
        Assert.False(string.IsNullOrEmpty(dialog.Name), "A dialog is named by its title.");
        // The title already names the dialog, so a label with the same text would be read out
        // twice.
        Assert.DoesNotContain(dialog.Children, i => i.Role == AccessibleRole.Label && i.Name == dialog.Name);
        Assert.Subset(names.ToHashSet(), some.ToHashSet());
        // Rejects an empty name, an object name such as "PauseButton" that was never put into
        // words, and a bare number such as "12".
        Assert.All(names, name => Assert.False(name.Length == 0 || name.EndsWith("Button", StringComparison.Ordinal) || name.All(char.IsAsciiDigit),
            $"A control is read as '{name}'."));
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void The_print_panels_choices_are_a_list_whose_chosen_one_follows_a_press()
    {
        Host.Load(ScreenNames.Menu);
        Host.Run(1);
        Host.Tap("Canvas/PrintSheetButton");
        Host.Run(0.5);
        Host.Tap("Canvas/PrintSheetPanel/Card/HardButton");
        Host.Frames(1);

        var choices = Tree().Window.Children.Single().Children.Where(i => i.Role == AccessibleRole.ListItem).ToList();
        // The query runs over a list taken after the press. Two of the eight items are selected in
        // all, so pressing Hard cannot simply add a third mark to the earlier ones.
        var chosen = choices.Where(i => i.States.HasFlag(AccessibleStates.Selected)).Select(i => i.Name);

        Assert.Equal(8, choices.Count);
        Assert.Contains("Hard", chosen);
        Assert.Equal(2, chosen.Count());
    }

    [Fact]
    public void The_statistics_are_read_a_mode_a_line_without_bare_numbers()
    {
        Host.Load(ScreenNames.Menu);
        Host.Run(1);
        Host.Tap("Canvas/StatisticsButton");
        Host.Run(0.5);

        var labels = Tree().Window.Children.Single().Children.Where(i => i.Role == AccessibleRole.Label).Select(i => i.Name).ToList();

        Assert.Contains("Easy: Started 1, Won 0, Lost 0, Streak 0, Best streak 0", labels);
        Assert.Contains("Expert: " + StatisticsView.NoTime, labels);
        // All holds for an empty string too, so this forbids blank labels as well as those made up
        // only of digits and the characters of the no-time text.
        Assert.DoesNotContain(labels, name => name.All(c => char.IsAsciiDigit(c) || StatisticsView.NoTime.Contains(c)));
    }

    [Fact]
    public void A_settings_switch_is_read_once_by_its_caption_with_its_state()
    {
        Host.Tap("Canvas/TopBar/PauseButton");
        Host.Run(0.5);
        Host.Tap("Canvas/PausePanel/Card/SettingsButton");
        Host.Run(0.5);

        var items = Tree().Window.Children.Single().Children;
        // Exactly one item may be called Music, so a caption read as a label beside its switch
        // would fail here.
        var music = Assert.Single(items, i => i.Name == "Music");

        Assert.Equal(AccessibleRole.ToggleButton, music.Role);
        Assert.True(music.States.HasFlag(AccessibleStates.Checked), "Music plays until switched off.");
    }

    [Fact]
    public void The_board_reads_each_square_by_its_place_and_what_it_holds()
    {
        var puzzle = BoardFixture.Puzzle;
        // Steps to the next digit and wraps round: 4 gives 5 and 9 gives 1. The result stays
        // within 1 to 9 and always differs from the right digit.
        int right = puzzle.solved_data[0], wrong = right % 9 + 1;
        // Digits typed while the notes are on become notes. They are switched off again before the
        // snapshot so that the later entries are real numbers.
        _board.TapNotes();
        _board.TapSquare(9 * 0 + 0);
        foreach (int digit in new[] { 2, 4, 9 }) _board.TapDigit(digit);
        _board.TapNotes();
        var noted = Tree();
        _board.Enter(3, right == puzzle.solved_data[3] ? wrong : puzzle.solved_data[3]);
        // The first square that is empty in the puzzle, leaving out 0 and 3, which this test has
        // already used.
        int wrongAt = Enumerable.Range(0, 81).First(i => puzzle.unsolved_data[i] == 0 && i != 0 && i != 3);
        int wrongDigit = puzzle.solved_data[wrongAt] % 9 + 1;
        _board.Enter(wrongAt, wrongDigit);
        var tree = Tree();

        // Read from the snapshot taken before the numbers went in, so those entries have no
        // bearing on the notes expected here.
        Assert.Equal("row 1, column 1: empty, notes 2 4 9", Cell(noted, 0).Name);
        Assert.Equal(puzzle.unsolved_data[1] == 0 ? "row 1, column 2: empty" : $"row 1, column 2: {puzzle.unsolved_data[1]}, given", Cell(tree, 1).Name);
        Assert.Equal($"row {wrongAt / 9 + 1}, column {wrongAt % 9 + 1}: {wrongDigit}, wrong", Cell(tree, wrongAt).Name);
        Assert.Equal(81, tree.Window.Children.Single(i => i.Role == AccessibleRole.Table).Children.Count);
        // The wrong number was entered last, so the focus must be on its square.
        Assert.Equal(Cell(tree, wrongAt).Name, Focused(tree));
    }

    [Fact]
    public void A_right_number_is_read_as_the_players_and_the_notes_switch_says_when_it_is_on()
    {
        int at = Enumerable.Range(0, 81).First(i => BoardFixture.Puzzle.unsolved_data[i] == 0);
        int right = BoardFixture.Puzzle.solved_data[at];
        _board.Enter(at, right);
        _board.TapNotes();
        var tree = Tree();

        // A player's right number has no suffix, unlike one that is given or wrong.
        Assert.Equal($"row {at / 9 + 1}, column {at % 9 + 1}: {right}", Cell(tree, at).Name);
        var notes = tree.Window.Children.Single(i => i.Name == "Notes");
        Assert.Equal(AccessibleRole.ToggleButton, notes.Role);
        Assert.True(notes.States.HasFlag(AccessibleStates.Checked));
    }

    [Fact]
    public void The_focus_goes_to_the_square_an_arrow_selects_and_to_the_control_a_Tab_reaches()
    {
        // With no square selected yet, the first arrow lands on square 0 instead of moving on from
        // it.
        Press(Key.Down);
        var afterArrow = Tree();
        Press(Key.Tab);
        var afterTab = Tree();

        Assert.Equal(Cell(afterArrow, 0).Id, afterArrow.FocusedId);
        Assert.True(Cell(afterArrow, 0).States.HasFlag(AccessibleStates.Selected));
        Assert.True(afterTab.Find(afterTab.FocusedId)!.States.HasFlag(AccessibleStates.Focusable), "Tab puts the focus on a control.");
    }

    [Fact]
    public void The_hint_stock_is_a_label_after_the_hint_button_that_follows_a_spent_hint_and_the_language()
    {
        var before = Tree();
        Host.Tap("Canvas/Tools/HintButton");
        Host.Frames(1);
        Host.World.Localization.SetLanguage("Deutsch");
        // No frame runs between the change of language and this build, so the names must already
        // be in the new language.
        var after = Tree();

        var (button, stock) = (HintAndStock(before), HintAndStock(after));
        Assert.Equal(("Hint", AccessibleRole.Label, "Hints 3"), (button.Hint.Name, button.Stock.Role, button.Stock.Name));
        Assert.Equal(("Tipp", "Tipps 2"), (stock.Hint.Name, stock.Stock.Name));
        // The id has to survive both the new count and the new wording, so that the label remains
        // the same item to a reader.
        Assert.Equal(button.Stock.Id, stock.Stock.Id);
    }

    (AccessibleItem Hint, AccessibleItem Stock) HintAndStock(AccessibleSnapshot tree)
    {
        // The button is found by its place because its name changes with the language. The place
        // is read now, for both snapshots, so the button must not have moved between them. The
        // stock is simply the item that follows it, which is what checks the reading order.
        var bounds = Host.Get("Canvas/Tools/HintButton").Transform.BoundsOnCanvas();
        var items = tree.Window.Children;
        int at = items.ToList().FindIndex(i => i.Role == AccessibleRole.PushButton && i.Bounds == bounds);
        return (items[at], items[at + 1]);
    }

    [Fact]
    public void Pausing_by_key_shows_the_pause_panel_alone_and_its_safe_answer_can_be_pressed_through_the_tree()
    {
        Press(Key.P);
        Host.Run(0.5);
        var paused = Tree();
        var dialog = Assert.Single(paused.Window.Children);
        var resume = dialog.Children.Single(i => i.Name == "Resume");

        Assert.Equal(AccessibleRole.Dialog, dialog.Role);
        // The prefix leaves the last digit of the seconds open, so the test holds for any time
        // under ten seconds.
        Assert.Contains(dialog.Children, i => i.Role == AccessibleRole.Label && i.Name.StartsWith("Time 00:00:0", StringComparison.Ordinal));
        Assert.DoesNotContain(dialog.Children, i => i.Name is "Time" || i.Name.StartsWith("00:", StringComparison.Ordinal));
        // Presses by the id from the snapshot, through the same tree that built it. The table
        // coming back below shows that the press really resumed the game.
        Assert.True(_tree.Press(resume.Id));
        Host.Run(0.5);

        Assert.Contains(Tree().Window.Children, i => i.Role == AccessibleRole.Table);
    }

    [Fact]
    public void A_window_turned_wide_moves_the_board_in_the_tree_and_keeps_its_squares()
    {
        Host.Resize(540, 960);
        Host.Run(0.5);
        var tall = Tree();
        Host.Resize(1280, 720);
        Host.Run(0.5);
        var wide = Tree();

        var (before, after) = (tall.Window.Children.Single(i => i.Role == AccessibleRole.Table), wide.Window.Children.Single(i => i.Role == AccessibleRole.Table));
        // Pairs of id and name are compared in order, so a square that was recreated, renamed or
        // reordered by the new layout fails.
        Assert.Equal(before.Children.Select(c => (c.Id, c.Name)), after.Children.Select(c => (c.Id, c.Name)));
        Assert.NotEqual(before.Bounds, after.Bounds);
        Assert.True(Math.Abs(before.Bounds.Center.X - tall.Window.Bounds.Center.X) < 1, "Tall, the board stands in the middle.");
        Assert.True(after.Bounds.Center.X < wide.Window.Bounds.Center.X, "Wide, the board stands left of the controls' column.");
    }

    [Fact]
    public void The_squares_speak_the_players_language()
    {
        Host.World.Localization.SetLanguage("Deutsch");
        int given = Enumerable.Range(0, 81).First(i => BoardFixture.Puzzle.unsolved_data[i] != 0);

        var tree = Tree();

        Assert.Equal($"Zeile {given / 9 + 1}, Spalte {given % 9 + 1}: {BoardFixture.Puzzle.unsolved_data[given]}, vorgegeben", Cell(tree, given).Name);
        Assert.Equal("Spielfeld", tree.Window.Children.Single(i => i.Role == AccessibleRole.Table).Name);
    }

    [Fact]
    public void The_board_of_a_puzzle_being_entered_reads_what_is_typed_and_follows_the_square_it_goes_to()
    {
        Host.Load(ScreenNames.Menu);
        Host.Tap("Canvas/NewGameButton");
        Host.Run(0.5);
        Host.Tap("Canvas/DifficultySelectionPanel/Card/EnterPuzzleButton");
        Host.Run(0.5);
        // The result is dropped on purpose: the tree has then seen the blank board once, and the
        // next build must pick up the typed digit and the moved focus.
        Tree();
        Press(Key.Digit7);

        var tree = Tree();
        // Here the table sits inside the dialog, out of reach of Cell. Typing 7 fills the first
        // square and moves the focus on to the second.
        var board = tree.Window.Children.Single().Children.Single(i => i.Role == AccessibleRole.Table);

        Assert.Equal(81, board.Children.Count);
        Assert.Equal(["row 1, column 1: 7", "row 1, column 2: empty"], board.Children.Take(2).Select(c => c.Name));
        Assert.Equal(board.Children[1].Id, tree.FocusedId);
    }

    public void Dispose() => _board.Dispose();
}
