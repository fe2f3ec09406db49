/*
 * Checks in which frame a routine resumes after a timed wait, a null yield or an end-of-frame
 * wait, and that it ends when its object goes inactive. Recorders start the routines from their
 * start or frame moments, or a test starts one between frames. The resumed routine notes the frame
 * number or a log entry, which is compared with the frame it began in.
 */
using System.Collections;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Time;
using Sudoku.Engine.Tests.Fixtures;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class RoutineTimingTests
{
    readonly List<string> _log = new();

    static long Frame(World world) => world.Time.FrameCount;

    static IEnumerator Resumes(World world, object? wait, List<long> resumedAt)
    {
        // The routine resumes only once, so the list should end up with a single frame number.
        yield return wait;
        resumedAt.Add(Frame(world));
    }

    /// <summary>
    /// The wait of 0.7 seconds takes 0.7 × 60 = 42 frames or 0.7 × 50 = 35. Starting at a later
    /// frame must not change this, even though the clock has by then added up many fractions that
    /// are not exact.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 42)]
    [InlineData(60, 97, 42)]
    [InlineData(50, 0, 35)]
    [InlineData(50, 113, 35)]
    public void A_wait_of_seconds_resumes_on_the_first_frame_that_reaches_it(int framesPerSecond, int startFrame, int expectedFrames)
    {
        var resumedAt = new List<long>();
        long startedAt = -1;
        var starter = new Recorder(_log)
        {
            WhenFrame = r =>
            {
                if (Frame(r.World) != startFrame) return;
                startedAt = startFrame;
                r.StartRoutine(Resumes(r.World, new WaitSeconds(0.7f), resumedAt));
            },
        };
        using var host = Host(Screen("One", () => [Node("A", starter)]));

        // Five frames more than needed, so a late or second resumption is caught as well.
        host.Frames(startFrame + expectedFrames + 5, 1.0 / framesPerSecond);

        Assert.Equal([startedAt + expectedFrames], resumedAt);
    }

    [Fact]
    public void Yield_null_from_a_frame_moment_resumes_in_the_next_frame_not_this_one()
    {
        var resumedAt = new List<long>();
        // The routine runs up to its yield within frame 3, and the wait must not be met by that
        // same frame.
        var starter = new Recorder(_log) { WhenFrame = r => { if (Frame(r.World) == 3) r.StartRoutine(Resumes(r.World, null, resumedAt)); } };
        using var host = Host(Screen("One", () => [Node("A", starter)]));

        host.Frames(6);

        Assert.Equal([4L], resumedAt);
    }

    [Fact]
    public void Yield_null_started_between_frames_resumes_in_the_coming_frame()
    {
        var starter = new Recorder(_log);
        using var host = Host(Screen("One", () => [Node("A", starter)]));
        var resumedAt = new List<long>();
        // Read between frames, the count is the number of the frame about to run, which is where
        // the routine should go on.
        long coming = Frame(host.World);

        starter.StartRoutine(Resumes(host.World, null, resumedAt));
        host.Frames(2);

        Assert.Equal([coming], resumedAt);
    }

    [Fact]
    public void An_end_of_frame_wait_resumes_after_the_frame_moments_of_the_same_frame()
    {
        IEnumerator AtEnd(Recorder r)
        {
            yield return WaitEndOfFrame.Instance;
            r.Note("end of frame");
        }
        bool started = false;
        // The flag limits this to one routine; without it, later frames would start more.
        var first = new Recorder(_log) { WhenFrame = r => { if (!started) { started = true; r.StartRoutine(AtEnd(r)); } } };
        using var host = Host(Screen("One", () => [Node("A", first), Node("B", new Recorder(_log))]));

        // B comes after A, so the note placed behind B's frame shows that the wait outlasts all
        // the frame moments, not just A's own.
        Assert.Equal(["A:frame", "B:frame", "A:end of frame"], _log.SkipWhile(e => !e.EndsWith(":frame", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("A")]
    [InlineData("Parent")]
    public void A_routine_stops_when_its_object_goes_inactive(string deactivated)
    {
        int steps = 0;
        IEnumerator Counting()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
        var owner = new Recorder(_log) { WhenStarted = r => r.StartRoutine(Counting()) };
        using var host = Host(Screen("One", () => [Node("Parent", Node("A", owner))]));
        host.Frames(3);
        int before = steps;

        host.World.Find(deactivated)!.SetActive(false);
        host.Frames(3);
        // Both objects are switched on, whichever was off, to show that becoming active again does
        // not revive the routine.
        host.World.FindPath("Parent")!.SetActive(true);
        host.World.FindPath("Parent/A")!.SetActive(true);
        host.Frames(3);

        // One step runs as the routine starts and one in each of the three frames, which makes 4.
        Assert.Equal(4, before);
        Assert.Equal(before, steps);
        // The routine must be gone from the scheduler, not merely paused.
        Assert.Equal(0, host.World.Routines.RunningCount);
    }
}
