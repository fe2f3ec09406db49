using Sudoku.Desktop.Rendering.Software;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.Rendering;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;

namespace Sudoku.Desktop.Tests.Rendering;

/// <summary>The software renderer keeps its last picture and draws only the part that changed: the picture it keeps
/// must be the one a whole redraw would give, or the window slowly loses what the changed part overlaps.</summary>
public sealed unsafe class PartRedrawTests
{

    static readonly Dictionary<string, Action<HeadlessHost>> Moves = new()
    {
        // The wide board's clock sits right under the top bar's buttons, whose tiles its area cuts through.
        ["the clock ticking"] = host => host.Run(1),
        ["a square selected"] = host => host.World.Tap(Square(host, 40)),
        ["a digit entered"] = host => { host.World.Tap(Square(host, 0)); host.Tap("Canvas/NumberButtons/5"); },
        ["the pause panel sliding in"] = host => { host.Tap("Canvas/TopBar/PauseButton"); host.Frames(6); },
        ["night mode on"] = host => { host.Tap("Canvas/TopBar/NightButton"); host.Frames(3); },
    };

    public static TheoryData<int, int, string> Changes => new()
    {
        { 1280, 720, "the clock ticking" },
        { 540, 960, "the clock ticking" },
        { 1280, 720, "a square selected" },
        { 1920, 1080, "a square selected" },
        { 540, 960, "a digit entered" },
        { 1280, 720, "the pause panel sliding in" },
        { 540, 960, "the pause panel sliding in" },
        { 1280, 720, "night mode on" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_part_drawn_again_gives_the_picture_of_the_whole_drawn_again(int width, int height, string change)
    {
        using var board = new BoardFixture(width, height);
        var host = board.Host;
        var before = host.World.BuildDrawList();
        Moves[change](host);
        host.Step();
        AssertKeptIsWhole(before, host.World.BuildDrawList(), width, height, change);
    }

    static readonly Dictionary<string, Action<HeadlessHost>> Motions = new()
    {
        // The strips fall apart from each other, each redrawn in a part of its own, over the shade and under the card.
        ["the win's confetti falling"] = host => { Game_Events.On_Board_Complete_Method(); host.Run(1); },
        ["the pause panel's shade fading in"] = host => { host.Tap("Canvas/TopBar/PauseButton"); host.Frames(3); },
    };

    [Theory]
    [InlineData(540, 960, "the win's confetti falling")]
    [InlineData(1280, 720, "the win's confetti falling")]
    [InlineData(540, 960, "the pause panel's shade fading in")]
    public void A_frame_of_a_motion_drawn_in_parts_gives_the_picture_of_the_whole_drawn_again(int width, int height, string motion)
    {
        using var board = new BoardFixture(width, height);
        var host = board.Host;
        Motions[motion](host);
        var before = host.World.BuildDrawList();
        host.Step();
        AssertKeptIsWhole(before, host.World.BuildDrawList(), width, height, motion);
    }

    static readonly Dictionary<string, Action<HeadlessHost>> Openings = new()
    {
        // The window shows the ring round the focused button when the panel's card, still too small to see, comes.
        ["a panel opened by the keyboard on the menu"] = host => { Press(host, Key.Tab, HeadlessHost.DefaultFrame); Press(host, Key.Enter, 0); },
        ["the pause panel tapped open"] = host => host.Tap("Canvas/TopBar/PauseButton"),
    };

    /// <summary>The window's picture is kept under a shade as it comes, rather than drawn again under it: it must be
    /// what the commands under the shade draw, without what the window showed over them.</summary>
    [Theory]
    [InlineData(540, 960, "a panel opened by the keyboard on the menu")]
    [InlineData(1280, 720, "a panel opened by the keyboard on the menu")]
    [InlineData(2160, 3840, "a panel opened by the keyboard on the menu")]
    [InlineData(540, 960, "the pause panel tapped open")]
    public void A_shade_coming_over_the_window_gives_the_picture_of_the_whole_drawn_again(int width, int height, string opening)
    {
        using var fixture = opening.Contains("menu") ? new MenuFixture(width, height) : new BoardFixture(width, height);
        var host = fixture.Host;
        var still = host.World.BuildDrawList();
        Openings[opening](host);
        var opened = host.World.BuildDrawList();
        Assert.True(ShadeBackdrop.ShadeIndex(opened) < 0, $"The shade came at once after {opening}.");
        AssertKeptIsWhole([still, opened, FirstShaded(host)], width, height, opening);
    }

    static DrawList FirstShaded(HeadlessHost host)
    {
        for (int frame = 0; frame < 3; frame++)
        {
            host.Step();
            var list = host.World.BuildDrawList();
            if (ShadeBackdrop.ShadeIndex(list) >= 0) return list;
        }
        throw new InvalidOperationException("No shade came in three frames.");
    }

    static void Press(HeadlessHost host, Key key, double seconds)
    {
        host.World.KeyDown(key);
        host.Step(seconds);
    }

    static void AssertKeptIsWhole(DrawList before, DrawList after, int width, int height, string change) =>
        AssertKeptIsWhole([before, after], width, height, change);

    /// <summary>Draws the first list whole and each next in the parts that changed, as the window does; after each,
    /// the picture must be that list's drawn whole.</summary>
    static void AssertKeptIsWhole(DrawList[] frames, int width, int height, string change)
    {
        Assert.False(frames[^1].SameAs(frames[^2]), $"Nothing changed after {change}.");

        using var kept = new SoftwarePicture(width, height);
        kept.Draw(frames[0], null);
        for (int i = 1; i < frames.Length; i++)
        {
            kept.Draw(frames[i], frames[i].ChangedAreas(frames[i - 1]));
            using var whole = new SoftwarePicture(width, height);
            whole.Draw(frames[i], null);
            var (differing, first) = kept.Compare(whole, tolerance: 8);
            Assert.True(differing == 0,
                $"After {change} at {width}x{height}, frame {i}: {differing} pixels differ from a whole redraw, the first at {first}.");
        }
    }

    static Sudoku.Engine.Objects.GameObject Square(HeadlessHost host, int index) => host.Get<Grid>("Canvas/Board/Grid").grid_squares[index];
}
