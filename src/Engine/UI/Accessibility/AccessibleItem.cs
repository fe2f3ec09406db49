using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.UI.Accessibility;

/// <summary>One item of a published tree: it never changes, so another thread may read it while the game plays on.
/// <paramref name="Bounds"/> are in canvas units; <paramref name="Id"/> stays the same for the same object from one
/// tree to the next; a table's <paramref name="Columns"/> say how many of its items make a row.</summary>
public sealed record AccessibleItem(int Id, AccessibleRole Role, string Name, AccessibleStates States, RectF Bounds,
    bool CanPress, IReadOnlyList<AccessibleItem> Children, int Columns = 0)
{
    /// <summary>Set once, while the tree is built, on the item that has the focus.</summary>
    public AccessibleStates States { get; internal set; } = States;

    /// <summary>The tree as a reader would list it, one item a line, indented by depth: for tests and traces.</summary>
    public string Outline()
    {
        var lines = new System.Text.StringBuilder();
        Write(lines, 0);
        return lines.ToString();
    }

    void Write(System.Text.StringBuilder lines, int depth)
    {
        lines.Append(' ', 2 * depth).Append(Role).Append(" \"").Append(Name).Append('"');
        foreach (var state in StateNames()) lines.Append(' ').Append(state);
        lines.Append('\n');
        foreach (var child in Children) child.Write(lines, depth + 1);
    }

    IEnumerable<string> StateNames()
    {
        foreach (var state in Enum.GetValues<AccessibleStates>())
            if (state is not (AccessibleStates.None or AccessibleStates.Focusable) && States.HasFlag(state)) yield return state.ToString().ToLowerInvariant();
    }
}
