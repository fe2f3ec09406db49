using Sudoku.Engine.Layout;

namespace Sudoku.Engine.Objects;

/// <summary>A node of a screen's tree: a name, an active flag, ordered children, ordered components and a layout
/// transform. An object is built dormant; its components' moments start once it joins a <see cref="World"/>.</summary>
public sealed class GameObject
{
    readonly List<GameObject> _children = new();
    readonly List<Component> _components = new();
    bool _activeSelf = true;

    public GameObject(string name)
    {
        this.Name = name;
        Transform = new RectTransform(this);
    }

    public string Name { get; set; }
    public RectTransform Transform { get; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    internal IReadOnlyList<Component> Components => _components;
    public int ChildCount => _children.Count;

    /// <summary>Set while the object is part of a running world.</summary>
    public World? World { get; internal set; }

    /// <summary>Set once the object is destroyed; it then stays out of every tree, search and moment.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Drawn (and hit) before its siblings, whatever its place among them: for a layer that belongs under
    /// its siblings while something else relies on its child index.</summary>
    public bool DrawnUnderSiblings { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself, with every parent active, and in a world: only then do its components run.</summary>
    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? World is not null);

    /// <summary>In a world, the enabling or disabling moments of the object's tree run before this returns.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        World?.Lifecycle.RefreshTree(this);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component that belongs to no object yet. On an active object in a world its creation and
    /// enabling moments run at once; its start waits for the world's next starts.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject is not null) throw new InvalidOperationException("The component belongs to an object already.");
        component.GameObject = this;
        _components.Add(component);
        World?.Lifecycle.ComponentChanged(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // Indexed: asked thousands of times a frame (every picture drawn asks for its gradient).
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) yield return t;
    }

    /// <summary>The first match on this object, then on its active children depth first.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in _children)
        {
            if (!child.ActiveSelf) continue;
            var found = child.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public GameObject GetChild(int index) => _children[index];

    public GameObject? FindChild(string childName) => _children.FirstOrDefault(c => c.Name == childName);

    /// <summary>Follows a path of child names separated by '/'.</summary>
    public GameObject? FindPath(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChild(part);
            if (node is null) return null;
        }
        return node;
    }

    /// <summary>Makes this object the last child of <paramref name="newParent"/>, or a root of its world when null.
    /// An object that joins a live parent comes alive at once: creation and enabling run before this returns.</summary>
    public void SetParent(GameObject? newParent)
    {
        if (newParent == Parent) return;
        var oldWorld = World;
        if (Parent is null) oldWorld?.RemoveRoot(this);
        else Parent._children.Remove(this);
        Parent = newParent;
        if (newParent is null) oldWorld?.AddRoot(this);
        else newParent._children.Add(this);
        var newWorld = newParent is null ? oldWorld : newParent.World;
        if (newWorld is null) return;
        if (oldWorld is null) newWorld.Lifecycle.Join(this);
        else newWorld.Lifecycle.RefreshTree(this);
    }

    /// <summary>Moves this object to a place among its parent's children; earlier children draw first.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        World?.Lifecycle.Touch();
    }

    public GameObject AddChild(GameObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>This object and every descendant, depth first, as a list made now (safe to change the tree meanwhile).</summary>
    public List<GameObject> SelfAndDescendants()
    {
        var all = new List<GameObject>();
        AddSelfAndDescendants(all);
        return all;
    }

    internal void AddSelfAndDescendants(List<GameObject> into)
    {
        into.Add(this);
        foreach (var child in _children) child.AddSelfAndDescendants(into);
    }

    internal void DetachForDestroy()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
