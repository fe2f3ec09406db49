/*
 * Checks the events AtSpiEvents.Between derives from two accessibility trees, compared as printed
 * text. Item and Tree build small snapshots, Menu is the starting tree of most cases, and each row
 * of Changes pairs a before and after tree with the exact events expected. A null before stands
 * for having told nothing yet.
 */
using Sudoku.Desktop.Accessibility;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI.Accessibility;

namespace Sudoku.Desktop.Tests.Accessibility;

/// <summary>The events a screen reader hears between two trees: the window at first, then only what changed.</summary>
public sealed class AtSpiEventsTests
{
    /// <summary>
    /// An item with children becomes a Dialog and one without a PushButton, so nesting alone sets
    /// the role.
    /// </summary>
    static AccessibleItem Item(int id, string name, AccessibleStates states = AccessibleStates.None, params AccessibleItem[] children) =>
        new(id, children.Length > 0 ? AccessibleRole.Dialog : AccessibleRole.PushButton, name, states, new RectF(0, 0, 10, 10), true, children);

    /// <summary>
    /// The root has id 0, which ends its object path. The focused id is given apart from the items'
    /// Focused state, so a row that moves the focus must change both.
    /// </summary>
    static AccessibleSnapshot Tree(int focused, params AccessibleItem[] items) =>
        new(new AccessibleItem(0, AccessibleRole.Window, "Sudoku", AccessibleStates.None, new RectF(0, 0, 100, 100), false, items), focused);

    static readonly AccessibleSnapshot Menu = Tree(1, Item(1, "New Game", AccessibleStates.Focused), Item(2, "Notes"));

    /// <summary>
    /// Order matters within a row. When the panel opens, child 1 is removed before child 0, so each
    /// index still fits the list as it shrinks. The panel is announced by one add for item 3, with
    /// none for its child 4, and the removed item 1 gets no focus-lost event. Disabling a control
    /// clears both enabled and sensitive.
    /// </summary>
    public static TheoryData<string, AccessibleSnapshot?, AccessibleSnapshot, string[]> Changes => new()
    {
        { "the first tree", null, Menu, [
            "Window:Activate: 0 Sudoku at /org/a11y/atspi/accessible/0",
            "Object:StateChanged:focused 1  at /org/a11y/atspi/accessible/1",
            "Focus:Focus: 0  at /org/a11y/atspi/accessible/1"] },
        { "the same tree again", Menu, Tree(1, Item(1, "New Game", AccessibleStates.Focused), Item(2, "Notes")), [] },
        { "the focus moved", Menu, Tree(2, Item(1, "New Game"), Item(2, "Notes", AccessibleStates.Focused)), [
            "Object:StateChanged:focused 0  at /org/a11y/atspi/accessible/1",
            "Object:StateChanged:focused 1  at /org/a11y/atspi/accessible/2",
            "Focus:Focus: 0  at /org/a11y/atspi/accessible/2"] },
        { "a name and a switch changed", Menu, Tree(1, Item(1, "New Game", AccessibleStates.Focused), Item(2, "Notes 3", AccessibleStates.Checked)), [
            "Object:PropertyChange:accessible-name 0 Notes 3 at /org/a11y/atspi/accessible/2",
            "Object:StateChanged:checked 1  at /org/a11y/atspi/accessible/2"] },
        { "a control made unpressable", Menu, Tree(1, Item(1, "New Game", AccessibleStates.Focused), Item(2, "Notes", AccessibleStates.Disabled)), [
            "Object:StateChanged:enabled 0  at /org/a11y/atspi/accessible/2",
            "Object:StateChanged:sensitive 0  at /org/a11y/atspi/accessible/2"] },
        { "a panel opened over the screen", Menu, Tree(4, Item(3, "Quit", AccessibleStates.None, Item(4, "Stay", AccessibleStates.Focused))), [
            "Object:ChildrenChanged:remove 1 /org/a11y/atspi/accessible/2 at /org/a11y/atspi/accessible/0",
            "Object:ChildrenChanged:remove 0 /org/a11y/atspi/accessible/1 at /org/a11y/atspi/accessible/0",
            "Object:ChildrenChanged:add 0 /org/a11y/atspi/accessible/3 at /org/a11y/atspi/accessible/0",
            "Object:StateChanged:focused 1  at /org/a11y/atspi/accessible/4",
            "Focus:Focus: 0  at /org/a11y/atspi/accessible/4"] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_what_changed_is_told(string change, AccessibleSnapshot? before, AccessibleSnapshot after, string[] told)
    {
        // SequenceEqual also fails on an extra, missing or reordered event; the message lists what
        // was really told.
        Assert.True(told.SequenceEqual(AtSpiEvents.Between(before, after).Select(e => e.ToString())),
            $"After {change}: {string.Join(" | ", AtSpiEvents.Between(before, after))}");
    }
}
