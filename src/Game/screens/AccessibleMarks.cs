using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI.Accessibility;

namespace Sudoku.Game.screens;

/// <summary>What the layout tells a screen reader beyond the controls' own captions.</summary>
public static class AccessibleMarks
{
    /// <summary>A control that shows an icon instead of words is named by a phrase.</summary>
    public static T Spoken<T>(this T control, string phraseName) where T : Component
    {
        NodeOf(control.GameObject).PhraseName = phraseName;
        return control;
    }

    /// <summary>A phrase with a number, "Colour 3".</summary>
    public static T Spoken<T>(this T control, string phraseName, int number) where T : Component
    {
        NodeOf(control.GameObject).Describe = () => control.Say(phraseName, number);
        return control;
    }

    /// <summary>A phrase in the player's language with its {0}, {1} filled in.</summary>
    public static string Say(this Component c, string phraseName, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, c.World.Localization.GetTranslation(phraseName) ?? phraseName, values);

    /// <summary>A text that a control beside it already says (a switch's caption) is not read twice.</summary>
    public static T Unread<T>(this T component) where T : Component
    {
        NodeOf(component.GameObject).Hidden = true;
        return component;
    }

    /// <summary>A control that is on or off: read as a switch, with its state.</summary>
    public static T Toggles<T>(this T control, Func<bool> on) where T : Component
    {
        var node = NodeOf(control.GameObject);
        node.Role = AccessibleRole.ToggleButton;
        node.States = () => AccessibleStates.Checkable | (on() ? AccessibleStates.Checked : AccessibleStates.None);
        return control;
    }

    /// <summary>One choice of a list, read as chosen while <paramref name="chosen"/> says so.</summary>
    public static T ListedAs<T>(this T control, Func<bool> chosen) where T : Component
    {
        var node = NodeOf(control.GameObject);
        node.Role = AccessibleRole.ListItem;
        node.States = () => chosen() ? AccessibleStates.Selected | AccessibleStates.Checked : AccessibleStates.None;
        return control;
    }

    /// <summary>A group of texts read as one label ("Mistakes 1/3"), or with words of its own.</summary>
    public static GameObject HeardAsOne(this GameObject group, Func<string>? describe = null)
    {
        NodeOf(group).Describe = describe;
        return group;
    }

    /// <summary>A board read as a table of its squares, nine a row.</summary>
    public static GameObject ReadAsTable(this GameObject board, string phraseName)
    {
        var node = NodeOf(board);
        node.Role = AccessibleRole.Table;
        node.PhraseName = phraseName;
        node.Columns = 9;
        return board;
    }

    /// <summary>A square of a board's table, in words; the selected one has the focus.</summary>
    public static GameObject ReadAsCell(this GameObject square, Func<string> describe, Func<bool> selected)
    {
        var node = NodeOf(square);
        node.Role = AccessibleRole.TableCell;
        node.Describe = describe;
        node.States = () => selected() ? AccessibleStates.Selected | AccessibleStates.Focused : AccessibleStates.None;
        return square;
    }

    static AccessibleNode NodeOf(GameObject o) => o.GetComponent<AccessibleNode>() ?? o.AddComponent<AccessibleNode>();
}
