using StbImageSharp;

namespace Sudoku.Desktop.Tests;

/// <summary>The real program in a real window: what it draws, and that no click is lost.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests(XDisplay display) : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-desktop-test-").FullName;

    [SkippableFact]
    public void Screenshot_shows_the_board_its_digits_and_the_pad()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        string shot = Path.Combine(_dir, "shot.png");
        using var app = new AppProcess(display, new[] { "--data-dir", Path.Combine(_dir, "data"), "--screenshot", shot, "--frames", "10" });
        Assert.Equal(0, app.WaitForExit());
        Assert.Contains("FIRST_FRAME_PRESENTED", app.Output);

        using var stream = File.OpenRead(shot);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((540, 960), (image.Width, image.Height));
        var counts = new Dictionary<int, int>();
        for (int i = 0; i < image.Data.Length; i += 4)
        {
            int key = (image.Data[i] >> 4) << 8 | (image.Data[i + 1] >> 4) << 4 | image.Data[i + 2] >> 4;
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        Assert.True(counts.Count >= 8, $"Only {counts.Count} distinct colours: the window looks blank.\n{app.Transcript}");
        // White squares and pad tiles cover most of the window; givens are near-black, the pad's digits blue.
        Assert.True(Count(image, 0xFF, 0xFF, 0xFF) > 100000, "The white squares are missing.");
        Assert.True(Count(image, 0x1F, 0x24, 0x30, tolerance: 24) > 500, "No givens were drawn.");
        Assert.True(Count(image, 0x2F, 0x6F, 0xD6, tolerance: 24) > 500, "The pad's digits are missing.");
        Assert.True(Count(image, 0xC9, 0xC1, 0xB2) > 5000, "The board's lines are missing.");
        Assert.True(Count(image, 0xF4, 0xF1, 0xEA) > image.Width * image.Height / 6, "The page colour is missing.");
    }

    [SkippableFact]
    public void Letterbox_bars_take_the_page_colour()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        string shot = Path.Combine(_dir, "wide.png");
        using var app = new AppProcess(display, new[] { "--data-dir", Path.Combine(_dir, "data"), "--size", "800x600", "--screenshot", shot, "--frames", "3" });
        Assert.Equal(0, app.WaitForExit());
        using var stream = File.OpenRead(shot);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((800, 600), (image.Width, image.Height));
        foreach (var (x, y) in new[] { (5, 5), (5, 590), (790, 300) })
        {
            int i = (y * image.Width + x) * 4;
            Assert.Equal((0xF4, 0xF1, 0xEA), (image.Data[i], image.Data[i + 1], image.Data[i + 2]));
        }
    }

    [SkippableFact]
    public void Ten_quick_clicks_make_ten_taps_keys_play_and_SIGTERM_ends_cleanly()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        Skip.IfNot(display.HasXdotool, "xdotool is not installed (apt-get install xdotool).");
        using var app = new AppProcess(display, new[] { "--data-dir", Path.Combine(_dir, "data"), "--trace-taps" });
        Assert.True(app.WaitFor(a => a.Output.Contains("FIRST_FRAME_PRESENTED")), "No first frame.\n" + app.Transcript);
        string window = FindWindow(display, app);

        // The pad's 5: canvas (540, 290) of 1080x1920, y up -> window (270, 815) of 540x960.
        AppProcess.Tool(display, "xdotool", "mousemove", "--window", window, "270", "815");
        AppProcess.Tool(display, "xdotool", "click", "--repeat", "10", "--delay", "8", "1");
        bool ten = app.WaitFor(a => Taps(a) >= 10, seconds: 5);
        Assert.True(ten, $"Expected 10 taps, saw {Taps(app)}.\n{app.Transcript}");
        Thread.Sleep(150);
        Assert.Equal(10, Taps(app));
        Assert.All(app.Log.Where(l => l.Contains("] tap ")), l => Assert.EndsWith("tap Canvas/NumberButtons/5", l));

        // Keys reach the window once it has focus: Right selects the top-left square, 5 enters there.
        AppProcess.Tool(display, "xdotool", "windowfocus", "--sync", window);
        byte[] before = Capture(display, window);
        AppProcess.Tool(display, "xdotool", "key", "--window", window, "Right", "5");
        Assert.True(app.WaitFor(_ => !Capture(display, window).AsSpan().SequenceEqual(before), seconds: 5),
            "The window did not change after Right, 5.\n" + app.Transcript);
        app.Terminate();
        Assert.Equal(0, app.WaitForExit(10));
    }

    /// <summary>The window's pixels as the X server shows them (ImageMagick's import).</summary>
    byte[] Capture(XDisplay display, string window)
    {
        string file = Path.Combine(_dir, "capture.png");
        AppProcess.Tool(display, "import", "-window", window, file);
        return File.ReadAllBytes(file);
    }

    static int Taps(AppProcess app) => app.Log.Count(l => l.Contains("] tap "));

    internal static string FindWindow(XDisplay display, AppProcess app)
    {
        string found = "";
        app.WaitFor(a =>
        {
            try { found = AppProcess.Tool(display, "xdotool", "search", "--pid", a.Id.ToString()).Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? ""; }
            catch (InvalidOperationException) { found = ""; }
            return found.Length > 0;
        }, seconds: 5);
        Assert.False(string.IsNullOrEmpty(found), "The program's window was not found.\n" + app.Transcript);
        return found;
    }

    static int Count(ImageResult image, int r, int g, int b, int tolerance = 6)
    {
        int n = 0;
        var d = image.Data;
        for (int i = 0; i < d.Length; i += 4)
            if (Math.Abs(d[i] - r) <= tolerance && Math.Abs(d[i + 1] - g) <= tolerance && Math.Abs(d[i + 2] - b) <= tolerance) n++;
        return n;
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
