using SDL;
using Sudoku.Engine;
using Sudoku.Engine.Services;
using Sudoku.Game.screens;
using static SDL.SDL3;

namespace Sudoku.Desktop;

/// <summary>Start-up and shut-down: the window is opened while the world is built and the fonts are loaded on other
/// threads, the frame loop runs, and the game is quit properly (so it saves) before the window goes.</summary>
public sealed unsafe class DesktopApp(DesktopOptions options, ILog log, Task<FontSet> fonts)
{
    readonly PicturePixels _prepared = new();

    public int Run()
    {
        StartupTrace.Mark("main");
        var building = Task.Run(BuildWorld);
        SDL_SetAppMetadata("Sudoku", "1.0", "net.sudoku.desktop");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            log.Write($"The window system could not start: {SDL_GetError()}");
            return 1;
        }
        var window = SDL_CreateWindow("Sudoku", options.Width, options.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        if (window is null) return Fail("The window could not be opened");
        var sdlRenderer = SDL_CreateRenderer(window, (byte*)null);
        if (sdlRenderer is null) return Fail("No renderer could be made for the window");
        StartupTrace.Mark("window and renderer");

        var (world, platform, audio) = building.Result;
        StartupTrace.Mark("world built");
        platform.VideoReady();
        var renderer = new SdlRenderer(sdlRenderer, log, fonts, _prepared, world.CanvasRect.Width, world.CanvasRect.Height);
        using (var signals = new QuitSignals())
            new FrameLoop(window, sdlRenderer, renderer, world, platform, audio, options, log).Run(signals);

        world.Quit();
        audio.Dispose();
        renderer.Dispose();
        SDL_DestroyRenderer(sdlRenderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    (World world, DesktopPlatform platform, DeferredAudioOutput audio) BuildWorld()
    {
        string dataFolder = DataFolder.Prepare(options.DataDir, log);
        var platform = new DesktopPlatform(dataFolder) { ScreenSize = (options.Width, options.Height) };
        var audio = new DeferredAudioOutput();
        var world = new World(platform, log, new SeededRandom(), audio, new DiskFileSystem());
        if (options.Trace)
        {
            world.Tapped += target => log.Write($"tap {target}");
            world.Screens.Shown += screen => log.Write($"screen {screen}");
        }
        world.Resize(options.Width, options.Height);
        Sudoku.Game.SudokuGame.Install(world, new GameSettings { Language = options.Language });
        world.Screens.LoadNow(Sudoku.Game.SudokuGame.FirstScreen);
        // As the headless host does: one frame of no length, so the screen's starts have run before the first real one.
        world.Frame(0);
        _prepared.Prepare(world.BuildDrawList(), MathF.Min(options.Width / world.CanvasRect.Width, options.Height / world.CanvasRect.Height));
        return (world, platform, audio);
    }

    int Fail(string what)
    {
        log.Write($"{what}: {SDL_GetError()}");
        SDL_Quit();
        return 1;
    }
}
