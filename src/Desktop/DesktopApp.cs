using System.Diagnostics;
using SDL;
using Sudoku.Engine;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Input;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;
using Sudoku.Engine.UI;
using Sudoku.Game.screens;
using static SDL.SDL3;

namespace Sudoku.Desktop;

/// <summary>
/// The window and its loop. Each pass waits on SDL's event queue until the next tick is due (input wakes it at
/// once), handles every queued event (so no press or release is lost, however short), ticks the world with the
/// real frame duration, and draws only when the draw list differs from the last one drawn or the window was
/// shown, exposed or resized. Ticks run at up to 60 a second while anything moves, is held or sounds; an untouched
/// screen ticks at most ten times a second, or when its next routine is due.
/// </summary>
public sealed unsafe class DesktopApp
{
    const double ActiveFrame = 1.0 / 60.0;
    const double IdleFrame = 0.1;
    const double StayActive = 0.15;

    readonly DesktopOptions _options;
    readonly ILog _log;
    readonly Stopwatch _clock = Stopwatch.StartNew();
    FocusFilter _focus = null!;
    readonly PicturePixels _prepared = new();
    readonly Task<FontSet> _fonts;
    SDL_Window* _window;
    SDL_Renderer* _sdlRenderer;
    SdlRenderer _renderer = null!;
    World _world = null!;
    DesktopPlatform _platform = null!;
    bool _dirty = true, _closeRequested, _inputArrived, _pointerHeld;

    public DesktopApp(DesktopOptions options, ILog log, Task<FontSet> fonts)
    {
        _options = options;
        _log = log;
        _fonts = fonts;
    }

    /// <summary>Opens the window while the world is built and the fonts are loaded on other threads; the sound
    /// device is opened after the first frame is shown.</summary>
    public int Run()
    {
        StartupTrace.Mark("main");
        var building = Task.Run(BuildWorld);
        SDL_SetAppMetadata("Sudoku", "1.0", "net.sudoku.desktop");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            _log.Write($"The window system could not start: {SDL_GetError()}");
            return 1;
        }
        _window = SDL_CreateWindow("Sudoku", _options.Width, _options.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        if (_window is null) return Fail("The window could not be opened");
        _sdlRenderer = SDL_CreateRenderer(_window, (byte*)null);
        if (_sdlRenderer is null) return Fail("No renderer could be made for the window");
        StartupTrace.Mark("window and renderer");

        var audio = building.Result;
        StartupTrace.Mark("world built");
        _platform.VideoReady();
        UpdateScreenSize();
        _renderer = new SdlRenderer(_sdlRenderer, _log, _fonts, _prepared, _world.CanvasRect.Width, _world.CanvasRect.Height);

        using var signals = new QuitSignals();
        Loop(signals, audio);

        _world.Quit();
        audio.Dispose();
        _renderer.Dispose();
        SDL_DestroyRenderer(_sdlRenderer);
        SDL_DestroyWindow(_window);
        SDL_Quit();
        return 0;
    }

    DeferredAudioOutput BuildWorld()
    {
        string dataFolder = DataFolder.Prepare(_options.DataDir, _log);
        _platform = new DesktopPlatform(dataFolder) { ScreenSize = (_options.Width, _options.Height) };
        var audio = new DeferredAudioOutput();
        _world = new World(_platform, _log, new SeededRandom(), audio, new DiskFileSystem());
        _focus = new FocusFilter(_world.FocusChanged);
        if (_options.Trace)
        {
            _world.Tapped += target => _log.Write($"tap {target}");
            _world.Screens.Shown += screen => _log.Write($"screen {screen}");
        }
        Sudoku.Game.SudokuGame.Install(_world, new GameSettings { Language = _options.Language });
        _world.Screens.LoadNow(Sudoku.Game.SudokuGame.FirstScreen);
        // As the headless host does: one frame of no length, so the screen's starts have run before the first real one.
        _world.Frame(0);
        _prepared.Prepare(_world.BuildDrawList(), MathF.Min(_options.Width / World.ReferenceWidth, _options.Height / World.ReferenceHeight));
        return audio;
    }

    void Loop(QuitSignals signals, DeferredAudioOutput audio)
    {
        var clock = _clock;
        double lastTick = 0, lastChange = 0, next = 0;
        long frames = 0;
        int? limit = _options.FrameLimit;
        bool presented = false;
        DrawList? lastDrawn = null;
        while (true)
        {
            int timeout = (int)Math.Ceiling(Math.Max(0, next - clock.Elapsed.TotalSeconds) * 1000);
            SDL_Event e;
            if (SDL_WaitEventTimeout(&e, timeout))
            {
                do Handle(e); while (SDL_PollEvent(&e));
            }
            if (_closeRequested || signals.Raised || _platform.QuitAsked) return;
            double now = clock.Elapsed.TotalSeconds;
            _focus.Update(now);
            if (now < next && !_inputArrived && !_dirty) continue;
            _inputArrived = false;

            _world.Frame(now - lastTick);
            lastTick = now;
            frames++;
            bool last = limit is { } n && frames >= n;
            if (_platform.QuitAsked) return;

            var list = _world.BuildDrawList();
            if (_dirty || last || !list.SameAs(lastDrawn))
            {
                if (!presented) StartupTrace.Mark("first tick");
                _renderer.Draw(list);
                if (!presented) StartupTrace.Mark("first draw");
                if (last && _options.Screenshot is { } file) Screenshot.Write(_sdlRenderer, file, _log);
                SDL_RenderPresent(_sdlRenderer);
                if (!presented)
                {
                    presented = true;
                    StartupTrace.Mark("first present");
                    Console.Out.WriteLine("FIRST_FRAME_PRESENTED");
                    Console.Out.Flush();
                    audio.Attach(SdlAudioOutput.Open(_log));
                    WindowIcon.Set(_window, Sudoku.Game.SudokuGame.Icon);
                }
                if (!list.SameAs(lastDrawn)) lastChange = now;
                lastDrawn = list;
                _dirty = false;
            }
            if (last) return;

            bool active = limit is not null || _pointerHeld || now - lastChange < StayActive || (audio.Inner is SdlAudioOutput { IsSounding: true });
            double wait = active ? ActiveFrame : Math.Clamp(_world.Routines.NextDeadline - _world.Time.Elapsed, ActiveFrame, IdleFrame);
            next = Math.Min(lastTick + wait, _focus.PendingUntil ?? double.PositiveInfinity);
        }
    }

    void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _closeRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _dirty = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                UpdateScreenSize();
                _dirty = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _focus.Gained();
                _inputArrived = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _focus.Lost(_clock.Elapsed.TotalSeconds);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // Touches come as finger events; skip the mouse events SDL makes from them.
                if (e.button.which == SDL_TOUCH_MOUSEID || e.button.button != SDL_BUTTON_LEFT) break;
                Pointer(e.button.down, e.button.x, e.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (e.motion.which == SDL_TOUCH_MOUSEID) break;
                _world.PointerMoved(_renderer.WindowToCanvas(e.motion.x, e.motion.y));
                _inputArrived = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _world.PointerLeft();
                _inputArrived = true;
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
            {
                int w, h;
                SDL_GetWindowSize(_window, &w, &h);
                bool down = (SDL_EventType)e.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
                if ((SDL_EventType)e.type == SDL_EventType.SDL_EVENT_FINGER_CANCELED) Pointer(false, -1e6f, -1e6f);
                else Pointer(down, e.tfinger.x * w, e.tfinger.y * h);
                break;
            }
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            {
                var key = KeyMap.From(e.key.key);
                if (key == Key.None || (e.key.repeat && key is not (Key.Left or Key.Right or Key.Up or Key.Down or Key.Backspace or Key.Delete))) break;
                _world.KeyDown(key);
                _inputArrived = true;
                break;
            }
        }
    }

    void Pointer(bool down, float windowX, float windowY)
    {
        var p = _renderer.WindowToCanvas(windowX, windowY);
        if (down) _world.PointerDown(p);
        else _world.PointerUp(p);
        _pointerHeld = down;
        _inputArrived = true;
    }

    // Sees the press and release as the world will (on the tree drawn last) and logs a tap for tests.

    void UpdateScreenSize()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(_window, &w, &h);
        _platform.ScreenSize = (w, h);
    }

    int Fail(string what)
    {
        _log.Write($"{what}: {SDL_GetError()}");
        SDL_Quit();
        return 1;
    }
}
