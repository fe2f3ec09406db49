/*
 * Drives the panel for entering a custom puzzle through a headless run of the game: typing,
 * tapping, arrow keys, pasting, checking and the handover to play. The constructor walks from the
 * menu to the open panel, so a test begins on a blank board with square 0 selected. Tests send
 * keys and taps through the host, step it where a key was pressed, then read back the givens, the
 * verdict text and the state of the play button. That button can be pressed only after a check has
 * found exactly one solution.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests.board;

public sealed class PuzzleEntryTests : IDisposable
{
    const string FirstEasy = "014000030300510800080009006001800600003256400006007200900700040005084002040000710";
    const string Panel = "Canvas/PuzzleEntryPanel";
    const string Controls = Panel + "/Card/Controls/";

    readonly HeadlessHost _host = new(world => SudokuGame.Install(world, new GameSettings()));

    /// <summary>
    /// Half a second of game time follows each tap, so that the panel it opens is up before the
    /// next tap looks for a button on it. xUnit builds the class anew for each case, so every test
    /// has its own host and blank board.
    /// </summary>
    public PuzzleEntryTests()
    {
        _host.Load("Menu");
        _host.Tap("Canvas/NewGameButton");
        _host.Run(0.5);
        _host.Tap("Canvas/DifficultySelectionPanel/Card/EnterPuzzleButton");
        _host.Run(0.5);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Looked up again at each use, as are the two below, so an assertion reads the state after the
    /// latest tap or step.
    /// </summary>
    PuzzleEntry Entry => _host.Get<PuzzleEntry>(Panel);
    string Verdict => _host.TextOf(Controls + "Verdict");
    bool Playable => _host.Get<Button>(Controls + "PlayButton").Interactable;

    [Fact]
    public void Givens_typed_square_by_square_are_checked_and_played_as_a_custom_game()
    {
        Assert.True(_host.Get(Panel).ActiveSelf);
        Assert.Equal("Type the givens, 0 for a blank, or paste a puzzle.", Verdict);
        foreach (char c in FirstEasy)
        {
            // Counts on Digit1 to Digit9 being consecutive: '4' gives Digit1 + 3. Zero has its own
            // branch, so nothing depends on where Digit0 stands. Each digit, zero included, moves
            // the selection on one square, which is why 81 keys fill the board with no arrow key
            // between them.
            _host.World.KeyDown(c == '0' ? Key.Digit0 : Key.Digit1 + (c - '1'));
            _host.Step();
        }
        Assert.Equal(FirstEasy, PuzzleText.Format(Entry.Givens));
        // Typing all 81 squares does not open play; the check has to run first.
        Assert.False(Playable);

        _host.Tap(Controls + "CheckButton");
        Assert.Equal("One solution; its hardest step: Hidden single.", Verdict);
        Assert.True(Playable);

        _host.Tap(Controls + "PlayButton");
        _host.Run(0.8);
        _host.Step(0);
        Assert.Equal("GamePlay", _host.World.Screens.ActiveName);
        Assert.Equal(Game_Modes.Custom, Difficulty_Level.instance!.game_modes);
        var grid = _host.Get<Grid>("Canvas/Board/Grid");
        Assert.Equal(FirstEasy, PuzzleText.Format(grid.Givens()));

        _host.World.KeyDown(Key.Copy);
        _host.Step();
        Assert.Equal(FirstEasy, _host.World.Clipboard.GetText());
    }

    [Fact]
    public void A_tapped_square_takes_a_digit_from_the_pad_and_erasing_blanks_it_again()
    {
        _host.Tap(Panel + "/Card/EntryBoard/40");
        _host.Tap(Controls + "Digit7");
        Assert.Equal(7, Entry.Givens[40]);
        Assert.Equal("7", _host.TextOf(Panel + "/Card/EntryBoard/40/Digit"));

        // Tapped again because an entered digit can move the selection on, and Delete has to act
        // on square 40.
        _host.Tap(Panel + "/Card/EntryBoard/40");
        _host.World.KeyDown(Key.Delete);
        _host.Step();
        Assert.Equal(0, Entry.Givens[40]);
    }

    /// <summary>
    /// A step right adds 1 and a step down adds 9, so 0 goes to 1, 2 and then 11. At an edge the
    /// selection stays put and does not wrap: from 8, Right leaves it at 8, and two steps down give
    /// 17 and 26.
    /// </summary>
    [Theory]
    [InlineData(0, "Right Right Down", 11)]
    [InlineData(0, "Left Up", 0)]
    [InlineData(80, "Right Down", 80)]
    [InlineData(40, "Up Up Left", 21)]
    [InlineData(8, "Right Down Down", 26)]
    public void The_arrows_move_the_square_typed_into_and_leave_the_focus_ring_alone(int start, string arrows, int end)
    {
        _host.Tap(Panel + "/Card/EntryBoard/" + start);
        _host.World.KeyDown(Key.Tab);
        _host.Step();
        var focus = _host.World.FindObjectOfType<FocusNavigator>()!.Focused;

        foreach (string arrow in arrows.Split(' '))
        {
            _host.World.KeyDown(Enum.Parse<Key>(arrow));
            _host.Step();
        }
        // The digit shows where the arrows ended, since it is written to whichever square is
        // selected.
        _host.World.KeyDown(Key.Digit5);
        _host.Step();

        Assert.Equal(5, Entry.Givens[end]);
        Assert.Equal(focus, _host.World.FindObjectOfType<FocusNavigator>()!.Focused);
    }

    /// <summary>
    /// Every form must spell the same puzzle as FirstEasy, because the test compares each result
    /// with that one string.
    /// </summary>
    public static TheoryData<string> TextForms => CustomPuzzleTests.TextForms;

    [Theory]
    [MemberData(nameof(TextForms))]
    public void A_puzzle_pasted_in_each_common_form_fills_the_board_and_is_checked_at_once(string text)
    {
        _host.World.Clipboard.SetText(text);

        _host.World.KeyDown(Key.Paste);
        _host.Step();

        Assert.Equal(FirstEasy, PuzzleText.Format(Entry.Givens));
        Assert.Equal("One solution; its hardest step: Hidden single.", Verdict);
        Assert.True(Playable);
    }

    /// <summary>
    /// The first text puts a second 1 in row 0. The second is FirstEasy without its 1 on square 79,
    /// which lets in further solutions.
    /// </summary>
    [Theory]
    [InlineData("114000030300510800080009006001800600003256400006007200900700040005084002040000710", "This puzzle has no solution.")]
    [InlineData("014000030300510800080009006001800600003256400006007200900700040005084002040000700", "This puzzle has more than one solution: it needs more givens.")]
    [InlineData("800000000003600000070090200050007000000045700000100030001000068008500010090000400", "One solution; it needs guessing.")]
    public void The_solver_says_why_a_pasted_puzzle_cannot_be_played_or_how_hard_it_is(string text, string verdict)
    {
        _host.World.Clipboard.SetText(text);

        _host.Tap(Controls + "PasteButton");

        Assert.Equal(verdict, Verdict);
        // Both verdicts beginning with "One" allow play, so a puzzle that needs guessing is still
        // playable.
        Assert.Equal(verdict.StartsWith("One", StringComparison.Ordinal), Playable);
    }

    [Theory]
    [InlineData("0140000303005108000800090060018006000032564000060072009007000400050840020400007x0")]
    [InlineData("01400003")]
    [InlineData("")]
    public void Text_that_is_no_puzzle_is_refused_and_leaves_the_board_as_it_was(string text)
    {
        // A digit on square 0 beforehand shows that a refused paste neither clears nor partly
        // overwrites the board.
        _host.Tap(Controls + "Digit5");
        _host.World.Clipboard.SetText(text);

        _host.Tap(Controls + "PasteButton");

        Assert.Equal("The pasted text is no puzzle: it needs 81 squares of 1 to 9, with 0 or . for a blank.", Verdict);
        Assert.Equal(5, Entry.Givens[0]);
        Assert.False(Playable);
    }

    [Fact]
    public void The_board_typed_so_far_waits_behind_the_back_key_until_Clear()
    {
        foreach (var key in new[] { Key.Digit5, Key.Digit3, Key.Digit0, Key.Digit7 })
        {
            _host.World.KeyDown(key);
            _host.Step();
        }
        _host.World.KeyDown(Key.Escape);
        _host.Run(0.5);
        Assert.False(_host.Get(Panel).ActiveSelf);

        _host.Tap("Canvas/NewGameButton");
        _host.Run(0.5);
        _host.Tap("Canvas/DifficultySelectionPanel/Card/EnterPuzzleButton");
        _host.Run(0.5);
        // Four keys moved the selection from 0 to 4, the zero counting as a square. Closing and
        // reopening the panel keeps both the digits and that position.
        Assert.Equal(("5307", 4), (PuzzleText.Format(Entry.Givens)[..4], Entry.SelectedSquare));

        _host.Tap(Controls + "ClearButton");
        Assert.Equal((new string('0', 81), 0), (PuzzleText.Format(Entry.Givens), Entry.SelectedSquare));
    }

    [Fact]
    public void A_change_after_a_check_asks_for_a_new_one_before_play()
    {
        _host.World.Clipboard.SetText(FirstEasy);
        _host.Tap(Controls + "PasteButton");
        Assert.True(Playable);

        // Any edit makes the earlier verdict stale, so the opening prompt returns and play shuts.
        _host.Tap(Controls + "Digit9");

        Assert.False(Playable);
        Assert.Equal("Type the givens, 0 for a blank, or paste a puzzle.", Verdict);
    }

    /// <summary>The smallest tall window shows the canvas at half size, where a line of a unit or two rounds away on
    /// one side of a square and not the other; the squares must read as a board there, boxes apart, as the game's do.</summary>
    [Fact]
    public void The_entry_boards_squares_are_parted_by_lines_a_small_window_keeps_and_boxes_by_darker_wider_ones()
    {
        const float LeastLine = 4;
        var squares = Enumerable.Range(0, 81).Select(i => Sudoku.Game.Tests.screens.CanvasRects.Of(_host.Get($"{Panel}/Card/EntryBoard/{i}"))).ToArray();
        // The last column has no right neighbour and is left out. The gap after column 2 or 5
        // parts two boxes; i % 3 serves for the column because a row is 9 squares long.
        var across = Enumerable.Range(0, 81).Where(i => i % 9 < 8).Select(i => (Box: i % 3 == 2, Width: squares[i + 1].X - squares[i].XMax));
        // Y grows upwards, so the gap runs from the top of the square below, i + 9, to the bottom
        // of square i. Rows 2 and 5 end a box.
        var down = Enumerable.Range(0, 72).Select(i => (Box: i / 9 % 3 == 2, Width: squares[i].Y - squares[i + 9].YMax));
        var lines = across.Concat(down).ToArray();

        Assert.All(lines, line => Assert.True(line.Width >= LeastLine, $"A line {line.Width} units wide."));
        // The narrowest box line must beat the widest inner line, so no single pair can hide
        // behind an average.
        Assert.True(lines.Where(l => l.Box).Min(l => l.Width) > lines.Where(l => !l.Box).Max(l => l.Width));
        var boxLines = _host.Get<Image>(Panel + "/Card/EntryBoard").Color;
        var square = _host.Get<Image>(Panel + "/Card/EntryBoard/1").Color;
        double ratio = ContrastProbe.Ratio(Luminance(boxLines), Luminance(square));
        Assert.True(ratio >= 2, $"The box lines read at {ratio:0.00}:1 against the squares.");
    }

    static double Luminance(Sudoku.Engine.Color c) => ContrastProbe.Luminance(new(c.R, c.G, c.B));
}
