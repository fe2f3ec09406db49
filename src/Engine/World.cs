using System.Numerics;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Input;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Screens;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Engine.Localization;
using Sudoku.Engine.Time;
using Sudoku.Engine.UI;

namespace Sudoku.Engine;

/// <summary>
/// One running game: its objects (found through <see cref="WorldSearch"/>), clock, screens, store, phrases and sound.
/// A host calls <see cref="Frame"/> with each frame's duration; the frame runs these phases in order:
/// <list type="number">
/// <item>queued starts (including starts queued by those starts);</item>
/// <item>fixed steps: as many 0.02 s steps as the accumulated time holds (at most eight), each followed by starts it queued;</item>
/// <item>input that arrived since the last frame, in order: pointer releases become taps, focus changes reach the
/// components, up to the first key press, which becomes this frame's key-down; what came after it waits for the next
/// frame (see <see cref="InputPending"/>); then a press held long enough on a widget that takes holds becomes a hold;</item>
/// <item>frame moments, in tree order;</item>
/// <item>routines waiting for the next frame or for a time now due, then repeating calls that are due;</item>
/// <item>routines waiting for the end of the frame;</item>
/// <item>a screen change asked for during the frame;</item>
/// <item>sound: the output pulls what it needs from the mixer; the store writes its file if anything changed; the
/// saves that failed in the background are reported.</item>
/// </list>
/// </summary>
public sealed class World
{
    const int MostCatchUpFrames = 4;

    readonly List<GameObject> _roots = new();
    readonly List<GameObject> _persistent = new();
    readonly InputQueue _input = new();
    readonly IAudioOutput _audioOutput;
    Component[] _order = Array.Empty<Component>();
    int _orderVersion = -1;
    Component[] _stepping = Array.Empty<Component>(), _steppingFrom = Array.Empty<Component>();
    int _steppingTypesKnown = -1;
    readonly Pointer _pointer;
    (int Width, int Height) _windowSize;
    // The last draw list's length: the next is made that long at once rather than grown a doubling at a time.
    int _drawnLast;

    public World(IPlatform platform, ILog log, IRandomSource random, IAudioOutput audioOutput, IFileSystem files)
    {
        Platform = platform;
        Log = log;
        Random = random;
        Saves = new QueuedSaves(files, () => BackgroundWork);
        _audioOutput = audioOutput;
        _pointer = new Pointer(this);
        _windowSize = platform.ScreenSize;
        Refit();
        Time = new GameTime();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(Time);
        Screens = new ScreenManager(this);
        Input = new InputState();
        Audio = new AudioMixer(audioOutput);
        WriteFailures = new WriteFailures(log);
        Prefs = new PreferencesStore(platform.DataFolder, log, Saves, WriteFailures);
        Localization = new LocalizationService(Prefs);
    }

    public IPlatform Platform { get; }
    public ILog Log { get; }
    public IRandomSource Random { get; }
    /// <summary>The data folder's files; saves through it are queued (see <see cref="Saves"/>).</summary>
    public IFileSystem Files => Saves;

    /// <summary>The saves the frames hand to the background, written in order and finished when the game quits.</summary>
    public QueuedSaves Saves { get; }
    public GameTime Time { get; }
    public Lifecycle Lifecycle { get; }
    public RoutineRunner Routines { get; }
    public ScreenManager Screens { get; }
    public InputState Input { get; }
    public AudioMixer Audio { get; }
    public PreferencesStore Prefs { get; }

    /// <summary>Every failed write of the data folder, so the player can be told once.</summary>
    public WriteFailures WriteFailures { get; }
    public LocalizationService Localization { get; }

    /// <summary>Where work too long for a frame goes: the thread pool, unless the host says otherwise.</summary>
    public IBackgroundWork BackgroundWork { get; set; } = new ThreadPoolWork();

    /// <summary>The clipboard the game copies to and pastes from: the process's own unless the host gives the system's.</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>The canvas in reference units, covering the whole window (see <see cref="CanvasFit"/>); the host
    /// scales it to the window.</summary>
    public RectF CanvasRect { get; private set; }

    /// <summary>The reference sizes the game lays its screens out on; until a game gives them, a canvas unit is a
    /// window pixel.</summary>
    public CanvasFit? CanvasFit
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>Whether the screens show their tall or their wide layout.</summary>
    public CanvasShape Shape { get; private set; } = CanvasShape.Tall;

    /// <summary>Raised when the window turns from tall to wide or back, after the canvas has its new size.</summary>
    public event Action<CanvasShape>? ShapeChanged;

    /// <summary>The window's drawable size changed: the canvas follows it, and the layouts follow its shape.</summary>
    public void Resize(int windowWidth, int windowHeight)
    {
        _windowSize = (windowWidth, windowHeight);
        Refit();
        var shape = Layout.CanvasFit.ShapeOf(windowWidth, windowHeight);
        if (shape == Shape) return;
        Shape = shape;
        ShapeChanged?.Invoke(shape);
    }

    void Refit()
    {
        CanvasRect = CanvasFit?.CanvasFor(_windowSize.Width, _windowSize.Height)
            ?? new RectF(0, 0, _windowSize.Width, _windowSize.Height);
        PixelGrid = PixelGrid.For(_windowSize.Width, _windowSize.Height, CanvasRect);
    }

    /// <summary>Where the canvas's units fall on the window's pixels.</summary>
    public PixelGrid PixelGrid { get; private set; }

    /// <summary>The colour behind everything, also used for the bars around a letterboxed canvas.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The top-level objects: persistent ones first, then the current screen's.</summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Set once <see cref="Quit"/> has run; later calls do nothing.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Runs one frame of <paramref name="seconds"/> (see the class summary for its phases).</summary>
    public void Frame(double seconds) => Frame(seconds, GameTime.MaximumDeltaTime);

    void Frame(double seconds, double longest)
    {
        Time.DeltaTime = (float)Math.Min(seconds, longest);
        Time.Elapsed += Time.DeltaTime;
        Time.InFrame = true;
        Time.WakeAt = double.PositiveInfinity;
        Lifecycle.RunStarts();
        RunFixedSteps();
        Input.BeginFrame();
        _input.RunFrame();
        _pointer.Update();
        foreach (var c in Order())
            if (c.State == ComponentState.Enabled && c.Started) c.OnFrame();
        Routines.ResumeFrameWaits();
        Routines.RunRepeatingCalls();
        Routines.ResumeEndOfFrameWaits();
        Screens.EndOfFrame();
        _audioOutput.Service(Audio, Time.DeltaTime);
        Prefs.SaveIfChanged();
        Saves.ReportFailures();
        Time.FrameCount++;
        Time.InFrame = false;
    }

    /// <summary>Input is still waiting behind a key press: the host should run the next frame at once.</summary>
    public bool InputPending => _input.Pending;

    /// <summary>Runs the <paramref name="seconds"/> a host slept through as one frame, so the clock keeps up with
    /// the wall's: nothing moved meanwhile, so it may be longer than a frame may be, up to four times that; a
    /// longer stall is cut short as a long frame is.</summary>
    public void FrameAfterSleep(double seconds) => Frame(seconds, MostCatchUpFrames * GameTime.MaximumDeltaTime);

    void RunFixedSteps()
    {
        Time.FixedAccumulator += Time.DeltaTime;
        int steps = 0;
        while (Time.FixedAccumulator + 1e-7 >= Time.FixedDeltaTime && steps < GameTime.MaximumFixedStepsPerFrame)
        {
            Time.FixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            foreach (var c in Stepping())
                if (c.State == ComponentState.Enabled && c.Started) c.OnFixedStep();
            Lifecycle.RunStarts();
        }
        if (steps == GameTime.MaximumFixedStepsPerFrame) Time.FixedAccumulator = Math.Min(Time.FixedAccumulator, Time.FixedDeltaTime);
    }

    // The components that may take fixed steps, in tree order: a still board's tick runs eight steps, and only a few
    // of its thousands of components have one.
    Component[] Stepping()
    {
        var order = Order();
        if (_steppingFrom != order || _steppingTypesKnown != FixedStepTypes.KnownWithout)
        {
            _steppingTypesKnown = FixedStepTypes.KnownWithout;
            _stepping = Array.FindAll(order, FixedStepTypes.MayStep);
            _steppingFrom = order;
        }
        return _stepping;
    }

    /// <summary>Every live component, in tree order: persistent objects first, then the screen's roots.</summary>
    public IReadOnlyList<Component> ComponentsInOrder() => Order();

    // An array, not the list interface: every frame and every fixed step walk it whole (eight fixed steps over each
    // of the board's components at a still board's tick).
    Component[] Order()
    {
        if (_orderVersion != Lifecycle.Version)
        {
            _order = Lifecycle.TreeOf(_roots).SelectMany(o => o.Components).ToArray();
            _orderVersion = Lifecycle.Version;
        }
        return _order;
    }

    internal void AddRoot(GameObject root)
    {
        if (!_roots.Contains(root)) _roots.Add(root);
    }

    internal void RemoveRoot(GameObject root)
    {
        _roots.Remove(root);
        _persistent.Remove(root);
        Screens.Forget(root);
    }

    /// <summary>Keeps an object (moved to the top level if needed) alive across screen changes.</summary>
    public void KeepAcrossScreens(GameObject target)
    {
        if (target.Parent is not null) target.SetParent(null);
        Screens.Forget(target);
        if (!_persistent.Contains(target)) _persistent.Add(target);
        _roots.Remove(target);
        _roots.Insert(_persistent.Count - 1, target);
        Lifecycle.Touch();
    }

    /// <summary>Whether <see cref="KeepAcrossScreens"/> kept this object.</summary>
    public bool IsPersistent(GameObject target) => _persistent.Contains(target);

    /// <summary>A key press from the host; it reaches <see cref="Input"/> in a later frame, one press a frame.</summary>
    public void KeyDown(Key key) => _input.Add(() => Input.Press(key), isKeyPress: true);

    /// <summary>A press at a canvas point; the widget under it shows its pressed colour until the release.</summary>
    public void PointerDown(Vector2 canvasPoint) => _input.Add(() => _pointer.Down(canvasPoint));

    /// <summary>A release: a tap when it ends over the object that was pressed.</summary>
    public void PointerUp(Vector2 canvasPoint) => _input.Add(() => _pointer.Up(canvasPoint));

    /// <summary>The pointer's other button (the mouse's right one) went down at a canvas point.</summary>
    public void AlternatePointerDown(Vector2 canvasPoint) => _input.Add(() => _pointer.AlternateDown(canvasPoint));

    /// <summary>A mouse pointer moved to a canvas point: the widget under it shows its highlighted colour.</summary>
    public void PointerMoved(Vector2 canvasPoint) => _input.Add(() => _pointer.Moved(canvasPoint));

    /// <summary>The mouse pointer left the window.</summary>
    public void PointerLeft() => _input.Add(_pointer.Left);

    /// <summary>The window gained or lost the system's focus: every enabled component hears it in the next frame,
    /// and the store is written on a loss, as the program may not come back.</summary>
    public void FocusChanged(bool hasFocus) => _input.Add(() =>
    {
        foreach (var c in ComponentsInOrder().ToArray())
            if (c.State == ComponentState.Enabled) c.OnFocusChange(hasFocus);
        if (!hasFocus) Prefs.Save();
    });

    /// <summary>Raised when the keyboard's focus ring moves to a control; for tracing.</summary>
    public event Action<GameObject>? FocusMoved;

    internal void ReportFocus(GameObject control) => FocusMoved?.Invoke(control);

    /// <summary>Raised for every tap, before the object's handlers run; for tracing.</summary>
    public event Action<GameObject>? Tapped;

    /// <summary>Taps an object at once, as a finger would: its enabled tap handlers run.</summary>
    public void Tap(GameObject target)
    {
        if (!target.ActiveInHierarchy) return;
        Tapped?.Invoke(target);
        foreach (var handler in target.GetComponents<ITapHandler>().ToArray())
            if (handler is Component { IsActiveAndEnabled: true }) handler.OnTapped();
    }

    /// <summary>Ends the game properly: every object is disabled (so each can save what it holds) and destroyed, and the store is written.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        var roots = _roots.ToList();
        Lifecycle.DisableAll(roots);
        foreach (var root in roots) Lifecycle.Destroy(root);
        Prefs.Save();
        Saves.Finish();
    }

    /// <summary>Asks the host to end after this frame.</summary>
    public void RequestQuit() => Platform.Quit();

    /// <summary>What the host draws after a frame: the active objects' pictures and texts, back to front.</summary>
    public DrawList BuildDrawList()
    {
        var list = DrawListBuilder.Build(this, _drawnLast);
        _drawnLast = list.Commands.Count;
        return list;
    }
}
