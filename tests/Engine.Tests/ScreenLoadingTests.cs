/*
 * Checks when a screen change takes effect and what order node events follow around it. Each test
 * builds a three-screen host through ThreeScreens, asks for a load, steps frames and then compares
 * the active screen with the events its recorders wrote. Node A can run a hook during a frame, and
 * node B, whose frame comes after A's, notes which screen is active at that moment. Together they
 * separate a change made in mid-frame from one made at the frame's end.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Tests.Fixtures;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class ScreenLoadingTests
{
    readonly List<string> _log = new();
    /// <summary>
    /// Filled by node B. A "Menu" entry for the frame in which A asked for the change proves that
    /// the old screen was still active after the request.
    /// </summary>
    readonly List<string> _activeDuringFrame = new();

    /// <summary>
    /// Screens are numbered in the order they are added: Menu 0, Game 1, Win 2. The tests rely on
    /// these positions and on Menu being active once the host is built.
    /// </summary>
    HeadlessHost ThreeScreens(Action<Recorder>? firstFrame = null) => Host(
        Screen("Menu", () => [Node("A", new Recorder(_log) { WhenFrame = firstFrame }),
            Node("B", new Recorder(_log) { WhenFrame = r => _activeDuringFrame.Add(r.World.Screens.ActiveName) })]),
        Screen("Game", () => [Node("G", new Recorder(_log))]),
        Screen("Win", () => [Node("W", new Recorder(_log))]));

    [Theory]
    [InlineData("Game", -1, "G")]
    [InlineData(null, 2, "W")]
    public void Loads_by_name_or_by_position_at_the_end_of_the_next_frame(string? name, int index, string rootName)
    {
        using var host = ThreeScreens();

        if (name is null) host.World.Screens.Load(index);
        else host.World.Screens.Load(name);
        // The request alone must change nothing; the switch needs the step below.
        Assert.Equal("Menu", host.World.Screens.ActiveName);
        host.Step();

        Assert.Equal(rootName, Assert.Single(host.World.Roots).Name);
        // For a load by name the index argument is just the filler -1, so the expected position is
        // 1, where Game was added.
        Assert.Equal(name is null ? index : 1, host.World.Screens.ActiveIndex);
    }

    [Fact]
    public void A_load_asked_during_a_frame_happens_at_the_end_of_that_frame()
    {
        bool armed = false;
        // The hook belongs to A's every frame, so the flag keeps the load out of frames run before
        // the test is ready.
        using var host = ThreeScreens(firstFrame: r => { if (armed) r.World.Screens.Load("Game"); });
        // Drops what was recorded while Menu was starting, so the exact lists below cover one
        // frame.
        _log.Clear();
        _activeDuringFrame.Clear();

        armed = true;
        host.Step(0);

        Assert.Equal(["Menu"], _activeDuringFrame);
        // Both old nodes are disabled before either is destroyed, and the new screen is created
        // after that. There is no "G:frame", so the new screen gets no frame of its own in the
        // step that loads it.
        Assert.Equal(["A:frame", "B:frame", "A:disable", "B:disable", "A:destroy", "B:destroy", "G:create", "G:enable"], _log);
        Assert.Equal("Game", host.World.Screens.ActiveName);
    }

    [Fact]
    public void A_background_load_waits_at_ninety_percent_until_activation_is_allowed()
    {
        using var host = ThreeScreens();

        var load = host.World.Screens.LoadInBackground("Win");
        Assert.Equal(0f, load.Progress);
        // AllowSceneActivation is left untouched here, so the load must hold at 0.9 by default,
        // however many frames pass.
        host.Frames(5);

        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("Menu", host.World.Screens.ActiveName);
    }

    [Fact]
    public void A_background_load_activates_at_the_end_of_the_frame_it_is_allowed_in()
    {
        bool armed = false;
        // Declared before the host because the hook captures it; it stays null, and the hook does
        // nothing, until the load is requested.
        Screens.ScreenLoad? load = null;
        using var host = ThreeScreens(firstFrame: _ => { if (load is not null) load.AllowSceneActivation = armed; });
        load = host.World.Screens.LoadInBackground("Win");
        host.Frames(2);
        _activeDuringFrame.Clear();

        armed = true;
        // In this frame A sets the permission first and B looks afterwards, so B's "Menu" entry
        // shows that activation waited for the frame to end.
        host.Step();

        Assert.Equal("Win", host.World.Screens.ActiveName);
        Assert.Equal(["Menu"], _activeDuringFrame);
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
    }

    [Fact]
    public void An_unknown_screen_is_logged_and_the_current_one_stays()
    {
        using var host = ThreeScreens();

        host.World.Screens.Load("Nowhere");
        // Positions run from 0 to 2, so 7 matches no screen.
        host.World.Screens.Load(7);
        host.Step();

        Assert.Equal("Menu", host.World.Screens.ActiveName);
        // One line for each failed request, and none from starting the host.
        Assert.Equal(2, host.Log.Lines.Count);
    }
}
