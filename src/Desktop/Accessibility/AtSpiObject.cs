using Sudoku.Engine.UI.Accessibility;

namespace Sudoku.Desktop.Accessibility;

/// <summary>One object as AT-SPI asks about it: the application at the root, or an item of the published tree.</summary>
sealed record AtSpiObject(string Path, string Name, uint Role, uint[] States, (string Bus, string Path) Parent, int Index,
    IReadOnlyList<string> Children, AccessibleItem? Item)
{
    public string[] Interfaces => Item is null ? [AtSpi.Accessible, AtSpi.Application]
        : Item.CanPress ? [AtSpi.Accessible, AtSpi.Component, AtSpi.Action]
        : [AtSpi.Accessible, AtSpi.Component];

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
            item.Children.Select(c => AtSpi.PathOf(c.Id)).ToList(), item);
    }
}
