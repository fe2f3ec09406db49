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

    /// <summary>True while <see cref="World.Frame"/> runs; between frames <see cref="FrameCount"/> already names the coming frame.</summary>
    internal bool InFrame;
}
