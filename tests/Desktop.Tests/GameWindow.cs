namespace Sudoku.Desktop.Tests;

/// <summary>The real program driven as a player would: clicks at canvas points, keys, and waits for the screens it
/// reports with --trace. Canvas points are in the game's 1080 × 1920 space, measured from the top left.</summary>
public sealed class GameWindow : IDisposable
{
    readonly XDisplay _display;
    readonly string _window;

    public GameWindow(XDisplay display, string dataFolder, params string[] extra)
    {
        _display = display;
        App = new AppProcess(display, new[] { "--data-dir", dataFolder, "--trace" }.Concat(extra));
        Assert.True(App.WaitFor(a => a.Output.Contains("FIRST_FRAME_PRESENTED")), "No first frame.\n" + App.Transcript);
        _window = WindowTests.FindWindow(display, App);
        AppProcess.Tool(display, "xdotool", "windowfocus", "--sync", _window);
    }

    public AppProcess App { get; }

    /// <summary>Waits until the screen has been shown <paramref name="times"/> times in this run.</summary>
    public void WaitForScreen(string name, int times = 1)
    {
        bool shown = App.WaitFor(a => a.Log.Count(l => l.EndsWith("] screen " + name, StringComparison.Ordinal)) >= times, seconds: 10);
        Assert.True(shown, $"The screen '{name}' was not shown.\n{App.Transcript}");
        Thread.Sleep(400); // its panels and fades settle
    }

    /// <summary>Clicks a point of the canvas; the default window is half the canvas in each direction.</summary>
    public void Click(float canvasX, float canvasYFromTop, int repeat = 1)
    {
        AppProcess.Tool(_display, "xdotool", "mousemove", "--window", _window,
            ((int)(canvasX / 2)).ToString(), ((int)(canvasYFromTop / 2)).ToString());
        AppProcess.Tool(_display, "xdotool", "click", "--repeat", repeat.ToString(), "--delay", "8", "1");
    }

    public void Keys(params string[] keys) =>
        AppProcess.Tool(_display, "xdotool", new[] { "key", "--window", _window }.Concat(keys).ToArray());

    /// <summary>The window's pixels as the X server shows them (ImageMagick's import), also kept as a PNG.</summary>
    public byte[] Capture(string file)
    {
        AppProcess.Tool(_display, "import", "-window", _window, file);
        return File.ReadAllBytes(file);
    }

    public int Taps(string path) => App.Log.Count(l => l.EndsWith("] tap " + path, StringComparison.Ordinal));

    /// <summary>Ends the program as a logout would, and expects a clean exit.</summary>
    public void Close()
    {
        App.Terminate();
        Assert.Equal(0, App.WaitForExit(10));
    }

    public void Dispose() => App.Dispose();
}
