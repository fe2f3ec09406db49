namespace Sudoku.Engine.Objects;

/// <summary>Finding a world's objects by name, by path and by component type. Only active objects are found,
/// in tree order: persistent objects first, then the screen's roots.</summary>
public static class WorldSearch
{
    /// <summary>The first active object of that name.</summary>
    public static GameObject? Find(this World world, string name)
    {
        foreach (var root in world.Roots)
            if (FindIn(root, name) is { } found) return found;
        return null;
    }

    /// <summary>Follows a path of names from a root: "Canvas/Panel/Button".</summary>
    public static GameObject? FindPath(this World world, string path)
    {
        var parts = path.Split('/', 2);
        var root = world.Roots.FirstOrDefault(r => r.Name == parts[0]);
        return parts.Length == 1 ? root : root?.FindPath(parts[1]);
    }

    /// <summary>The first component of that type on an active object.</summary>
    public static T? FindObjectOfType<T>(this World world) where T : class
    {
        foreach (var c in world.ComponentsInOrder())
            if (c is T match && !c.IsDestroyed && c.GameObject.ActiveInHierarchy) return match;
        return null;
    }

    /// <summary>Every component of that type on active objects.</summary>
    public static IEnumerable<T> FindObjectsOfType<T>(this World world) where T : class
    {
        var found = new List<T>();
        foreach (var c in world.ComponentsInOrder())
            if (c is T match && !c.IsDestroyed && c.GameObject.ActiveInHierarchy) found.Add(match);
        return found;
    }

    static GameObject? FindIn(GameObject o, string name)
    {
        if (!o.ActiveSelf) return null;
        if (o.Name == name) return o;
        foreach (var child in o.Children)
            if (FindIn(child, name) is { } found) return found;
        return null;
    }
}
