namespace Sudoku.Engine.Objects;

/// <summary>Runs the moments of components as objects join the world, change activity and are destroyed,
/// and keeps the queue of starts. Every structural change bumps <see cref="Version"/>.</summary>
public sealed class Lifecycle
{
    readonly World _world;
    readonly Queue<Component> _starts = new();

    internal Lifecycle(World world) => _world = world;

    /// <summary>Changes whenever objects or components are added, moved, removed, or switched on or off.</summary>
    public int Version { get; private set; }

    internal void Touch() => Version++;

    /// <summary>A dormant tree joins the world: the whole tree is marked first, then creation and enabling run
    /// component by component in tree order.</summary>
    internal void Join(GameObject root) => Join(new[] { root });

    internal void Join(IReadOnlyList<GameObject> roots)
    {
        var objects = TreeOf(roots);
        foreach (var o in objects) o.World = _world;
        Version++;
        foreach (var o in objects) BringAlive(o);
    }

    /// <summary>A component joined a live object or was switched on or off.</summary>
    internal void ComponentChanged(Component component)
    {
        Version++;
        Refresh(component);
    }

    /// <summary>After an object's active flag or parent changed: every component below follows.</summary>
    internal void RefreshTree(GameObject root)
    {
        Version++;
        foreach (var o in root.SelfAndDescendants())
        {
            if (o.IsDestroyed) continue;
            if (!o.ActiveInHierarchy) _world.Routines.StopFor(o);
            foreach (var c in o.Components.ToArray()) Refresh(c);
        }
    }

    internal void Refresh(Component c)
    {
        if (c.IsDestroyed || c.GameObject.IsDestroyed) return;
        bool shouldRun = c.GameObject.ActiveInHierarchy;
        if (shouldRun && c.State == ComponentState.Dormant)
        {
            c.State = ComponentState.Disabled;
            c.OnCreate();
        }
        if (c.IsDestroyed || c.GameObject.IsDestroyed) return;
        bool shouldBeEnabled = c.GameObject.ActiveInHierarchy && c.Enabled;
        if (shouldBeEnabled && c.State == ComponentState.Disabled)
        {
            c.State = ComponentState.Enabled;
            c.OnEnable();
            if (!c.Started && !c.StartQueued && c.State == ComponentState.Enabled)
            {
                c.StartQueued = true;
                _starts.Enqueue(c);
            }
        }
        else if (!shouldBeEnabled && c.State == ComponentState.Enabled)
        {
            c.State = ComponentState.Disabled;
            c.OnDisable();
        }
    }

    /// <summary>Runs queued starts in order, including those queued while this runs.</summary>
    internal void RunStarts()
    {
        while (_starts.TryDequeue(out var c))
        {
            c.StartQueued = false;
            if (c.Started || c.State != ComponentState.Enabled) continue;
            c.Started = true;
            c.OnStart();
        }
    }

    internal void Destroy(GameObject target)
    {
        if (target.IsDestroyed) return;
        var objects = target.SelfAndDescendants();
        foreach (var o in objects)
            foreach (var c in o.Components.ToArray())
                Disable(c);
        foreach (var o in objects)
        {
            foreach (var c in o.Components.ToArray()) Finish(c);
            o.IsDestroyed = true;
            _world.Routines.StopFor(o);
        }
        if (target.Parent is null) _world.RemoveRoot(target);
        target.DetachForDestroy();
        Version++;
    }

    internal void Destroy(Component target)
    {
        if (target.IsDestroyed) return;
        Disable(target);
        Finish(target);
        target.GameObject.RemoveComponent(target);
        Version++;
    }

    /// <summary>Disables every component of the trees, in tree order, without destroying anything.</summary>
    internal void DisableAll(IEnumerable<GameObject> roots)
    {
        foreach (var o in TreeOf(roots))
            foreach (var c in o.Components.ToArray())
                Disable(c);
    }

    internal static List<GameObject> TreeOf(IEnumerable<GameObject> roots)
    {
        var all = new List<GameObject>();
        foreach (var root in roots) root.AddSelfAndDescendants(all);
        return all;
    }

    void BringAlive(GameObject o)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        foreach (var c in o.Components.ToArray()) Refresh(c);
    }

    static void Disable(Component c)
    {
        if (c.State != ComponentState.Enabled) return;
        c.State = ComponentState.Disabled;
        c.OnDisable();
    }

    void Finish(Component c)
    {
        if (c.IsDestroyed) return;
        bool wasCreated = c.State != ComponentState.Dormant;
        c.State = ComponentState.Destroyed;
        _world.Routines.StopFor(c);
        if (wasCreated) c.OnDestroy();
    }
}
