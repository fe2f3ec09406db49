/*
 * Checks that fixed steps run at 50 a second whatever the frame rate, and that repeating calls
 * fire on the expected frames. Recorder components write their moments to a shared log, where a
 * fixed step is an entry ending in ":fixed", and the tests advance the host by a chosen number or
 * length of frames and then read the log or their own counters.
 */
using Sudoku.Engine.Objects;
using Sudoku.Engine.Tests.Fixtures;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class FixedStepTests
{
    readonly List<string> _log = new();

    /// <summary>
    /// Counts the entries of all recorders together, so it equals the number of steps only in a
    /// tree with a single recorder.
    /// </summary>
    int Steps => _log.Count(e => e.EndsWith(":fixed", StringComparison.Ordinal));

    [Theory]
    [InlineData(60)]
    [InlineData(50)]
    [InlineData(30)]
    [InlineData(144)]
    public void A_second_of_frames_holds_fifty_fixed_steps(int framesPerSecond)
    {
        using var host = Host(Screen("One", () => [Node("A", new Recorder(_log))]));

        // The frames add up to one second. At 30 a second some frames must hold two steps, at 144
        // many hold none.
        host.Frames(framesPerSecond, 1.0 / framesPerSecond);

        Assert.Equal(50, Steps);
    }

    [Fact]
    public void A_long_frame_takes_a_bounded_number_of_steps_and_drops_the_rest()
    {
        using var host = Host(Screen("One", () => [Node("A", new Recorder(_log))]));

        host.Step(5.0);
        int longFrame = Steps;
        host.Frames(60);

        // Five seconds would need 250 steps of 0.02 s, but one frame runs at most 8.
        Assert.Equal(8, longFrame);
        // Had the remainder been kept, these frames would catch up and run far more. One extra
        // step is allowed for time left over.
        Assert.InRange(Steps - longFrame, 50, 51);
    }

    sealed class NoSteps : Component;

    [Fact]
    public void Components_with_a_fixed_step_keep_stepping_in_tree_order_among_many_without_one()
    {
        // Steps skip the components without one: those that have one must never be skipped, however they come.
        var asleep = new Recorder(_log);
        using var host = Host(Screen("One", () =>
            [Node("A", new NoSteps(), new Recorder(_log), new NoSteps()), Node("B", new NoSteps(), asleep), Node("C", new Recorder(_log))]));
        asleep.Enabled = false;
        host.Frames(5, 0.02);
        var board = host.World.Roots[^1];

        asleep.Enabled = true;
        // Screen objects are roots, so the last one is C; Late becomes its child and steps right
        // after it.
        board.AddChild(Node("Late", new NoSteps(), new Recorder(_log)));
        _log.Clear();
        // Two steps' worth of time: the whole tree must go through the first step before any
        // component takes the second.
        host.Step(0.04);

        Assert.Equal(["A:fixed", "B:fixed", "C:fixed", "Late:fixed", "A:fixed", "B:fixed", "C:fixed", "Late:fixed"],
            _log.Where(e => e.EndsWith(":fixed", StringComparison.Ordinal)));
    }

    /// <summary>
    /// At 60 frames a second 0.5 s is frame 30 and 0.25 s is 15 frames, giving 30, 45, 60 and 75
    /// within 80. A period of zero fires once.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.25f, new long[] { 30, 45, 60, 75 })]
    [InlineData(0f, 0.1f, new long[] { 0, 6, 12, 18, 24, 30, 36, 42, 48, 54, 60, 66, 72, 78 })]
    [InlineData(0.2f, 0f, new long[] { 12 })]
    public void A_repeating_call_fires_after_its_delay_then_every_period(float firstDelay, float period, long[] frames)
    {
        var fired = new List<long>();
        var owner = new Recorder(_log) { WhenStarted = r => r.Repeat(() => fired.Add(r.World.Time.FrameCount), firstDelay, period) };
        using var host = Host(Screen("One", () => [Node("A", owner)]));

        host.Frames(80);

        Assert.Equal(frames, fired);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_repeating_call_stops_when_its_component_is_destroyed(bool wholeObject)
    {
        int calls = 0;
        var owner = new Recorder(_log) { WhenStarted = r => r.Repeat(() => calls++, 0.1f, 0.1f) };
        using var host = Host(Screen("One", () => [Node("A", owner), Node("B", new Recorder(_log))]));
        host.Frames(30);

        if (wholeObject) owner.Destroy(owner.GameObject);
        else owner.Destroy(owner);
        host.Frames(30);

        // Every 0.1 s is 6 frames, so calls come at 6, 12, 18, 24 and 30; a call that outlived its
        // owner would go on counting in the second 30 frames.
        Assert.Equal(5, calls);
    }
}
