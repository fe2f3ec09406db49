/*
 * Plays a clip on a one-panel headless screen and checks its timed moments, its scale and how it
 * ends. Time moves only when a test steps the host, 0.1 s a frame, so the moments land on known
 * frames and write the world's time into _log for comparison.
 */
using System.Numerics;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.UI;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    const double Frame = 0.1;

    readonly List<string> _log = new();
    readonly HeadlessHost _host;

    public AnimatorTests() => _host = Host(Screen("One", () => [Node("Panel", new Animator())]));

    public void Dispose() => _host.Dispose();

    Animator Animator => _host.Get<Animator>("Panel");
    Objects.GameObject Panel => _host.Get("Panel");

    /// <summary>A one-second clip that shrinks to nothing and hides its object at the end.</summary>
    void Add_Close_Clip() => Animator.AddClip("Close", new AnimationClip(1, endScale: 0)
        .At(1, () => { _log.Add($"hide at {_host.World.Time.Elapsed:0.0}"); Panel.SetActive(false); })
        .At(0.5f, () => _log.Add($"half at {_host.World.Time.Elapsed:0.0}"))
        .At(0, () => _log.Add($"start at {_host.World.Time.Elapsed:0.0}"))
        .At(0, () => _log.Add("second start")));

    [Fact]
    public void A_trigger_runs_the_moments_in_time_order_and_moves_the_scale_over_the_clip()
    {
        // The clip's moments are added as 1, 0.5, 0, 0, so the log proves they are sorted by time
        // and that the two at 0 keep the order they were added in.
        Add_Close_Clip();
        _host.Step(Frame);

        // The world is at 0.1 s here. The next frame brings it to 0.2 and the clip to 0.1, so the
        // scale is 1 - 0.1 = 0.9; nine more end the clip at 1.1.
        Animator.SetTrigger("Close");
        _host.Step(Frame);
        Assert.Equal(new Vector3(0.9f), Panel.Transform.LocalScale, new Vector3Comparer());
        _host.Frames(9, Frame);

        Assert.Equal(["start at 0.2", "second start", "half at 0.6", "hide at 1.1"], _log);
        Assert.False(Panel.ActiveSelf);
    }

    [Fact]
    public void Going_inactive_ends_the_clip_and_puts_the_scale_back()
    {
        Add_Close_Clip();
        Animator.SetTrigger("Close");
        _host.Frames(3, Frame);

        // The clip is 0.3 s in, short of its 0.5 moment, so a "half" in the log would mean it went
        // on after the panel came back.
        Panel.SetActive(false);
        Panel.SetActive(true);
        _host.Frames(20, Frame);

        Assert.Equal(Vector3.One, Panel.Transform.LocalScale);
        Assert.DoesNotContain(_log, e => e.StartsWith("half", StringComparison.Ordinal));
        Assert.False(Animator.IsPlaying);
    }

    [Fact]
    public void An_unknown_trigger_does_nothing()
    {
        Add_Close_Clip();

        Animator.SetTrigger("Open");
        // Two seconds, twice the clip's length, so a clip started by mistake would have left its
        // mark.
        _host.Frames(20, Frame);

        Assert.Empty(_log);
        Assert.Equal(Vector3.One, Panel.Transform.LocalScale);
    }

    sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Equal means less than 0.0001 apart, which absorbs float rounding in the scale.
        /// </summary>
        public bool Equals(Vector3 x, Vector3 y) => Vector3.DistanceSquared(x, y) < 1e-8f;

        /// <summary>
        /// One hash for all vectors, since two that count as equal must never differ in hash.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
