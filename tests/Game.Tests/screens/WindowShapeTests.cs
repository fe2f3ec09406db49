/*
 * Builds the board, and in some tests the menu after it, at real window sizes and checks the
 * resulting canvas rectangles. Most tests resize the host in the fixture's callback, while the
 * mid-game test resizes a running board and compares text snapshots of its squares.
 * OnBoardThenMenu runs one check on both screens with a single host; the checks for loose controls
 * and for panel cards both end in AssertApart, which wants every rectangle inside an area and no
 * two overlapping unless one control is nested in the other.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.Tests.board;
using static Sudoku.Game.Tests.screens.CanvasRects;

namespace Sudoku.Game.Tests.screens;

/// <summary>The screens follow the window's shape: the real layout code at real window sizes, and a resize in the
/// middle of a game.</summary>
public sealed class WindowShapeTests
{
    /// <summary>
    /// Runs from tall through square (1000x1000) to very wide (3440x1440), so both canvas shapes
    /// are met.
    /// </summary>
    public static TheoryData<int, int> Sizes => new()
    {
        { 540, 960 }, { 1080, 2400 }, { 1000, 1000 }, { 1280, 720 }, { 1920, 1080 }, { 1280, 1024 }, { 3440, 1440 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_control_of_the_menu_and_the_board_lies_in_the_window_and_none_covers_another(int width, int height) =>
        OnBoardThenMenu(width, height, AssertControlsApart);

    /// <summary>
    /// The extra 300x900 window is narrower for its height than any shared size: 1 to 3, against
    /// about 1 to 2.2 for 1080x2400.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    [InlineData(300, 900)]
    public void The_menus_icons_stand_in_one_row_along_the_top(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        board.Host.Load(ScreenNames.Menu);
        var themes = Of(board.Host.Get("Canvas/ThemesButton"));

        foreach (var icon in new[] { "PrintSheetButton", "StatisticsButton", "SettingsButton" })
        {
            var rect = Of(board.Host.Get("Canvas/" + icon));
            // Only the vertical position is compared, since the icons differ in X by being in a
            // row.
            Assert.True(Math.Abs(rect.Y - themes.Y) < 1, $"{icon} {rect} stands apart from the themes' icon {themes}.");
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_wide_window_puts_the_board_at_full_height_beside_the_pad_and_a_tall_one_above_it(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        var canvas = board.Host.World.CanvasRect;
        var grid = Of(board.Host.Get("Canvas/Board"));
        var digits = Of(board.Host.Get("Canvas/" + ObjectNames.NumberButtons));

        // The expected arrangement is asked of CanvasFit rather than worked out from width and
        // height here, so a square window follows whichever shape it is given.
        if (CanvasFit.ShapeOf(width, height) == CanvasShape.Wide)
        {
            Assert.True(digits.X > grid.XMax, "The digits should stand beside the board.");
            // The smaller of canvas height and wide layout height is the measure, so on a canvas
            // taller than the layout the board need only fill nine tenths of the layout.
            Assert.True(grid.Height >= 0.9f * Math.Min(canvas.Height, GameSettings.Canvas.Wide.Y), "The board should take the window's height.");
        }
        else
        {
            // Y grows upwards on the canvas, so lying under the board means that the top of the
            // digits is below the board's lower edge.
            Assert.True(digits.YMax < grid.Y, "The digits should stand under the board.");
            // Laid on whole pixels, the board may sit up to a pixel off the middle.
            Assert.InRange(grid.Center.X - canvas.Width / 2, -1f, 1f);
        }
    }

    [Theory]
    [InlineData(1080, 2400)]
    [InlineData(300, 900)]
    public void A_window_taller_than_the_layout_shares_its_extra_height_over_and_under_the_board(int width, int height)
    {
        // The 540x960 window gives the gaps to compare with; what the taller window adds to each
        // gap is its extra height.
        var (over, under) = GapsAroundTheBoard(540, 960);
        var (tallOver, tallUnder) = GapsAroundTheBoard(width, height);

        Assert.True(tallOver > over, $"The board stays under the top bar: {tallOver} over it.");
        // The board is laid on whole pixels: each of its edges may move by up to a pixel.
        Assert.InRange(tallOver - over - (tallUnder - under), -2f, 2f);
    }

    static (float over, float under) GapsAroundTheBoard(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        var grid = Of(board.Host.Get("Canvas/Board"));
        var bar = Of(board.Host.Get("Canvas/TopBar"));
        var tools = Of(board.Host.Get("Canvas/Tools"));
        // Works with Y growing up or down: when the bar's Y is greater than the board's, the gap
        // over the board runs from the board's YMax to the bar's Y, otherwise from the bar's YMax
        // to the board's Y.
        return bar.Y > grid.Y ? (bar.Y - grid.YMax, grid.Y - tools.YMax) : (grid.Y - bar.YMax, tools.Y - grid.YMax);
    }

    [Fact]
    public void Resizing_between_the_layouts_mid_game_keeps_the_board_the_notes_and_the_selection()
    {
        using var board = new BoardFixture(host => host.Resize(540, 960));
        // Fills the game with different kinds of state: entries in squares 0 and 1, a note 7 in
        // square 2 made between the two taps that turn notes on and off, and a selection on square
        // 40. Notes must be off again, or the digit tapped at the end would become a note.
        board.Enter(0, 2);
        board.Enter(1, 5);
        board.TapNotes();
        board.Enter(2, 7);
        board.TapNotes();
        board.TapSquare(40);
        board.Host.Step();
        var before = Snapshot(board);

        // Goes from tall to wide, to another wide size, back to tall and to wide again, comparing
        // after each step so that a loss shows at the resize that caused it.
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (540, 960), (1280, 720) })
        {
            board.Host.Resize(width, height);
            board.Host.Step();
            Assert.Equal(before, Snapshot(board));
        }
        // No square is tapped first, so the digit lands in square 40 only if the selection still
        // works and is not merely painted.
        board.TapDigit(BoardFixture.Puzzle.solved_data[40]);
        Assert.Equal(BoardFixture.Puzzle.solved_data[40].ToString(), board.NumberText(40));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_pause_shade_covers_the_whole_window(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        board.Host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
        // Gives the pause panel half a second to open before it is measured.
        board.Host.Run(0.5);

        var shade = board.Host.Get("Canvas/PausePanel");
        Assert.True(shade.ActiveInHierarchy);
        Assert.Equal(board.Host.World.CanvasRect, Of(shade));
        Assert.True(Inside(Of(board.Host.Get("Canvas/PausePanel/Card")), board.Host.World.CanvasRect), "The pause card leaves the window.");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_panel_card_fits_the_window_with_its_controls_apart(int width, int height) =>
        OnBoardThenMenu(width, height, AssertCardsFit);

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_win_card_leaves_each_reading_of_the_top_bar_whole_or_hides_it_whole(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        var panel = board.Host.Get("Canvas/WinPanel");
        // The panel is switched on directly, without winning a game, and its card is set to full
        // scale so that the finished size is measured and not a stage of the opening.
        panel.SetActive(true);
        panel.FindChild("Card")!.Transform.LocalScale = System.Numerics.Vector3.One;
        var card = Of(panel.FindChild("Card")!);

        foreach (var reading in new[] { "ModeLabel", "Mistakes", "Clock" })
        {
            var rect = Of(board.Host.Get("Canvas/TopBar/" + reading));
            // A reading may be clear of the card or wholly behind it; only a partial overlap
            // fails.
            Assert.True(!Overlap(card, rect) || Inside(rect, card), $"The win card {card} cuts through the top bar's {reading} {rect}.");
        }
    }

    /// <summary>
    /// The menu replaces the board on the same host, so the check must leave the host able to load
    /// another screen.
    /// </summary>
    static void OnBoardThenMenu(int width, int height, Action<HeadlessHost> check)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        check(board.Host);
        board.Host.Load(ScreenNames.Menu);
        check(board.Host);
    }

    /// <summary>Shows each panel of the screen in turn, fully open, and checks its card.</summary>
    static void AssertCardsFit(HeadlessHost host)
    {
        var canvas = host.Get("Canvas");
        // Panels are recognised by having a Card, so a new panel built that way is checked without
        // being named here.
        var panels = canvas.Children.Where(c => c.FindChild("Card") is not null).ToList();
        Assert.NotEmpty(panels);
        foreach (var panel in panels)
        {
            var card = panel.FindChild("Card")!;
            // The panel must be active before its controls are gathered, because the filter asks
            // for ActiveInHierarchy. It is closed again afterwards so that one panel is open at a
            // time.
            panel.SetActive(true);
            card.Transform.LocalScale = System.Numerics.Vector3.One;
            Assert.True(Inside(Of(card), host.World.CanvasRect), $"{card} {Of(card)} leaves the canvas {host.World.CanvasRect}.");
            AssertApart(card.SelfAndDescendants().Where(o => o.ActiveInHierarchy && o.GetComponent<Selectable>() is not null), Of(card));
            panel.SetActive(false);
        }
    }

    /// <summary>
    /// The names are compared as paths, and the slash matters: "Canvas/Tile" and
    /// "Canvas/Tile/Cover" are nested, while "Canvas/Tile" and "Canvas/Tile2" are not.
    /// </summary>
    static bool Nested(string a, string b) => a.StartsWith(b + "/", StringComparison.Ordinal) || b.StartsWith(a + "/", StringComparison.Ordinal);

    /// <summary>
    /// Joins the number, notes, selection, number colour and tint of all 81 squares into one
    /// string, so a single comparison catches a change in any of them.
    /// </summary>
    static string Snapshot(BoardFixture board) => string.Join(";", Enumerable.Range(0, 81).Select(i =>
        $"{board.NumberText(i)}|{string.Concat(board.Square(i).Get_Square_Notes())}|{board.Square(i).selected}|{board.NumberColor(i)}|{board.Tint(i)}"));

    static void AssertControlsApart(HeadlessHost host) =>
        AssertApart(host.World.FindObjectsOfType<Selectable>().Select(s => s.GameObject), host.World.CanvasRect);

    /// <summary>Every control lies within the area and none covers another, except a control laid on purpose over
    /// the control it belongs to (an advert cover over its theme tile).</summary>
    static void AssertApart(IEnumerable<GameObject> objects, RectF area)
    {
        // An empty list fails below, so a search that finds no controls cannot pass as a clean
        // layout.
        var controls = objects.Select(o => (name: o.ToString(), rect: Of(o))).ToList();
        Assert.NotEmpty(controls);
        foreach (var (name, rect) in controls) Assert.True(Inside(rect, area), $"{name} {rect} leaves {area}.");
        // The second index starts after the first, so each pair is compared once and no control
        // with itself: 4 controls give 6 pairs.
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
                if (!Nested(controls[i].name, controls[j].name))
                    Assert.False(Overlap(controls[i].rect, controls[j].rect), $"{controls[i].name} covers {controls[j].name}.");
    }
}
