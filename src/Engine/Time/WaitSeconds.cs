namespace Sudoku.Engine.Time;

/// <summary>Yielded by a routine: resume on the first frame at least this many seconds of game time later.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
