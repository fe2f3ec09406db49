using Sudoku.Engine.Audio;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Services;
using Sudoku.Engine.UI;

namespace Sudoku.Engine.Hosting;

/// <summary>
/// Runs a world without a window: the real screens, time stepped exactly, taps by object path.
/// Paths start at a root object's name: "Canvas/Panel/Button". Disposing quits the game properly
/// (so every object can save what it holds) and removes the data folder if the host made it.
/// Each host keeps its game's class-level values apart and enters them when made and on every call that runs the
/// game, so tests run games side by side, and one test may drive two hosts in turn.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const double DefaultFrame = 1.0 / 60.0;

    readonly bool _ownsFolder;
    readonly ClassLevelValues _classLevel = new();

    public HeadlessHost(Action<World> install, string? dataFolder = null, int seed = 1, DateTime? now = null,
        IFileSystem? files = null)
    {
        _classLevel.Enter();
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("headless-test-").FullName;
        Platform = new HeadlessPlatform(DataFolder);
        if (now is { } date) Platform.Now = date;
        Log = new ListLog();
        World = new World(Platform, Log, new SeededRandom(seed), new SilentAudioOutput(), files ?? new DiskFileSystem())
        {
            BackgroundWork = new InlineWork(),
        };
        install(World);
    }

    public World World { get; }
    public ListLog Log { get; }
    public HeadlessPlatform Platform { get; }
    public string DataFolder { get; }

    /// <summary>Shows a screen at once and runs one frame of zero length, so its starts have run.</summary>
    public void Load(string screenName)
    {
        _classLevel.Enter();
        World.Screens.LoadNow(screenName);
        Step(0);
    }

    public void Step(double seconds = DefaultFrame)
    {
        _classLevel.Enter();
        World.Frame(seconds);
    }

    /// <summary>The window takes a new size in pixels, as a player's drag would.</summary>
    public void Resize(int width, int height)
    {
        _classLevel.Enter();
        Platform.ScreenSize = (width, height);
        Platform.SafeArea = new Rendering.RectF(0, 0, width, height);
        World.Resize(width, height);
    }

    public void Frames(int count, double seconds = DefaultFrame)
    {
        _classLevel.Enter();
        for (int i = 0; i < count; i++) World.Frame(seconds);
    }

    /// <summary>Runs frames of <paramref name="frameSeconds"/> until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(double seconds, double frameSeconds = DefaultFrame)
    {
        int frames = (int)Math.Round(seconds / frameSeconds);
        Frames(frames, frameSeconds);
    }

    public GameObject Get(string path) =>
        World.FindPath(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    public T Get<T>(string path) where T : class =>
        Get(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}.");

    /// <summary>Taps the object as a finger would, then nothing else: call <see cref="Step"/> to run a frame.</summary>
    public void Tap(string path)
    {
        _classLevel.Enter();
        World.Tap(Get(path));
    }

    public string TextOf(string path) => Get<Text>(path).Content;

    public Color ColorOf(string path) => Get<Graphic>(path).Color;

    public string FilePath(string fileName) => Path.Combine(DataFolder, fileName);

    /// <summary>Quits this host's game under its own class-level values, then leaves entered the set that was.</summary>
    public void Dispose()
    {
        var entered = ClassLevelValues.Current;
        _classLevel.Enter();
        World.Quit();
        entered?.Enter();
        if (_ownsFolder)
        {
            try { Directory.Delete(DataFolder, recursive: true); }
            catch (IOException) { }
        }
    }
}
