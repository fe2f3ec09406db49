/*
 * These tests judge the program from outside, by its exit code, its standard output (Output) and
 * its standard error (Log). The codes expected are 0 for success, 2 for a refused command line and
 * 1 for a file that could not be written. WaitForExit has to come before the lines are read,
 * because only then are the last of them in. Runs that need no window pass a null display, and the
 * others use the display shared by the class. Files go to a temporary folder that belongs to one
 * test.
 */
using StbImageSharp;
using System.Text.RegularExpressions;
using Sudoku.Desktop.Rendering;

namespace Sudoku.Desktop.Tests;

/// <summary>The real program started from the command line. Asking for help or mistyping ends it before any window
/// opens: these runs have no display, so an attempt to open one would end with another code.</summary>
public sealed class CommandLineTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-desktop-cli-").FullName;

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_prints_the_options_keys_and_environment_and_ends_well(string flag)
    {
        using var app = new AppProcess(null, [flag]);

        Assert.Equal(0, app.WaitForExit());
        string usage = string.Join("\n", app.Output);
        foreach (string part in new[] { "Usage:", "--data-dir DIR", "--language NAME", "Ctrl+Z", "F11", "Exit codes" })
            Assert.Contains(part, usage, StringComparison.Ordinal);
        // This ties the README to the help text: a variable added to the README's table fails here
        // until the usage names it too. The reverse is not checked.
        Assert.All(ReadmeEnvironment(), variable => Assert.Contains(variable, usage, StringComparison.Ordinal));
        Assert.Empty(app.Log);
    }

    [Fact]
    public void Version_prints_the_projects_version_and_ends_well()
    {
        using var app = new AppProcess(null, ["--version"]);

        Assert.Equal(0, app.WaitForExit());
        Assert.Equal(["Sudoku " + typeof(AppIdentity).Assembly.GetName().Version!.ToString(3)], app.Output);
        Assert.Empty(app.Log);
    }

    /// <summary>The variables the README's table of the environment names, at least one.</summary>
    static List<string> ReadmeEnvironment()
    {
        // The search climbs from the test's build folder to the one holding the solution file, so
        // the tests must run from inside the repository.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Sudoku.slnx"))) folder = folder.Parent!;
        // The section starts after the line that is exactly "## Environment" and ends at the next
        // line beginning with '#'.
        var section = File.ReadLines(Path.Combine(folder.FullName, "README.md"))
            .SkipWhile(line => line != "## Environment").Skip(1).TakeWhile(line => !line.StartsWith('#'));
        // A row starting "| `SUDOKU_FONT`" yields SUDOKU_FONT. The table's heading and separator
        // rows have no backtick there and drop out.
        var names = section.Select(line => Regex.Match(line, @"^\| `([A-Z_]+)")).Where(m => m.Success).Select(m => m.Groups[1].Value).ToList();
        // Assert.All passes on an empty list, so without this check a renamed heading would make
        // the help test pass while comparing nothing.
        Assert.NotEmpty(names);
        return names;
    }

    [Theory]
    [InlineData("french")]
    [InlineData("RU")]
    [InlineData("Português")]
    public void The_real_program_takes_a_language_by_its_english_name_its_code_or_its_own(string language)
    {
        // --version lets the run end without a window, and the empty log shows that the language
        // drew no complaint.
        using var app = new AppProcess(null, ["--language", language, "--version"]);

        Assert.Equal(0, app.WaitForExit());
        Assert.Empty(app.Log);
    }

    [Theory]
    [InlineData("Unknown option '--bogus'", "--bogus")]
    [InlineData("--data-dir needs a value", "--data-dir", "")]
    [InlineData("--screenshot needs a value", "--screenshot", "")]
    [InlineData("--language 'xx' is none of", "--language", "xx")]
    [InlineData("--size 'huge'", "--size", "huge")]
    public void A_bad_command_line_says_what_is_wrong_then_the_usage_and_ends_with_two(string complaint, params string[] args)
    {
        // The first string of a row is the expected complaint, and the remaining ones arrive here
        // as the program's arguments.
        using var app = new AppProcess(null, args);

        Assert.Equal(2, app.WaitForExit());
        // Taking the first log line fixes the order: the complaint comes before the usage, which
        // would otherwise be the first thing to meet the eye.
        Assert.StartsWith("[sudoku] " + complaint, app.Log[0], StringComparison.Ordinal);
        Assert.Contains(app.Log, l => l.StartsWith("Usage:", StringComparison.Ordinal));
        Assert.Empty(app.Output);
    }

    /// <summary>
    /// The first three rows vary one playable puzzle beginning 014000030. An x in place of the
    /// leading 0 is no digit, leaving that 0 out gives 80 squares, and a 1 there puts two 1s in the
    /// first row, so nothing solves it. The last row has a single given, far too few for one
    /// solution.
    /// </summary>
    [Theory]
    [InlineData("The puzzle cannot be read: the character 'x' is no digit", "x14000030300510800080009006001800600003256400006007200900700040005084002040000710")]
    [InlineData("The puzzle cannot be read: 80 squares instead of 81", "14000030300510800080009006001800600003256400006007200900700040005084002040000710")]
    [InlineData("The puzzle has no solution.", "114000030300510800080009006001800600003256400006007200900700040005084002040000710")]
    [InlineData("The puzzle has more than one solution.", "100000000000000000000000000000000000000000000000000000000000000000000000000000000")]
    public void A_puzzle_that_cannot_be_played_is_refused_in_one_line_with_two(string complaint, string puzzle)
    {
        using var app = new AppProcess(null, ["--puzzle", puzzle]);

        Assert.Equal(2, app.WaitForExit());
        // Assert.Single demands that the refusal is the whole log, so unlike the bad options above
        // no usage follows, though the code is 2 as well.
        Assert.StartsWith("[sudoku] --puzzle refused: " + complaint, Assert.Single(app.Log), StringComparison.Ordinal);
        Assert.Empty(app.Output);
    }

    /// <summary>
    /// The last number is the page width in points, 72 to the inch: Letter is 8.5 × 72 = 612, and
    /// A4 is 210 / 25.4 × 72 = 595.3, rounded to 595. The rows cross language and paper to show
    /// that they are chosen apart. The English row runs with a German LANG, so the locale does not
    /// pick the language.
    /// </summary>
    public static TheoryData<string, string[], string?, string, string, int> PrintedSheets => new()
    {
        { "the language asked for, on the Letter of LC_PAPER", ["--language", "de"], null, "Lösungen", "en_US.UTF-8", 612 },
        { "the language chosen in the game, on A4", [], "Русский", "Решения", "", 595 },
        { "English where nothing is chosen", [], null, "Solutions", "C", 595 },
    };

    [Theory]
    [MemberData(nameof(PrintedSheets))]
    public void Print_writes_a_sheet_without_a_window_in_the_players_language_and_says_where(string why, string[] language,
        string? chosen, string solutions, string paper, int width)
    {
        string data = Path.Combine(_dir, "data"), sheet = Path.Combine(_dir, "expert.pdf");
        Directory.CreateDirectory(data);
        // The preference holds the language's position in the list, looked up here by name so that
        // the test still holds when the list is reordered.
        if (chosen is not null)
            File.WriteAllText(Path.Combine(data, "preferences.txt"), $"Language_Index={Sudoku.Game.common.Phrases.Languages.ToList().IndexOf(chosen)}\n");
        // LC_ALL outranks LC_PAPER and LANG in a POSIX locale, so a value inherited from the shell
        // running the tests must not get through.
        using var app = new AppProcess(null, ["--print", "Expert", "2", sheet, "--data-dir", data, .. language],
            new Dictionary<string, string?> { ["LC_ALL"] = "", ["LC_PAPER"] = paper, ["LANG"] = "de_DE.UTF-8" });

        Assert.Equal(0, app.WaitForExit());
        Assert.Contains(app.Output, l => l.EndsWith(sheet, StringComparison.Ordinal));
        using var pdf = UglyToad.PdfPig.PdfDocument.Open(sheet);
        Assert.Equal(2, pdf.NumberOfPages);
        // The solutions are expected on the second page, after the puzzles. The row's description
        // serves as the failure message, to tell which case broke.
        Assert.True(pdf.GetPage(2).Text.Contains(solutions, StringComparison.Ordinal), why);
        Assert.Equal(width, (int)Math.Round(pdf.GetPage(1).Width));
    }

    [Fact]
    public void Print_into_a_folder_that_is_not_there_is_refused_in_one_line_as_a_screenshot_is()
    {
        string folder = Path.Combine(_dir, "sheets"), sheet = Path.Combine(folder, "expert.pdf");
        using var app = new AppProcess(null, ["--print", "Expert", "2", sheet]);

        // The arguments themselves are sound and only the writing fails, hence 1 and not 2.
        Assert.Equal(1, app.WaitForExit());
        Assert.Equal([$"[sudoku] The sheet could not be written to '{sheet}': there is no folder '{folder}'."], app.Log);
        Assert.False(Directory.Exists(folder));
    }

    [Theory]
    [InlineData("--print 'daily' is none of easy, medium, hard, expert", "daily", "2")]
    [InlineData("--print easy '3': a sheet holds 1, 2, 4 or 6 puzzles", "easy", "3")]
    public void Print_refuses_a_mode_without_new_puzzles_and_a_count_no_sheet_holds(string complaint, string mode, string count)
    {
        using var app = new AppProcess(null, ["--print", mode, count, Path.Combine(_dir, "x.pdf")]);

        Assert.Equal(2, app.WaitForExit());
        Assert.StartsWith("[sudoku] " + complaint, app.Log[0], StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(_dir, "x.pdf")));
    }

    [WindowFact]
    public void A_puzzle_given_on_the_command_line_is_played_at_once_and_its_technique_logged()
    {
        // This is the playable puzzle from the refusal test in another notation: dots stand for
        // empty squares, and the spaces and bars only group them. The first row, ".14 ... .3.",
        // equals 014000030.
        const string Boxed = ".14 ... .3.|3.. 51. 8..|.8. ..9 ..6|..1 8.. 6..|..3 256 4..|..6 ..7 2..|9.. 7.. .4.|..5 .84 ..2|.4. ... 71.";
        using var game = new GameWindow(display, Path.Combine(_dir, "data"), "--puzzle", Boxed);

        // The log is read once below with no wait of its own, so the play screen has to be reached
        // first.
        game.WaitForScreen("GamePlay");

        Assert.Contains(game.App.Log, l => l.EndsWith("The puzzle has one solution; its hardest technique is the hidden single.", StringComparison.Ordinal));
        game.Close();
    }

    [WindowFact]
    public void A_screenshot_that_cannot_be_written_ends_with_a_failure()
    {
        // With a regular file in the folder's place, the picture's path cannot be created at all.
        string file = Path.Combine(_dir, "file");
        File.WriteAllText(file, "a regular file, so no folder can be made below it");
        using var app = new AppProcess(display, ["--data-dir", Path.Combine(_dir, "data"), "--screenshot", Path.Combine(file, "shot.png"), "--frames", "3"]);

        Assert.Equal(1, app.WaitForExit());
        Assert.Contains(app.Log, l => l.Contains("Screenshot could not be written", StringComparison.Ordinal));
    }

    [WindowFact]
    public void A_screenshot_into_a_missing_folder_ends_with_a_failure_and_makes_no_folder()
    {
        string folder = Path.Combine(_dir, "missing");
        using var app = new AppProcess(display, ["--data-dir", Path.Combine(_dir, "data"), "--screenshot", Path.Combine(folder, "shot.png"), "--frames", "3"]);

        Assert.Equal(1, app.WaitForExit());
        Assert.Contains(app.Log, l => l.Contains("Screenshot could not be written", StringComparison.Ordinal));
        // Here the folder could have been made, unlike below a regular file, so its absence shows
        // that the program did not try to help.
        Assert.False(Directory.Exists(folder));
    }

    [WindowFact]
    public void A_screenshot_without_a_frame_count_is_of_the_menu_once_it_holds_still()
    {
        string shot = Path.Combine(_dir, "menu.png");
        using var app = new AppProcess(display, ["--data-dir", Path.Combine(_dir, "data"), "--screenshot", shot, "--trace"]);

        // No frame count limits this run, so it gets 60 seconds instead of the usual 20 to reach a
        // still menu and end by itself.
        Assert.Equal(0, app.WaitForExit(60));
        Assert.Contains(app.Log, l => l.EndsWith("] screen Menu", StringComparison.Ordinal));
        using var stream = File.OpenRead(shot);
        MenuPicture.AssertDrawn(ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha));
    }

    /// <summary>Without XDG_RUNTIME_DIR Wayland complains, and without a sound server or card PipeWire and ALSA do
    /// (where they are installed): none of it reaches the player's terminal.</summary>
    [WindowFact]
    public void The_libraries_start_up_lines_stay_out_of_the_terminal_unless_traced()
    {
        foreach (var audioDriver in new[] { "pipewire", "alsa" })
        {
            // A null value takes the variable out of the child's environment. Naming a driver
            // replaces the "dummy" one AppProcess would set, which would leave the sound libraries
            // with nothing to say.
            var env = new Dictionary<string, string?> { ["XDG_RUNTIME_DIR"] = null, ["SDL_AUDIO_DRIVER"] = audioDriver };
            using var app = new AppProcess(display, ["--data-dir", Path.Combine(_dir, audioDriver), "--frames", "3"], env);

            Assert.Equal(0, app.WaitForExit());
            // A quiet run passes too, since the rule is only that whatever is logged carries the
            // program's own prefix.
            Assert.All(app.Log, line => Assert.StartsWith(StderrLog.Prefix, line, StringComparison.Ordinal));
        }
    }

    [WindowFact]
    public void The_first_frame_marker_is_printed_only_when_the_run_is_traced()
    {
        using var plain = new AppProcess(display, ["--data-dir", Path.Combine(_dir, "plain"), "--frames", "3"]);
        Assert.Equal(0, plain.WaitForExit());
        Assert.Empty(plain.Output);

        using var traced = new AppProcess(display, ["--data-dir", Path.Combine(_dir, "traced"), "--frames", "3", "--trace"]);
        Assert.Equal(0, traced.WaitForExit());
        // The exact list requires the marker once and nothing beside it on standard output.
        Assert.Equal(["FIRST_FRAME_PRESENTED"], traced.Output);
    }

    public void Dispose()
    {
        // The processes are disposed at the end of each test method, before this runs, so none is
        // left writing here. A folder that still cannot be deleted does not fail the test.
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
