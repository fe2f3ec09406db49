namespace Sudoku.Engine.UI.Accessibility;

/// <summary>The accessibility tree of one moment: the window's item, the focused one, and each item's parent, so a
/// reader on another thread can walk it both ways.</summary>
public sealed class AccessibleSnapshot
{
    readonly Dictionary<int, (AccessibleItem Item, AccessibleItem? Parent, int Index)> _items = new();

    public AccessibleSnapshot(AccessibleItem window, int focusedId)
    {
        Window = window;
        FocusedId = focusedId;
        Index(window, null, 0);
    }

    public AccessibleItem Window { get; }

    /// <summary>The id of the item with the focus; -1 when none has it.</summary>
    public int FocusedId { get; }

    public AccessibleItem? Find(int id) => _items.TryGetValue(id, out var entry) ? entry.Item : null;

    public AccessibleItem? ParentOf(int id) => _items.TryGetValue(id, out var entry) ? entry.Parent : null;

    public int IndexInParent(int id) => _items.TryGetValue(id, out var entry) ? entry.Index : -1;

    public IEnumerable<AccessibleItem> Items => _items.Values.Select(entry => entry.Item);

    void Index(AccessibleItem item, AccessibleItem? parent, int index)
    {
        _items[item.Id] = (item, parent, index);
        for (int i = 0; i < item.Children.Count; i++) Index(item.Children[i], item, i);
    }
}
