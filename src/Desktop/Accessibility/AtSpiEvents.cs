/*
 * Compares two snapshots by item id and returns the events that lead a listener from the first to
 * the second. Between starts with the window's activation when there is no earlier tree, otherwise
 * with the changes Changes and Children find, and puts the focus events last. Nothing is sent or
 * remembered here: the caller supplies both trees.
 */
using Sudoku.Engine.UI.Accessibility;

namespace Sudoku.Desktop.Accessibility;

/// <summary>What changed between two trees, as the events a screen reader listens for: the window shown, the focus
/// moved, a name or a state changed, items added to or taken from a parent.</summary>
public static class AtSpiEvents
{
    public static List<AtSpiEvent> Between(AccessibleSnapshot? before, AccessibleSnapshot after)
    {
        var events = new List<AtSpiEvent>();
        if (before is null) events.Add(new(AtSpi.PathOf(0), AtSpiEvent.Window, "Activate", "", 0, after.Window.Name));
        else Changes(before, after, events);
        if (before?.FocusedId != after.FocusedId && after.FocusedId >= 0)
        {
            // The old item loses focus only if it is still in the new tree; a removed one has no
            // object left to speak of.
            if (before is not null && after.Find(before.FocusedId) is not null) events.Add(State(before.FocusedId, "focused", false));
            events.Add(State(after.FocusedId, "focused", true));
            events.Add(new(AtSpi.PathOf(after.FocusedId), AtSpiEvent.Focus, "Focus", "", 0));
        }
        return events;
    }

    /// <summary>
    /// Inverted entries report the opposite of their flag: when Disabled appears, "enabled" and
    /// "sensitive" go out with 0.
    /// </summary>
    static readonly (AccessibleStates State, string Name, bool Inverted)[] Watched =
    [
        (AccessibleStates.Checked, "checked", false),
        (AccessibleStates.Selected, "selected", false),
        (AccessibleStates.Pressed, "pressed", false),
        (AccessibleStates.Disabled, "enabled", true),
        (AccessibleStates.Disabled, "sensitive", true),
    ];

    static void Changes(AccessibleSnapshot before, AccessibleSnapshot after, List<AtSpiEvent> events)
    {
        foreach (var item in after.Items)
        {
            // A new item has nothing to compare with; its parent's ChildrenChanged announces it.
            if (before.Find(item.Id) is not { } old) continue;
            if (old.Name != item.Name) events.Add(new(AtSpi.PathOf(item.Id), AtSpiEvent.ObjectEvents, "PropertyChange", "accessible-name", 0, item.Name));
            foreach (var (state, name, inverted) in Watched)
                if (old.States.HasFlag(state) != item.States.HasFlag(state)) events.Add(State(item.Id, name, item.States.HasFlag(state) != inverted));
            Children(old, item, events);
        }
    }

    static void Children(AccessibleItem old, AccessibleItem now, List<AtSpiEvent> events)
    {
        var kept = old.Children.Select(c => c.Id).ToList();
        var shown = now.Children.Select(c => c.Id).ToList();
        if (kept.SequenceEqual(shown)) return;
        // Removals run from the end, so each index still holds after the ones before it. From [1,
        // 2, 3] to [1, 4]: remove at 2, remove at 1, then add at 1.
        for (int i = kept.Count - 1; i >= 0; i--)
            if (!shown.Contains(kept[i])) events.Add(new(AtSpi.PathOf(now.Id), AtSpiEvent.ObjectEvents, "ChildrenChanged", "remove", i, Child: AtSpi.PathOf(kept[i])));
        for (int i = 0; i < shown.Count; i++)
            if (!kept.Contains(shown[i])) events.Add(new(AtSpi.PathOf(now.Id), AtSpiEvent.ObjectEvents, "ChildrenChanged", "add", i, Child: AtSpi.PathOf(shown[i])));
    }

    static AtSpiEvent State(int id, string state, bool on) => new(AtSpi.PathOf(id), AtSpiEvent.ObjectEvents, "StateChanged", state, on ? 1 : 0);
}
