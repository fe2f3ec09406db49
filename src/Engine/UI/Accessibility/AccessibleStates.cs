namespace Sudoku.Engine.UI.Accessibility;

/// <summary>The states a screen reader names beside an item's role and name.</summary>
[Flags]
public enum AccessibleStates
{
    None = 0,
    Focusable = 1,
    Focused = 2,
    Pressed = 4,
    Disabled = 8,
    Checkable = 16,
    Checked = 32,
    Selected = 64,
}
