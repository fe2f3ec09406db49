namespace Sudoku.Engine.Time;

/// <summary>The clock as components see it. The host feeds each frame's duration; nothing reads a wall clock.</summary>
public sealed class GameTime
{
    /// <summary>Longest frame the moments see; a stalled window must not make animations jump by seconds.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    /// <summary>At most this many fixed steps in one frame, so a slow frame cannot snowball.</summary>
    public const int MaximumFixedStepsPerFrame = 8;

    /// <summary>Seconds of the current frame.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Length of one fixed step.</summary>
    public float FixedDeltaTime { get; } = 0.02f;

    /// <summary>Seconds since the world began, summed from frame durations.</summary>
    public double Elapsed { get; internal set; }

    /// <summary>Frames completed before the current one.</summary>
    public long FrameCount { get; internal set; }

    internal double FixedAccumulator;

    /// <summary>The earliest game time at which a component asked for another frame during the last one, for hosts
    /// that sleep between frames; anything that changes over time without a routine asks here.</summary>
    public double WakeAt { get; internal set; } = double.PositiveInfinity;

    /// <summary>Asks for a frame <paramref name="seconds"/> from now (or sooner, if another asked for sooner).</summary>
    public void WakeIn(double seconds) => WakeAt = Math.Min(WakeAt, Elapsed + Math.Max(0, seconds));

    /// <summary>True while <see cref="World.Frame"/> runs; between frames <see cref="FrameCount"/> already names the coming frame.</summary>
    internal bool InFrame;
}
