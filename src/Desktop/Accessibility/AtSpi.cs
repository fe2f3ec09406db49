/*
 * Translates the game's accessible items into the numbers and strings AT-SPI uses on the bus.
 * RoleOf and StatesOf turn an item's role and flags into wire values, while RoleName gives the
 * text for a role number already chosen. PathOf and IdOf convert between item ids and object
 * paths, so an id sent out in a path can be found again when a call arrives. It holds no state.
 */
using Sudoku.Engine.UI.Accessibility;

namespace Sudoku.Desktop.Accessibility;

/// <summary>The AT-SPI names and numbers the tree is told in: object paths, interfaces, roles and state bits.</summary>
static class AtSpi
{
    public const string AccessiblePrefix = "/org/a11y/atspi/accessible/";
    public const string RootPath = AccessiblePrefix + "root";
    public const string NullPath = "/org/a11y/atspi/null";
    public const string Registry = "org.a11y.atspi.Registry";

    public const string Accessible = "org.a11y.atspi.Accessible";
    public const string Application = "org.a11y.atspi.Application";
    public const string Component = "org.a11y.atspi.Component";
    public const string Action = "org.a11y.atspi.Action";
    public const string Table = "org.a11y.atspi.Table";
    public const string TableCell = "org.a11y.atspi.TableCell";
    public const string Properties = "org.freedesktop.DBus.Properties";

    public const uint ApplicationRole = 75;

    /// <summary>
    /// Roles without an arm of their own become 29, which RoleName calls "label". A number added
    /// here needs an arm there too, or it will be read out as a label.
    /// </summary>
    public static uint RoleOf(AccessibleRole role) => role switch
    {
        AccessibleRole.Window => 23,
        AccessibleRole.Dialog => 16,
        AccessibleRole.PushButton => 43,
        AccessibleRole.ToggleButton => 62,
        AccessibleRole.ListItem => 32,
        AccessibleRole.Table => 55,
        AccessibleRole.TableCell => 56,
        _ => 29,
    };

    public static string RoleName(uint role) => role switch
    {
        23 => "frame",
        16 => "dialog",
        43 => "push button",
        62 => "toggle button",
        32 => "list item",
        55 => "table",
        56 => "table cell",
        75 => "application",
        _ => "label",
    };

    const int Active = 1, Checked = 4, Enabled = 8, Focusable = 11, Focused = 12, Modal = 16, Pressed = 20, Selectable = 22,
        Selected = 23, Sensitive = 24, Showing = 25, Visible = 30, Checkable = 41;

    /// <summary>The two words of AT-SPI's state set: bits 0 to 31, then 32 to 63.</summary>
    public static uint[] StatesOf(AccessibleItem item)
    {
        var s = item.States;
        // Every item in a tree counts as visible and showing; the rest depends on its flags and
        // role.
        ulong bits = Bit(Visible) | Bit(Showing);
        if (!s.HasFlag(AccessibleStates.Disabled)) bits |= Bit(Enabled) | Bit(Sensitive);
        if (s.HasFlag(AccessibleStates.Focusable) || item.Role == AccessibleRole.TableCell) bits |= Bit(Focusable);
        if (s.HasFlag(AccessibleStates.Focused)) bits |= Bit(Focused);
        if (s.HasFlag(AccessibleStates.Pressed)) bits |= Bit(Pressed);
        if (s.HasFlag(AccessibleStates.Checkable)) bits |= Bit(Checkable);
        if (s.HasFlag(AccessibleStates.Checked)) bits |= Bit(Checked);
        if (item.Role is AccessibleRole.TableCell or AccessibleRole.ListItem) bits |= Bit(Selectable);
        if (s.HasFlag(AccessibleStates.Selected)) bits |= Bit(Selected);
        if (item.Role == AccessibleRole.Window) bits |= Bit(Active);
        if (item.Role == AccessibleRole.Dialog) bits |= Bit(Modal);
        // The cast keeps bits 0 to 31 and the shift brings down the rest: Checkable, bit 41,
        // becomes bit 9 of the second word, 512.
        return [(uint)bits, (uint)(bits >> 32)];
    }

    /// <summary>
    /// The shift must be on a ulong: on an int the count wraps at 32, and 41 would set bit 9 of the
    /// first word.
    /// </summary>
    static ulong Bit(int state) => 1UL << state;

    public static string PathOf(int id) => AccessiblePrefix + id;

    /// <summary>The id in an item's path, or null for any other path.</summary>
    public static int? IdOf(string path) =>
        path.StartsWith(AccessiblePrefix, StringComparison.Ordinal) && int.TryParse(path.AsSpan(AccessiblePrefix.Length), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out int id) ? id : null;
}
