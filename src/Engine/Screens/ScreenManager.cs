using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Screens;

/// <summary>The build's list of screens and the one that is shown. Loads take effect at the end of the frame in
/// which they were asked for (or, in the background, once activation is allowed), so the caller's moment finishes first.</summary>
public sealed class ScreenManager
{
    readonly World _world;
    readonly List<ScreenDefinition> _screens = new();
    readonly List<GameObject> _screenRoots = new();
    ScreenDefinition? _pending;
    ScreenLoad? _background;

    internal ScreenManager(World world) => _world = world;

    public IReadOnlyList<ScreenDefinition> Screens => _screens;
    public ScreenDefinition? Active { get; private set; }
    public string ActiveName => Active?.Name ?? "";
    public int ActiveIndex => Active is null ? -1 : _screens.IndexOf(Active);

    /// <summary>Number of loads completed, for tests and diagnostics.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Raised after a screen has been built and its creation moments have run; for tracing.</summary>
    public event Action<string>? Shown;

    public void Add(ScreenDefinition screen) => _screens.Add(screen);

    public void Load(string name) => _pending = Lookup(name);

    public void Load(int index) => _pending = index >= 0 && index < _screens.Count ? _screens[index] : Missing($"#{index}");

    public ScreenLoad LoadInBackground(string name)
    {
        var op = new ScreenLoad(Lookup(name) ?? new ScreenDefinition(name, _ => Array.Empty<GameObject>()));
        _background = op;
        return op;
    }

    /// <summary>Builds and shows a screen now; for hosts starting up and for tests.</summary>
    public void LoadNow(string name)
    {
        var screen = Lookup(name);
        if (screen is not null) Replace(screen);
    }

    internal void EndOfFrame()
    {
        if (_background is { } op)
        {
            op.Progress = 0.9f;
            if (op.AllowSceneActivation)
            {
                _background = null;
                op.Progress = 1f;
                op.IsDone = true;
                Replace(op.Screen);
                _pending = null;
                return;
            }
        }
        if (_pending is { } next)
        {
            _pending = null;
            Replace(next);
        }
    }

    internal void Forget(GameObject root) => _screenRoots.Remove(root);

    /// <summary>Disables, then destroys, every object of the current screen, then builds the next one whole
    /// before its creation and enabling moments run.</summary>
    void Replace(ScreenDefinition next)
    {
        var old = _screenRoots.ToList();
        _world.Lifecycle.DisableAll(old);
        foreach (var root in old) _world.Lifecycle.Destroy(root);
        _screenRoots.Clear();
        Active = next;
        LoadCount++;
        var roots = next.Build(_world);
        _screenRoots.AddRange(roots);
        foreach (var root in roots) _world.AddRoot(root);
        _world.Lifecycle.Join(roots);
        Shown?.Invoke(next.Name);
    }

    ScreenDefinition? Lookup(string name) => _screens.FirstOrDefault(s => s.Name == name) ?? Missing(name);

    ScreenDefinition? Missing(string name)
    {
        _world.Log.Write($"Screen '{name}' is not in the screen list.");
        return null;
    }
}
