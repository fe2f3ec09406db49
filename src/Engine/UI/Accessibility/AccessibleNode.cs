using Sudoku.Engine.Objects;

namespace Sudoku.Engine.UI.Accessibility;

/// <summary>
/// Tells the accessibility tree what an object is when its widgets alone do not: a control whose caption is an icon,
/// a switch or a choice of a list, a group of texts read as one label, a table and its cells. A control the keyboard
/// reaches is in the tree without one (a push button named by its texts); any other marked object is one item, named
/// by its texts joined unless it says otherwise, and only a table or a dialog holds items of its own.
/// </summary>
public sealed class AccessibleNode : Component
{
    /// <summary>Unset: a push button on a control the keyboard reaches, a label on anything else.</summary>
    public AccessibleRole? Role;

    /// <summary>The phrase that names the item in the player's language, for a control that shows no words.</summary>
    public string? PhraseName;

    /// <summary>The item's name as it is now, for one whose name follows what it shows (a square of the board).</summary>
    public Func<string>? Describe;

    /// <summary>States only the game knows: a switch that is on, the chosen language, the selected square (which then
    /// takes the focus).</summary>
    public Func<AccessibleStates>? States;

    /// <summary>For a table, how many of its items make a row; a reader then moves by rows and columns.</summary>
    public int Columns;

    /// <summary>Leaves the object and everything under it out of the tree (decoration a reader should not list).</summary>
    public bool Hidden;

    internal bool HoldsItems => Role is AccessibleRole.Table or AccessibleRole.Dialog or AccessibleRole.Window;

    internal AccessibleRole RoleFor(Selectable? control) => Role ?? (control is { TakesFocus: true } ? AccessibleRole.PushButton : AccessibleRole.Label);

    internal string? NameNow() => Describe?.Invoke() ?? (PhraseName is { } phrase ? World.Localization.GetTranslation(phrase) ?? phrase : null);
}
