namespace Sudoku.Desktop.Input;

public enum WindowEventKind
{
    CloseRequested,
    /// <summary>Shown, uncovered or resized: the picture must be drawn again at the window's size.</summary>
    WindowChanged,
    FocusGained,
    FocusLost,
    PointerDown,
    /// <summary>The mouse's right button went down.</summary>
    AlternatePointerDown,
    PointerUp,
    PointerMoved,
    /// <summary>The mouse pointer left the window.</summary>
    PointerLeft,
    /// <summary>The system took the touch away: a press that must not become a tap.</summary>
    PointerCanceled,
    KeyDown,
    /// <summary>F11: full screen on or off.</summary>
    FullScreenToggled,
}
