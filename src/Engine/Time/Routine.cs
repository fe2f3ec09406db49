using System.Collections;
using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Time;

/// <summary>A routine in steps: a C# iterator that yields null (next frame), <see cref="WaitSeconds"/> or
/// <see cref="WaitEndOfFrame"/>. Yielding null during a frame resumes in the following frame; between frames
/// (a routine started by a host's tap) it resumes in the coming frame.</summary>
public sealed class Routine
{
    readonly IEnumerator _steps;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public Component Owner { get; }
    public bool IsFinished { get; internal set; }
    internal double ResumeAt;
    internal bool AtEndOfFrame;
    internal long WaitingSinceFrame;

    /// <summary>Runs to the next wait; returns false when the routine has ended.</summary>
    internal bool Step(double now, long frame)
    {
        WaitingSinceFrame = frame;
        if (!_steps.MoveNext())
        {
            IsFinished = true;
            return false;
        }
        AtEndOfFrame = _steps.Current is WaitEndOfFrame;
        ResumeAt = _steps.Current is WaitSeconds wait ? now + wait.Seconds : double.NegativeInfinity;
        return true;
    }
}
