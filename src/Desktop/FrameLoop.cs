using System.Diagnostics;
using SDL;
using Sudoku.Desktop.Accessibility;
using Sudoku.Desktop.Audio;
using Sudoku.Desktop.Input;
using Sudoku.Desktop.Instance;
using Sudoku.Desktop.Rendering;
using Sudoku.Desktop.Tracing;
using Sudoku.Desktop.Windowing;
using Sudoku.Engine;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop;

/// <summary>
/// The window's loop. Each pass waits on SDL's event queue until the next frame is due (input wakes it at once),
/// handles every queued event (so no press or release is lost, however short), runs the world for the real time
/// gone by, and draws only when the draw list differs from the last one drawn or the window was shown, exposed or
/// resized. Frames run at up to 60 a second while anything moves or is held, and sound is fed on its own while the
/// world sleeps (music needs no frames); a still screen sleeps until
/// its next routine or the next moment a component asked for (the clock's next second), or until input comes.
/// </summary>
public sealed unsafe class FrameLoop
{
    const double ActiveFrame = 1.0 / 60.0;
    // Unchanged frames in a row before the loop sleeps: a fixed-step animation has a still frame now and then.
    const int QuietFramesBeforeSleep = 3;
    const double LongRest = 0.25;

    readonly SDL_Window* _window;
    readonly SDL_Renderer* _rendererHandle;
    readonly SdlRenderer _drawListRenderer;
    readonly WindowPresenter _presenter;
    readonly World _world;
    readonly DesktopPlatform _platform;
    readonly DeferredAudioOutput _audio;
    readonly DesktopOptions _options;
    readonly ILog _log;
    readonly InputTranslator _input;
    readonly Stopwatch _clock = Stopwatch.StartNew();
    readonly InputLatencyTrace _latency = new();
    readonly FrameLoopState _state = new();
    readonly AccessibilityBridge _accessibility;

    public FrameLoop(SDL_Window* window, SDL_Renderer* rendererHandle, SdlRenderer drawListRenderer, World world,
        DesktopPlatform platform, DeferredAudioOutput audio, DesktopOptions options, ILog log, AccessibilityBridge accessibility)
    {
        _accessibility = accessibility;
        _window = window;
        _rendererHandle = rendererHandle;
        _drawListRenderer = drawListRenderer;
        _presenter = new WindowPresenter(rendererHandle, drawListRenderer.KeepsPicture);
        _world = world;
        _platform = platform;
        _audio = audio;
        _options = options;
        _log = log;
        world.Screens.Shown += screen =>
        {
            _state.ScreenBuilt();
            _state.ScreenNotYetPresented = screen;
        };
        _input = new InputTranslator(world, p => drawListRenderer.WindowToCanvas(p.X, p.Y));
        UpdateScreenSize();
    }

    /// <summary>The screenshot asked for could not be made or written; the program ends with a failure.</summary>
    public bool ScreenshotFailed { get; private set; }

    /// <summary>Runs until the window is closed, a quit signal comes, the game quits or the frame limit is reached.</summary>
    public void Run(QuitSignals signals, RaiseRequests raise)
    {
        while (true)
        {
            HandleEvents();
            if (_input.CloseRequested || signals.Raised || _platform.QuitAsked) return;
            if (raise.Take()) Raise();
            double now = _clock.Elapsed.TotalSeconds;
            _input.Settle(now);
            if (_input.TakeFullScreenToggled()) ToggleFullScreen();
            if (_input.TakeWindowChanged())
            {
                UpdateScreenSize();
                _state.Dirty = true;
            }
            // A screen reader's press or question is input too: it is answered in a frame.
            bool inputArrived = _input.TakeInputArrived() | _accessibility.Pending;
            if (now < _state.NextPass && !inputArrived && !_state.Dirty) continue;
            if (now < _state.NextFrame && !inputArrived && !_state.Dirty)
            {
                FeedSound(now);
                continue;
            }
            bool timed = _state.Slept && !inputArrived && !_state.Dirty;
            _latency.Mark("woken");
            _state.MovedSinceRest |= !timed;

            _accessibility.RunPresses();
            if (_state.Slept) _world.FrameAfterSleep(now - _state.LastTick);
            else _world.Frame(now - _state.LastTick);
            StartBuiltScreen();
            _state.LastTick = now;
            _state.Frames++;
            _latency.Mark("world");
            bool last = _options.FrameLimit is { } limit && _state.Frames >= limit;
            if (_platform.QuitAsked) return;
            var (changed, drewLast) = DrawIfChanged(last);
            last = drewLast;
            if (changed || !timed) _state.Changed();
            // Input may move the focus where the picture does not show it (no ring yet).
            _accessibility.AfterFrame(changed || inputArrived, MapToScreen);
            // A frame a component asked for (the clock's second) shows its change and sleeps again at once, and so
            // does a routine's that changed nothing; one that changed something may have started an animation.
            if (timed && (_state.SleptForWake || !changed)) _state.QuietFrames = QuietFramesBeforeSleep;
            if (last) return;
            _state.NextFrame = _world.InputPending ? now
                : Math.Min(_state.LastTick + NextWait(), _input.FocusPendingUntil ?? double.PositiveInfinity);
            _state.NextPass = Math.Min(_state.NextFrame, SoundDue(now));
        }
    }

    /// <summary>Tops the sound device's queue up while the world sleeps (music needs no frames); a clip that ended
    /// wakes the world, whose players may start the next.</summary>
    void FeedSound(double now)
    {
        int ended = _world.Audio.ClipsEnded;
        _audio.Service(_world.Audio, 0);
        if (_world.Audio.ClipsEnded != ended) _state.NextFrame = now;
        _state.NextPass = Math.Min(_state.NextFrame, SoundDue(now));
    }

    double SoundDue(double now) =>
        _audio.Inner is SdlAudioOutput sound && sound.SecondsUntilLow(_world.Audio) is { } left ? now + left : double.PositiveInfinity;

    /// <summary>A screen built at the end of the frame runs its starts in a frame of no length before it is first
    /// drawn, so the picture never shows what they hide or fill in (a Continue with no saved game, a blank date),
    /// however long the next frame takes.</summary>
    void StartBuiltScreen()
    {
        if (_state.TakeScreenToStart()) _world.Frame(0);
    }

    /// <summary>Waits for the first event until the next tick is due, then takes every event queued.</summary>
    void HandleEvents()
    {
        double wait = Math.Max(0, _state.NextPass - _clock.Elapsed.TotalSeconds);
        // A wait past a day is a wait for input alone.
        int timeout = wait < 86_400 ? (int)Math.Ceiling(wait * 1000) : -1;
        SDL_Event e;
        if (!SDL_WaitEventTimeout(&e, timeout)) return;
        do
        {
            if (SdlEvents.From(e, WindowSize) is not { } windowEvent) continue;
            if (windowEvent.Kind != WindowEventKind.PointerMoved) _latency.Queued(e.common.timestamp);
            _input.Handle(windowEvent, _clock.Elapsed.TotalSeconds);
        }
        while (SDL_PollEvent(&e));
    }

    /// <summary>Draws the frame if anything changed, or if it is the last; tells whether it changed and whether it was
    /// the last (a screenshot waiting for a still screen takes the first one).</summary>
    (bool changed, bool last) DrawIfChanged(bool last)
    {
        var list = _world.BuildDrawList();
        bool changed = !list.SameAs(_state.LastDrawn);
        _latency.Mark("list");
        _state.QuietFrames = changed ? 0 : _state.QuietFrames + 1;
        last |= _options.ScreenshotWhenStill && !changed && _state.Presented && _world.Screens.ActiveName != Sudoku.Game.SudokuGame.FirstScreen;
        if (!_state.Dirty && !last && !changed)
        {
            _latency.End(presented: false);
            return (false, false);
        }
        if (!_state.Presented) StartupTrace.Mark("first tick");
        long started = Stopwatch.GetTimestamp();
        // A window shown, exposed or resized is drawn whole.
        var parts = _state.Dirty || last || !_drawListRenderer.KeepsPicture ? null : list.ChangedAreas(_state.LastDrawn);
        var drawn = _drawListRenderer.Draw(list, parts);
        _latency.Mark(drawn is null ? "draw (whole)" : "draw");
        if (!_state.Presented) StartupTrace.Mark("first draw");
        if (last && _options.Screenshot is { } file) ScreenshotFailed = !Screenshot.Write(_rendererHandle, file, _log);
        _presenter.Present(drawn, _drawListRenderer.CanvasWidth, _drawListRenderer.CanvasHeight);
        _latency.Mark("present");
        _latency.End(presented: true);
        FrameTrace.Drawn(Stopwatch.GetElapsedTime(started).TotalMilliseconds, drawn is null);
        if (!_state.Presented) FirstPresented();
        if (_state.ScreenNotYetPresented is { } screen) ScreenPresented(screen);
        _state.LastDrawn = list;
        _state.Dirty = false;
        return (changed, last);
    }

    /// <summary>The window shows the game: tell whoever traces the run, then open the sound device and set the icon,
    /// which would have delayed the first picture.</summary>
    void FirstPresented()
    {
        _state.Presented = true;
        StartupTrace.Mark("first present");
        if (_options.Trace || StartupTrace.Enabled)
        {
            Console.Out.WriteLine("FIRST_FRAME_PRESENTED");
            Console.Out.Flush();
        }
        _audio.Attach(SdlAudioOutput.Open(_log));
        WindowIcon.Set(_window, Sudoku.Game.SudokuGame.Icon);
    }

    /// <summary>A screen's first frame is on the window: the moment a player can use it, which a trace tells.</summary>
    void ScreenPresented(string screen)
    {
        _state.ScreenNotYetPresented = null;
        StartupTrace.Mark($"{screen} presented");
        if (_options.Trace) _log.Write($"screen {screen} presented");
    }

    /// <summary>Seconds from the last frame to the next: a frame's length while anything moves, else until the
    /// earliest moment the world asked for (none: until input).</summary>
    double NextWait()
    {
        bool active = _options.FrameLimit is not null || _input.PointerHeld || _state.QuietFrames < QuietFramesBeforeSleep;
        _state.Slept = !active;
        _state.SleptForWake = !active && _world.Time.WakeAt < _world.Routines.NextDeadline;
        if (active) return ActiveFrame;
        double due = Math.Min(_world.Routines.NextDeadline, _world.Time.WakeAt) - _world.Time.Elapsed;
        if (_options.Trace && !IsNextStep(due) && _state.TakeUntoldChange()) _log.Write("still");
        if (_state.TakeScreenToCollect()) GiveBackMemory();
        // A wake for the next step of a motion is no rest: the motion's buffers are still wanted.
        if (_state.MovedSinceRest && due >= LongRest) Rest();
        return Math.Max(due, ActiveFrame);
    }

    /// <summary>Whether a wait this short is for the next fixed step of something under way (a panel's motion started
    /// by a tap that has not shown yet, a background job looked at each step): the window is not at rest.</summary>
    bool IsNextStep(double due) => due <= _world.Time.FixedDeltaTime * 1.5;

    /// <summary>A screen is built and still: the garbage of building it goes, and the memory it held goes back to
    /// the system, while nothing is due.</summary>
    void GiveBackMemory()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (StartupTrace.Enabled) StartupTrace.Memory(_world.Screens.ActiveName, _drawListRenderer.MemoryReport);
    }

    /// <summary>Something moved and now nothing does: what was kept to draw the motion quickly goes, and the C
    /// heap's free pages go back to the system (a trim costs about a millisecond, so a clock's tick makes none).</summary>
    void Rest()
    {
        _state.MovedSinceRest = false;
        _drawListRenderer.Rest();
        NativeHeap.Trim();
    }

    /// <summary>Where the canvas lies in the window and the window on the screen, for a screen reader's magnifier.</summary>
    ScreenMap MapToScreen()
    {
        float height = _drawListRenderer.CanvasHeight, x0, y0, x1, y1;
        SDL_RenderCoordinatesToWindow(_rendererHandle, 0, 0, &x0, &y0);
        SDL_RenderCoordinatesToWindow(_rendererHandle, height, height, &x1, &y1);
        int left, top;
        if (!SDL_GetWindowPosition(_window, &left, &top)) (left, top) = (0, 0);
        return new ScreenMap((x1 - x0) / height, x0, y0, height, left, top);
    }

    (int width, int height) WindowSize()
    {
        int w, h;
        SDL_GetWindowSize(_window, &w, &h);
        return (w, h);
    }

    /// <summary>Brings the window forward for a second start on the same data folder, restored if it was minimised.</summary>
    void Raise()
    {
        if ((SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0) SDL_RestoreWindow(_window);
        bool raised = SDL_RaiseWindow(_window);
        _log.Write(raised ? "Another start on this data folder was turned away; the window is raised."
            : $"Another start on this data folder was turned away; the window could not be raised: {SDL_GetError()}");
        _state.Dirty = true;
    }

    void ToggleFullScreen()
    {
        bool full = (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        if (!SDL_SetWindowFullscreen(_window, !full)) _log.Write($"Full screen could not be switched: {SDL_GetError()}");
    }

    void UpdateScreenSize()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(_window, &w, &h);
        if (_options.Trace && _platform.ScreenSize != (w, h)) _log.Write($"window {w}x{h}");
        _platform.ScreenSize = (w, h);
        _world.Resize(w, h);
    }
}
