namespace Sudoku.Engine.UI;

/// <summary>A configurable list of actions, run in the order they were added.</summary>
public sealed class EventList
{
    readonly List<Action> _actions = new();

    public int Count => _actions.Count;

    public void AddListener(Action action) => _actions.Add(action);

    /// <summary>Runs a snapshot: actions added or removed meanwhile take effect next time.</summary>
    public void Invoke()
    {
        foreach (var action in _actions.ToArray()) action();
    }
}
