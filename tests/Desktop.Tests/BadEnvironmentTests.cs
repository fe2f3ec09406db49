/*
 * Every test starts the real program through Run with one thing in its surroundings spoilt, then
 * hands the process to AssertRunsAndSaysOnce, which waits for the end before it reads the
 * collected lines. The display is shared by the class, while xUnit builds a new instance for each
 * test, so the temporary folder belongs to one test. Within it the runs get separate data paths,
 * which keeps what one run stored from reaching the next.
 */
namespace Sudoku.Desktop.Tests;

/// <summary>The program runs on a poor machine: it says what is missing once in the log and ends normally.</summary>
public sealed class BadEnvironmentTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-desktop-bad-").FullName;

    /// <summary>
    /// The frame limit makes the program end by itself, and --trace is needed because the
    /// first-frame marker is printed only in a traced run. AppProcess applies env last, so a value
    /// here wins over its own handling of SUDOKU_FONT and SDL_AUDIO_DRIVER.
    /// </summary>
    AppProcess Run(string dataDir, IDictionary<string, string?>? env = null, params string[] extra) =>
        new(display, new[] { "--data-dir", dataDir, "--frames", "8", "--trace" }.Concat(extra), env);

    void AssertRunsAndSaysOnce(AppProcess app, string phrase)
    {
        Assert.Equal(0, app.WaitForExit());
        Assert.Contains("FIRST_FRAME_PRESENTED", app.Output);
        // Only lines with the program's own prefix count, so a library that prints the same words
        // does not disturb the total. Silence fails as well as repetition.
        int said = app.Log.Count(l => l.StartsWith("[sudoku] ", StringComparison.Ordinal) && l.Contains(phrase, StringComparison.OrdinalIgnoreCase));
        Assert.True(said == 1, $"Expected one log line with '{phrase}', saw {said}.\n{app.Transcript}");
    }

    [WindowFact]
    public void A_missing_font_is_reported_and_none_means_no_text()
    {
        using var missing = Run(Path.Combine(_dir, "a"), new Dictionary<string, string?> { ["SUDOKU_FONT"] = "/nonexistent/none.ttf" });
        AssertRunsAndSaysOnce(missing, "does not exist");
        using var none = Run(Path.Combine(_dir, "b"), new Dictionary<string, string?> { ["SUDOKU_FONT"] = "none" });
        AssertRunsAndSaysOnce(none, "no font");
    }

    [WindowFact]
    public void A_file_that_is_not_a_font_is_reported_and_the_system_font_draws()
    {
        var font = File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf");
        // The cut file keeps the genuine beginning of a font, so a look at the first bytes alone
        // would not find it out.
        var files = new Dictionary<string, byte[]>
        {
            ["empty.ttf"] = [],
            ["notes.ttf"] = "not a font at all\n"u8.ToArray(),
            ["cut.ttf"] = font[..(font.Length / 2)],
        };
        foreach (var (name, bytes) in files)
        {
            string file = Path.Combine(_dir, name);
            File.WriteAllBytes(file, bytes);
            using var app = Run(Path.Combine(_dir, "font-" + name), new Dictionary<string, string?> { ["SUDOKU_FONT"] = file });
            AssertRunsAndSaysOnce(app, "is not a usable font");
            Assert.Contains(app.Log, l => l.Contains("The system font is used", StringComparison.Ordinal));
        }
        // The folder exists and is named like a font, so neither the check for a missing path nor
        // the file extension settles this case.
        string folder = Directory.CreateDirectory(Path.Combine(_dir, "folder.ttf")).FullName;
        using var named = Run(Path.Combine(_dir, "font-folder"), new Dictionary<string, string?> { ["SUDOKU_FONT"] = folder });
        AssertRunsAndSaysOnce(named, "is a folder, not a font file");
    }

    [WindowFact]
    public void No_sound_device_plays_silently()
    {
        using var app = Run(Path.Combine(_dir, "c"), new Dictionary<string, string?> { ["SDL_AUDIO_DRIVER"] = "no-such-driver" });
        AssertRunsAndSaysOnce(app, "No sound");
    }

    [WindowFact]
    public void An_unusable_data_folder_is_reported()
    {
        string file = Path.Combine(_dir, "file");
        File.WriteAllText(file, "a regular file, so no folder can be made below it");
        // A path below a regular file fails for every user, root included, which taking away
        // permissions would not ensure.
        using var app = Run(Path.Combine(file, "sub"));
        AssertRunsAndSaysOnce(app, "cannot be used");
    }

    [WindowFact]
    public void A_damaged_store_is_reported()
    {
        string data = Path.Combine(_dir, "d");
        Directory.CreateDirectory(data);
        var noise = new byte[512];
        // The fixed seed gives the same noise in each run, so a failure can be repeated.
        new Random(7).NextBytes(noise);
        File.WriteAllBytes(Path.Combine(data, "preferences.txt"), noise);
        using var app = Run(data);
        AssertRunsAndSaysOnce(app, "damaged");
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
