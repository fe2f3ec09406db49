namespace Sudoku.Engine.Time;

/// <summary>Yielded by a routine: resume at the end of this frame, after every frame moment.
/// Yielding null resumes in the next frame instead.</summary>
public sealed class WaitEndOfFrame
{
    public static readonly WaitEndOfFrame Instance = new();

    WaitEndOfFrame() { }
}
