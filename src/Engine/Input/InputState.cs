namespace Sudoku.Engine.Input;

/// <summary>What the keyboard did in the current frame: at most one key press, the oldest still waiting, so that two
/// quick presses of one key both count and keys keep the order they were typed in.</summary>
public sealed class InputState
{
    Key? _down;

    /// <summary>Whether the player moves through the controls with the keyboard: set once a key moves the focus, and
    /// kept across screens, so every screen after shows its focus ring at once.</summary>
    public bool FocusRingAwake { get; set; }

    /// <summary>True when a key was pressed this frame.</summary>
    public bool AnyKeyDown => _down is not null;

    /// <summary>True when this frame's key press is that key.</summary>
    public bool GetKeyDown(Key key) => _down == key;

    /// <summary>Takes the key's press for the caller: components after it in this frame no longer see it.</summary>
    public bool Consume(Key key)
    {
        if (_down != key) return false;
        _down = null;
        return true;
    }

    internal void Press(Key key) => _down = key;

    internal void BeginFrame() => _down = null;
}
