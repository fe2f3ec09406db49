namespace Sudoku.Engine.Input;

/// <summary>The keys the engine reports; a backend maps its own key codes onto these.</summary>
public enum Key
{
    None,
    Escape,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Backspace, Delete, Space, Enter,
    N, H, P, F, C, K, B,
    /// <summary>A digit with Shift held.</summary>
    ShiftDigit1, ShiftDigit2, ShiftDigit3, ShiftDigit4, ShiftDigit5, ShiftDigit6, ShiftDigit7, ShiftDigit8, ShiftDigit9,
    /// <summary>Tab, and Tab with Shift held.</summary>
    Tab, BackTab,
    /// <summary>Taking back the last change, and making it again: the desktop's Ctrl+Z, Ctrl+Y and Ctrl+Shift+Z.</summary>
    Undo, Redo,
    /// <summary>To the first and to the last of a sequence.</summary>
    Home, End,
    /// <summary>0, or "." (a blank square where a puzzle is typed in).</summary>
    Digit0,
    /// <summary>The desktop's Ctrl+C and Ctrl+V.</summary>
    Copy, Paste,
    /// <summary>F with Shift held.</summary>
    ShiftF,
}
