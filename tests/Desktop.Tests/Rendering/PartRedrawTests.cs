using Sudoku.Engine.Hosting;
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

    static void AssertKeptIsWhole(DrawList before, DrawList after, int width, int height, string change)
    {
        Assert.False(after.SameAs(before), $"Nothing changed after {change}.");

        using var kept = new SoftwarePicture(width, height);
        kept.Draw(before, null);
        kept.Draw(after, after.ChangedAreas(before));
        using var whole = new SoftwarePicture(width, height);
        whole.Draw(after, null);

        var (differing, first) = kept.Compare(whole, tolerance: 8);
        Assert.True(differing == 0, $"After {change} at {width}x{height}, {differing} pixels differ from a whole redraw, the first at {first}.");
    }

    static Sudoku.Engine.Objects.GameObject Square(HeadlessHost host, int index) => host.Get<Grid>("Canvas/Board/Grid").grid_squares[index];
}
