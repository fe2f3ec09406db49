using System.Diagnostics;
using StbImageSharp;
using Sudoku.CrashTest;

namespace Sudoku.Desktop.Tests;

/// <summary>The real program driven as a player would: clicks at canvas points, keys, and waits for the taps and
/// screens it reports with --trace, or for its picture to change or hold still. Canvas points are in the game's
/// 1080 × 1920 space, measured from the top left. The window opens at 540 × 960 unless another --size is given.
/// A wait that fails writes the window's picture into the test output's "screenshots" folder and names the file, and
/// so does a failed check of a window test (<see cref="FailureWitness"/>); with SUDOKU_TEST_SCREENSHOTS=DIR every
/// picture the test looks at is also written there.</summary>
public sealed class GameWindow : IDisposable
{
    const string ScreenshotsSetting = "SUDOKU_TEST_SCREENSHOTS";
    public static readonly string? AskedScreenshots = Environment.GetEnvironmentVariable(ScreenshotsSetting) is { Length: > 0 } dir ? dir : null;

    readonly XDisplay _display;
    readonly string _window;
    readonly string _dataFolder;
    readonly string _scratch = Path.Combine(Path.GetTempPath(), $"sudoku-window-{Guid.NewGuid():N}.png");
    readonly string _raw = Path.Combine(Path.GetTempPath(), $"sudoku-window-{Guid.NewGuid():N}.rgba");

    public GameWindow(XDisplay display, string dataFolder, params string[] extra) : this(display, dataFolder, null, extra)
    {
    }

    public GameWindow(XDisplay display, string dataFolder, IDictionary<string, string?>? env, params string[] extra)
    {
        _display = display;
        _dataFolder = dataFolder;
        App = new AppProcess(display, new[] { "--data-dir", dataFolder, "--trace", "--size", "540x960" }.Concat(extra), env);
        App.WaitFor("the first frame", a => a.Output.Contains("FIRST_FRAME_PRESENTED"));
        _window = FindWindow();
        Name = Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(dataFolder).TrimEnd('/'))) ?? "window";
        App.Witness = WriteFailure;
        FailureWitness.Opened(this);
        AppProcess.Tool(display, "xdotool", "windowfocus", "--sync", _window);
    }

    /// <summary>The test's folder name, which names the window's pictures of failures.</summary>
    public string Name { get; }

    public AppProcess App { get; }

    /// <summary>The X window's id, as xdotool gives it.</summary>
    public string WindowId => _window;

    /// <summary>Waits until the screen has been shown <paramref name="times"/> times in this run, and its panels
    /// and fades have settled.</summary>
    public void WaitForScreen(string name, int times = 1)
    {
        App.WaitFor($"the screen '{name}'" + (times > 1 ? $" shown {times} times" : ""), a => a.Log.Count(l => l.EndsWith("] screen " + name, StringComparison.Ordinal)) >= times);
        WaitUntilStill();
    }

    /// <summary>Clicks a point of the canvas; the default window is half the canvas in each direction.</summary>
    public void Click(float canvasX, float canvasYFromTop, int repeat = 1) =>
        ClickPixel((int)(canvasX / 2), (int)(canvasYFromTop / 2), repeat);

    /// <summary>Clicks a pixel of the window, for a window of another size than the default; button 3 is the right one.</summary>
    public void ClickPixel(int x, int y, int repeat = 1, int button = 1)
    {
        PointAtPixel(x, y);
        AppProcess.Tool(_display, "xdotool", "click", "--repeat", repeat.ToString(), "--delay", "8", button.ToString());
    }

    /// <summary>Moves the pointer to a point of the canvas without pressing, as a player's hand comes to rest there
    /// before a click.</summary>
    public void Point(float canvasX, float canvasYFromTop) => PointAtPixel((int)(canvasX / 2), (int)(canvasYFromTop / 2));

    void PointAtPixel(int x, int y)
    {
        SendingInput();
        AppProcess.Tool(_display, "xdotool", "mousemove", "--window", _window, x.ToString(), y.ToString());
    }

    /// <summary>The game's lines before the input the test sends last: a "still" among them is older than the input.</summary>
    int _linesBeforeInput;

    void SendingInput() => _linesBeforeInput = App.Log.Count;

    /// <summary>Clicks a point and waits until the object at <paramref name="path"/> reports the tap and what it
    /// set moving has settled.</summary>
    public void Tap(float canvasX, float canvasYFromTop, string path)
    {
        int before = Taps(path);
        Click(canvasX, canvasYFromTop);
        WaitForTaps(path, before + 1);
        WaitUntilStill();
    }

    /// <summary>Lays another window (xev's) over the whole screen and takes it away, as any window passing over
    /// the game would: the game draws itself whole again. The keyboard's focus stays where it was.</summary>
    public void Uncover()
    {
        using var cover = Cover();
        cover.Kill();
        cover.WaitForExit();
    }

    /// <summary>Lays another window (xev's, named <paramref name="name"/>) over the whole screen, and leaves it there
    /// until the process given back is killed.</summary>
    public Process Cover(string? name = null)
    {
        var start = new ProcessStartInfo("xev") { RedirectStandardOutput = true, UseShellExecute = false };
        start.Environment["DISPLAY"] = _display.Display;
        name ??= $"sudoku-cover-{Guid.NewGuid():N}";
        foreach (var a in new[] { "-geometry", "4000x4000+0+0", "-name", name }) start.ArgumentList.Add(a);
        var cover = Process.Start(start)!;
        _ = cover.StandardOutput.ReadToEndAsync();
        Wait.Until("the covering window", () =>
        {
            try { return AppProcess.Tool(_display, "xdotool", "search", "--onlyvisible", "--name", name).Trim().Length > 0; }
            catch (InvalidOperationException) { return false; }
        }, Seen);
        return cover;
    }

    /// <summary>Whether the game's window lies above the window of that name (no window manager: the screen's own
    /// stacking, which xwininfo lists from the top).</summary>
    public bool IsAbove(string otherName)
    {
        var lines = AppProcess.Tool(_display, "xwininfo", "-root", "-children").Split('\n');
        string own = $"0x{long.Parse(_window, System.Globalization.CultureInfo.InvariantCulture):x} ";
        int Index(Predicate<string> match) => Array.FindIndex(lines, match);
        int game = Index(l => l.TrimStart().StartsWith(own, StringComparison.Ordinal));
        int other = Index(l => l.Contains($"\"{otherName}\"", StringComparison.Ordinal));
        Assert.True(game >= 0 && other >= 0, string.Join("\n", lines));
        return game < other;
    }

    public void Keys(params string[] keys)
    {
        SendingInput();
        AppProcess.Tool(_display, "xdotool", new[] { "key", "--window", _window }.Concat(keys).ToArray());
    }

    /// <summary>Presses a key that taps the object at <paramref name="path"/>, and waits for that tap.</summary>
    public void Press(string key, string path)
    {
        int before = Taps(path);
        Keys(key);
        WaitForTaps(path, before + 1);
    }

    /// <summary>Resizes the window as a player's drag would, and waits until the game has taken the new size.</summary>
    public void Resize(int width, int height)
    {
        // From the screen's corner, so the whole window stays on the screen and in the screenshots.
        AppProcess.Tool(_display, "xdotool", "windowmove", "--sync", _window, "0", "0");
        AppProcess.Tool(_display, "xdotool", "windowsize", "--sync", _window, width.ToString(), height.ToString());
        App.WaitFor($"the window at {width}x{height}", a => a.Log.Any(l => l.EndsWith($"] window {width}x{height}", StringComparison.Ordinal)));
        WaitUntilStill();
    }

    /// <summary>Tabs until the focus ring is on the object at <paramref name="path"/>, then presses Enter and waits
    /// for the tap, so the test does not depend on how many controls come before it.</summary>
    public void FocusAndPress(string path)
    {
        for (int i = 0; i < 30 && LastFocus() != path; i++)
        {
            int seen = App.Log.Count(l => l.Contains("] focus ", StringComparison.Ordinal));
            Keys("Tab");
            App.WaitFor("the focus to move", a => a.Log.Count(l => l.Contains("] focus ", StringComparison.Ordinal)) > seen);
        }
        if (LastFocus() != path) Assert.Fail($"The focus ring never came to {path}; it is on {LastFocus()}.\n{Seen()}");
        Press("Return", path);
    }

    /// <summary>From the menu to a new Easy game with the keyboard, then an empty square selected with the arrows.</summary>
    public void StartEasyGameWithTheKeyboard()
    {
        WaitForScreen("Menu");
        FocusAndPress("Canvas/NewGameButton");
        WaitUntilStill();
        FocusAndPress("Canvas/DifficultySelectionPanel/Card/EasyButton");
        WaitForScreen("GamePlay");
        SelectEmptySquare();
    }

    /// <summary>Selects with the arrows the first empty square of the saved game whose right neighbour is empty too,
    /// and gives its index: the deal is random, and a square it gave takes no number, note or mark.</summary>
    public int SelectEmptySquare()
    {
        SavedBoard? saved = null;
        WaitFor("the game saved", () => (saved = SavedBoardNow()) is not null);
        int square = Enumerable.Range(0, 81).First(i => i % 9 < 8 && saved!.Shown[i] == 0 && saved.Shown[i + 1] == 0);
        // The first arrow selects the top left square; each arrow taps the square it comes to.
        string[] arrows = ["Right", .. Enumerable.Repeat("Down", square / 9), .. Enumerable.Repeat("Right", square % 9)];
        int before = Taps(SquarePath);
        Keys(arrows);
        WaitForTaps(SquarePath, before + arrows.Length);
        WaitUntilStill();
        return square;
    }

    const string SquarePath = "Canvas/Board/Grid/Square";

    /// <summary>Waits until the saved game shows <paramref name="digit"/> on <paramref name="square"/>.</summary>
    public void WaitForSavedDigit(int square, int digit) =>
        WaitFor($"a {digit} on square {square} of the saved game", () => SavedBoardNow()?.Shown[square] == digit);

    SavedBoard? SavedBoardNow()
    {
        try
        {
            return SavedBoard.Read(_dataFolder);
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            return null; // replaced as it was read: the next look sees it whole
        }
    }

    /// <summary>How often the focus ring has come to the object at <paramref name="path"/> in this run.</summary>
    public int Focusings(string path) => App.Log.Count(l => l.EndsWith("] focus " + path, StringComparison.Ordinal));

    /// <summary>Waits for <paramref name="condition"/>; a failure writes the window's picture and names it.</summary>
    public void WaitFor(string awaited, Func<bool> condition) => Wait.Until(awaited, condition, Seen);

    /// <summary>Waits until the focus ring is on an object whose path starts with <paramref name="path"/>.</summary>
    public void WaitForFocus(string path) =>
        WaitFor($"the focus ring on {path} (it is on {LastFocus() ?? "nothing"})", () => LastFocus()?.StartsWith(path, StringComparison.Ordinal) == true);

    /// <summary>The object the focus ring came to last, or null before it first shows.</summary>
    public string? LastFocus() => App.Log.LastOrDefault(l => l.Contains("] focus ", StringComparison.Ordinal)) is { } line
        ? line[(line.IndexOf("] focus ", StringComparison.Ordinal) + 8)..] : null;

    public int Taps(string path) => App.Log.Count(l => l.EndsWith("] tap " + path, StringComparison.Ordinal));

    public void WaitForTaps(string path, int count) =>
        App.WaitFor($"{(count == 1 ? "a tap" : count + " taps")} on {path} (saw {Taps(path)} when the wait began)", _ => Taps(path) >= count);

    /// <summary>The window's pixels as the X server shows them (ImageMagick's import), also kept as a PNG.</summary>
    public ImageResult Capture(string file)
    {
        AppProcess.Tool(_display, "import", "-window", _window, file);
        using var stream = File.OpenRead(file);
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    }

    /// <summary>The window's pixels now; written as STEP.png only when SUDOKU_TEST_SCREENSHOTS asks for them.</summary>
    public ImageResult Look(string step)
    {
        var image = Capture(_scratch);
        if (AskedScreenshots is { } folder) File.Copy(_scratch, Path.Combine(Directory.CreateDirectory(folder).FullName, step + ".png"), overwrite: true);
        return image;
    }

    /// <summary>The window's pixels as raw bytes, without a PNG to write and read: enough to see whether they changed.</summary>
    byte[] RawPixels()
    {
        AppProcess.Tool(_display, "import", "-window", _window, "-depth", "8", "rgba:" + _raw);
        return File.ReadAllBytes(_raw);
    }

    /// <summary>Writes the window's picture as STEP.png when SUDOKU_TEST_SCREENSHOTS asks for the steps' pictures.</summary>
    public void Keep(string step)
    {
        if (AskedScreenshots is not null) Look(step);
    }

    /// <summary>Writes the window's picture for a failed wait and says where it is.</summary>
    string WriteFailure()
    {
        string file = FailureWitness.FailureFile(Name);
        return TryPicture(file, out string why) ? $"The window when the wait ended: {file}\n" : $"The window's picture could not be taken: {why}\n";
    }

    /// <summary>Writes the window's picture into <paramref name="file"/>, unless the window is gone.</summary>
    public bool TryPicture(string file) => TryPicture(file, out _);

    bool TryPicture(string file, out string why)
    {
        try
        {
            AppProcess.Tool(_display, "import", "-window", _window, file);
            why = "";
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            why = e.Message;
            return false;
        }
    }

    string Seen() => WriteFailure() + App.Transcript;

    /// <summary>Waits until the picture differs from <paramref name="before"/>.</summary>
    public void WaitForChange(ImageResult before, string awaited) =>
        Wait.Until(awaited, () => !Capture(_scratch).Data.AsSpan().SequenceEqual(before.Data), Seen);

    /// <summary>Waits until the game has said "still" since the last tap, screen or size it told of and since the last
    /// key or pointer move sent to it, and its picture has stayed the same for a fifth of a second. On a busy machine a starved game can draw nothing for longer than
    /// that in the middle of a motion; and pictures are taken faster than the game draws, so two alike in a row could
    /// fall between two frames of one.</summary>
    public void WaitUntilStill()
    {
        // The trace first: reading the log costs nothing, each picture a process.
        WaitForStillSaid();
        byte[] last = [];
        var since = Stopwatch.StartNew();
        Wait.Until("the window to hold still", () =>
        {
            byte[] now = RawPixels();
            if (!now.AsSpan().SequenceEqual(last)) since.Restart();
            last = now;
            return since.Elapsed >= StillFor && GameTrace.SaidStill(App.Log, _linesBeforeInput);
        }, Seen);
    }

    static readonly TimeSpan StillFor = TimeSpan.FromSeconds(0.2);

    /// <summary>Waits until the game has said "still" since the last tap, screen or size it told of and since the last
    /// key or pointer move sent to it, without looking at its picture.</summary>
    public void WaitForStillSaid() => WaitFor("the game to say it is still", () => GameTrace.SaidStill(App.Log, _linesBeforeInput));

    string FindWindow()
    {
        string found = "";
        App.WaitFor("the program's window", a =>
        {
            try { found = AppProcess.Tool(_display, "xdotool", "search", "--pid", a.Id.ToString()).Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? ""; }
            catch (InvalidOperationException) { found = ""; }
            return found.Length > 0;
        });
        return found;
    }

    /// <summary>Ends the program as a logout would, and expects a clean exit.</summary>
    public void Close()
    {
        FailureWitness.Closing(this);
        App.Terminate();
        Assert.Equal(0, App.WaitForExit(10));
    }

    public void Dispose()
    {
        FailureWitness.Gone(this);
        App.Dispose();
        File.Delete(_scratch);
        File.Delete(_raw);
    }
}
