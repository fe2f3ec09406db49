namespace Sudoku.Engine.Input;

/// <summary>What the keyboard did in the current frame. Keys pressed between two frames count in the next one.</summary>
public sealed class InputState
{
    readonly HashSet<Key> _pending = new();
    readonly HashSet<Key> _downThisFrame = new();

    /// <summary>True when the key went down since the previous frame.</summary>
    public bool GetKeyDown(Key key) => _downThisFrame.Contains(key);

    /// <summary>Takes the key's press for the caller: components after it in this frame no longer see it.</summary>
    public bool Consume(Key key) => _downThisFrame.Remove(key);

    internal void QueueKeyDown(Key key) => _pending.Add(key);

    internal void BeginFrame()
    {
        _downThisFrame.Clear();
        _downThisFrame.UnionWith(_pending);
        _pending.Clear();
    }
}
