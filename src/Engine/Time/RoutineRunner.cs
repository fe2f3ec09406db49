using System.Collections;
using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Time;

/// <summary>Keeps the running routines and repeating calls of a world and resumes them at their moments.</summary>
public sealed class RoutineRunner
{
    // Waits compare summed float frame times; without slack a 0.7 s wait at 60 fps would resume a frame late.
    const double Slack = 1e-6;

    readonly GameTime _time;
    readonly List<Routine> _routines = new();
    readonly List<RepeatingCall> _repeats = new();

    internal RoutineRunner(GameTime time) => _time = time;

    public int RunningCount => _routines.Count;

    /// <summary>The earliest game time at which something here wants to run, for hosts that sleep between frames.</summary>
    public double NextDeadline
    {
        get
        {
            double next = double.PositiveInfinity;
            foreach (var r in _routines) next = Math.Min(next, r.ResumeAt);
            foreach (var c in _repeats) next = Math.Min(next, c.NextAt);
            return next;
        }
    }

    internal Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.GameObject.ActiveInHierarchy) { routine.IsFinished = true; return routine; }
        // Started between frames (a host's tap), a wait for the next frame ends in the coming one.
        long frame = _time.InFrame ? _time.FrameCount : _time.FrameCount - 1;
        if (routine.Step(_time.Elapsed, frame)) _routines.Add(routine);
        return routine;
    }

    internal void Repeat(Component owner, Action action, float firstDelay, float period) =>
        _repeats.Add(new RepeatingCall(owner, action, _time.Elapsed + firstDelay, period));

    /// <summary>Resumes routines waiting for the next frame or for a time now due.</summary>
    internal void ResumeFrameWaits()
    {
        double now = _time.Elapsed;
        foreach (var r in _routines.ToArray())
            if (!r.IsFinished && !r.AtEndOfFrame && r.WaitingSinceFrame < _time.FrameCount && r.ResumeAt <= now + Slack)
                Advance(r, now);
        _routines.RemoveAll(r => r.IsFinished);
    }

    internal void ResumeEndOfFrameWaits()
    {
        foreach (var r in _routines.ToArray())
            if (!r.IsFinished && r.AtEndOfFrame)
                Advance(r, _time.Elapsed);
        _routines.RemoveAll(r => r.IsFinished);
    }

    internal void RunRepeatingCalls()
    {
        double now = _time.Elapsed;
        foreach (var call in _repeats.ToArray())
        {
            while (!call.Owner.IsDestroyed && call.NextAt <= now + Slack)
            {
                call.NextAt += call.Period > 0 ? call.Period : double.PositiveInfinity;
                call.Action();
            }
        }
        _repeats.RemoveAll(c => c.Owner.IsDestroyed);
    }

    internal void StopFor(GameObject o)
    {
        foreach (var r in _routines)
            if (r.Owner.GameObject == o) r.IsFinished = true;
        _routines.RemoveAll(r => r.IsFinished);
    }

    internal void StopFor(Component c)
    {
        foreach (var r in _routines)
            if (r.Owner == c) r.IsFinished = true;
        _routines.RemoveAll(r => r.IsFinished);
        _repeats.RemoveAll(x => x.Owner == c);
    }

    void Advance(Routine r, double now)
    {
        if (!r.Owner.GameObject.ActiveInHierarchy) { r.IsFinished = true; return; }
        r.Step(now, _time.FrameCount);
    }
}
