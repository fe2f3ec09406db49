using SDL;
using Sudoku.Desktop.Accessibility;
using Sudoku.Desktop.Audio;
using Sudoku.Desktop.Fonts;
using Sudoku.Desktop.Input;
using Sudoku.Desktop.Instance;
using Sudoku.Desktop.Rendering;
using Sudoku.Desktop.Tracing;
using Sudoku.Desktop.Windowing;
using Sudoku.Engine;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;
using Sudoku.Game.game_flow;
using Sudoku.Game.screens;
using static SDL.SDL3;

namespace Sudoku.Desktop;

/// <summary>Start-up and shut-down: the window is opened while the world is built and the fonts, phrases and sounds
/// are made on other threads, the frame loop runs, and the game is quit properly (so it saves) before the window
/// goes.</summary>
public sealed unsafe class DesktopApp(DesktopOptions options, ILog log, Task<FontSet> fonts, GameSounds sounds)
{
    readonly PicturePixels _prepared = new();
    readonly DiskFileSystem _files = new();

    public int Run()
    {
        StartupTrace.Mark("main");
        string dataFolder = DataFolder.Prepare(options.DataDir, log);
        using var instance = InstanceLock.Take(dataFolder, log);
        if (instance.State == LockState.HeldElsewhere) return HandOver(dataFolder);
        var remembered = WindowPlacement.Load(_files, dataFolder, log);
        var guess = WindowPlacement.Choose(options.AskedSize, remembered, null);
        var building = Task.Run(() => BuildWorld(dataFolder, guess));
        SDL_SetAppMetadata(AppIdentity.Name, AppIdentity.Version, AppIdentity.Id);
        SDL_SetHint(SDL_HINT_APP_ID, AppIdentity.Id);
        QuietStart.Apply(options.Trace);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            log.Write($"The window system could not start: {SDL_GetError()}");
            return Usage.Failed;
        }
        var placement = WindowPlacement.Choose(options.AskedSize, remembered, UsableArea());
        bool software = RendererSelection.UseSoftware(options.Renderer ?? RendererSelection.FromEnvironment(log));
        RendererSelection.Apply(software);
        var window = SDL_CreateWindow("Sudoku", placement.Width, placement.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null) return Fail("The window could not be opened");
        if (placement is { X: { } x, Y: { } y }) SDL_SetWindowPosition(window, x, y);
        SDL_ShowWindow(window);
        var rendererHandle = SDL_CreateRenderer(window, (byte*)null);
        if (rendererHandle is null) return Fail("No renderer could be made for the window");
        StartupTrace.Mark(software ? "window and software renderer" : "window and renderer");

        var (world, platform, audio) = building.Result;
        StartupTrace.Mark("world built");
        platform.VideoReady();
        var drawListRenderer = new SdlRenderer(rendererHandle, log, fonts, _prepared, world.CanvasRect.Width, world.CanvasRect.Height);
        using var accessibility = AccessibilityBridge.Start(world, log, AppIdentity.Name, LoopWake.Push,
            () => AccessibilityBusAddress.FindAsync(Environment.GetEnvironmentVariable, XRootWindow.AtSpiBus));
        var loop = new FrameLoop(window, rendererHandle, drawListRenderer, world, platform, audio, options, log, accessibility);
        using (var signals = new QuitSignals())
        using (var raise = new RaiseRequests(dataFolder, log))
            loop.Run(signals, raise);

        world.Quit();
        KeepPlacement(window, dataFolder);
        audio.Dispose();
        drawListRenderer.Dispose();
        SDL_DestroyRenderer(rendererHandle);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return loop.ScreenshotFailed ? Usage.Failed : Usage.Done;
    }

    /// <summary>Another game plays on this data folder: it is asked to raise its window, and this start ends.</summary>
    int HandOver(string dataFolder)
    {
        log.Write(RaiseRequests.Ask(dataFolder)
            ? $"Sudoku already runs on the data folder '{dataFolder}'; its window is brought forward."
            : $"Sudoku already runs on the data folder '{dataFolder}', and did not answer the request to come forward.");
        return Usage.Done;
    }

    /// <summary>The world is built for the size the window will most likely have; the loop corrects it at once if
    /// the display asks for another.</summary>
    (World world, DesktopPlatform platform, DeferredAudioOutput audio) BuildWorld(string dataFolder, WindowPlacement size)
    {
        var platform = new DesktopPlatform(dataFolder) { ScreenSize = (size.Width, size.Height) };
        var audio = new DeferredAudioOutput();
        var world = new World(platform, log, new SeededRandom(), audio, _files) { Clipboard = new SdlClipboard() };
        if (options.Trace)
        {
            world.Tapped += target => log.Write($"tap {target}");
            world.FocusMoved += target => log.Write($"focus {target}");
            world.Screens.Shown += screen => log.Write($"screen {screen}");
        }
        world.Resize(size.Width, size.Height);
        if (options.PuzzleVerdict is { } verdict) log.Write(verdict);
        Sudoku.Game.SudokuGame.Install(world, new GameSettings
        {
            Language = options.Language,
            StartPuzzle = options.Puzzle is { } puzzle ? new PuzzleToStart(puzzle) : null,
            Documents = new DesktopDocuments(),
            Effects = () => sounds.Effects.Result,
            Music = () => sounds.Music.Result,
        });
        world.Screens.LoadNow(Sudoku.Game.SudokuGame.FirstScreen);
        // As the headless host does: one frame of no length, so the screen's starts have run before the first real one.
        world.Frame(0);
        _prepared.Prepare(world.BuildDrawList(), MathF.Min(size.Width / world.CanvasRect.Width, size.Height / world.CanvasRect.Height));
        return (world, platform, audio);
    }

    /// <summary>The usable area of the display the window opens on (without task bars), or null if SDL cannot tell.</summary>
    static RectF? UsableArea()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? new RectF(area.x, area.y, area.w, area.h) : null;
    }

    /// <summary>Remembers the window's place for the next run; a full-screen window keeps the place it had before.</summary>
    void KeepPlacement(SDL_Window* window, string dataFolder)
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0) return;
        int x, y, w, h;
        if (!SDL_GetWindowPosition(window, &x, &y) || !SDL_GetWindowSize(window, &w, &h)) return;
        new WindowPlacement(x, y, w, h).Save(_files, dataFolder, log);
    }

    int Fail(string what)
    {
        log.Write($"{what}: {SDL_GetError()}");
        SDL_Quit();
        return Usage.Failed;
    }
}
