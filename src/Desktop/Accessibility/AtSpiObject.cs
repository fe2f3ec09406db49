using Sudoku.Engine.UI.Accessibility;

namespace Sudoku.Desktop.Accessibility;

/// <summary>One object as AT-SPI asks about it: the application at the root, or an item of the published tree.</summary>
sealed record AtSpiObject(string Path, string Name, uint Role, uint[] States, (string Bus, string Path) Parent, int Index,
    IReadOnlyList<string> Children, AccessibleItem? Item, AccessibleItem? ParentItem = null)
{
    public string[] Interfaces => Item is null ? [AtSpi.Accessible, AtSpi.Application]
        : [AtSpi.Accessible, AtSpi.Component, .. Item.CanPress ? [AtSpi.Action] : Array.Empty<string>(),
            .. Item.Columns > 0 ? [AtSpi.Table] : Array.Empty<string>(), .. IsCell ? [AtSpi.TableCell] : Array.Empty<string>()];

    /// <summary>An item of a table that has rows and columns.</summary>
    public bool IsCell => ParentItem is { Columns: > 0 };

    /// <summary>A cell's row and column, from 0.</summary>
    public (int Row, int Column) Cell => (Index / ParentItem!.Columns, Index % ParentItem.Columns);

    /// <summary>The application: the registry is its parent, and the window its one child.</summary>
    public static AtSpiObject Root(string name, (string Bus, string Path) registry) =>
        new(AtSpi.RootPath, name, AtSpi.ApplicationRole, [0, 0], registry, -1, [AtSpi.PathOf(0)], null);

    /// <summary>An item of the tree, or null when the tree has no item at this path (any more).</summary>
    public static AtSpiObject? At(string path, AccessibleSnapshot tree, string bus)
    {
        if (AtSpi.IdOf(path) is not { } id || tree.Find(id) is not { } item) return null;
        var parent = tree.ParentOf(id) is { } above ? (bus, AtSpi.PathOf(above.Id)) : (bus, AtSpi.RootPath);
        int index = tree.ParentOf(id) is null ? 0 : tree.IndexInParent(id);
        return new AtSpiObject(path, item.Name, AtSpi.RoleOf(item.Role), AtSpi.StatesOf(item), parent, index,
            item.Children.Select(c => AtSpi.PathOf(c.Id)).ToList(), item, tree.ParentOf(id));
    }
}
