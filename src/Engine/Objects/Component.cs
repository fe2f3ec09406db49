using System.Collections;
using Sudoku.Engine.Layout;

namespace Sudoku.Engine.Objects;

/// <summary>
/// A behaviour attached to a <see cref="Objects.GameObject"/>. The engine calls its moments in this order:
/// <list type="number">
/// <item><see cref="OnCreate"/>: once, the first time its object is live and active in the hierarchy.</item>
/// <item><see cref="OnEnable"/>: right after creation if <see cref="Enabled"/>, and each time it becomes enabled again.</item>
/// <item><see cref="OnStart"/>: once, at the start of the next frame (or in the same start phase if queued during one),
/// after every start queued before it; only while still enabled.</item>
/// <item><see cref="OnFixedStep"/> and <see cref="OnFrame"/>: while enabled and started; fixed steps come first in a frame.</item>
/// <item><see cref="OnDisable"/>: each time it stops being enabled, and before destruction.</item>
/// <item><see cref="OnDestroy"/>: once, last; no moment follows.</item>
/// </list>
/// <see cref="OnFocusChange"/> runs on enabled components when the application gains or loses focus.
/// Within one moment, components run in tree order: depth first, an object's components in the order they were added.
/// </summary>
public abstract class Component
{
    bool _enabled = true;
    internal bool StartQueued;
    internal bool Started;

    public GameObject GameObject { get; internal set; } = null!;
    public RectTransform Transform => GameObject.Transform;
    public ComponentState State { get; internal set; } = ComponentState.Dormant;

    /// <summary>The engine this component lives in; only valid once its object is live.</summary>
    public World World => GameObject.World ?? throw new InvalidOperationException($"'{GameObject.Name}' is not in a world yet.");

    public bool IsDestroyed => State == ComponentState.Destroyed;

    /// <summary>Enabled flag and object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => State == ComponentState.Enabled;

    /// <summary>The component's own switch; on a live object, turning it runs the enabling or disabling moment at once.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            GameObject.World?.Lifecycle.ComponentChanged(this);
        }
    }

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    /// <summary>Runs every fixed step. This empty one tells the world that the type has none, and its components
    /// are left out of the steps from then on: an override never calls it.</summary>
    protected internal virtual void OnFixedStep() => FixedStepTypes.FoundWithout(GetType());
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnFocusChange(bool hasFocus) { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>() where T : class => GameObject.GetComponentInChildren<T>();

    /// <summary>Runs <paramref name="routine"/> up to its first wait now; it stops when this object goes inactive.</summary>
    public Time.Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    /// <summary>Calls <paramref name="action"/> after <paramref name="firstDelay"/> seconds and then every
    /// <paramref name="period"/> seconds while this component lives.</summary>
    public void Repeat(Action action, float firstDelay, float period) => World.Routines.Repeat(this, action, firstDelay, period);

    /// <summary>Destroys an object at once: its components are disabled, then destroyed.</summary>
    public void Destroy(GameObject target) => World.Lifecycle.Destroy(target);

    /// <summary>Destroys one component at once.</summary>
    public void Destroy(Component target) => World.Lifecycle.Destroy(target);
}
