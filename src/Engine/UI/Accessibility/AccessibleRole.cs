namespace Sudoku.Engine.UI.Accessibility;

/// <summary>What an item of the accessibility tree is to a screen reader.</summary>
public enum AccessibleRole
{
    Window,
    Dialog,
    PushButton,
    ToggleButton,
    ListItem,
    Label,
    Table,
    TableCell,
}
