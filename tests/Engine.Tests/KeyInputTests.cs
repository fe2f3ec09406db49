/*
 * Checks that a key sent between frames is seen by components in the coming frame and gone after
 * it.
 */
using Sudoku.Engine.Input;
using Sudoku.Engine.Tests.Fixtures;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class KeyInputTests
{
    [Fact]
    public void A_key_pressed_between_frames_is_down_in_the_next_frame_only()
    {
        var log = new List<string>();
        using var host = Host(Screen("One", () => [Node("A", new Recorder(log)
        {
            WhenFrame = r => { if (r.World.Input.GetKeyDown(Key.Escape)) r.Note($"escape in frame {r.World.Time.FrameCount}"); },
        })]));
        // Between frames the count is already the coming frame's number; three frames then run to
        // expose a repeat.
        long next = host.World.Time.FrameCount;

        host.World.KeyDown(Key.Escape);
        host.Frames(3);

        Assert.Equal([$"A:escape in frame {next}"], log.Where(e => e.Contains("escape", StringComparison.Ordinal)));
    }
}
