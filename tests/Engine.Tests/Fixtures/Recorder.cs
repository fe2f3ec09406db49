/*
 * Turns a component's lifecycle calls into log lines that tests can compare or count. Recorders
 * given the same list show the order of moments across objects, and the tag tells apart those on
 * one object.
 */
using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Tests.Fixtures;

/// <summary>Writes "name:moment" to a shared list for every moment it receives, and runs optional hooks.</summary>
public sealed class Recorder(List<string> log, string tag = "") : Component
{
    public Action<Recorder>? WhenCreated { get; init; }
    public Action<Recorder>? WhenStarted { get; init; }
    public Action<Recorder>? WhenFrame { get; init; }

    /// <summary>
    /// Read from the object each time, so the component must already be on one.
    /// </summary>
    public string Label => GameObject.Name + tag;

    public void Note(string what) => log.Add($"{Label}:{what}");

    protected override void OnCreate()
    {
        // Logged before the hook runs, so anything the hook causes comes later in the list.
        Note("create");
        WhenCreated?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart()
    {
        Note("start");
        WhenStarted?.Invoke(this);
    }

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame()
    {
        Note("frame");
        WhenFrame?.Invoke(this);
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
