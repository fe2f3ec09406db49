/*
 * Runs DesktopOptions.Parse on argument lists in two tables. Accepted rows pair the arguments with
 * a getter and the value it must return; refused rows pair them with a piece of the expected
 * message. No window is opened, so a row costs only the parse.
 */
using Sudoku.Desktop.Rendering;

namespace Sudoku.Desktop.Tests;

/// <summary>The command line read without running anything: what each option gives, and what it refuses.</summary>
public sealed class DesktopOptionsTests
{
    /// <summary>
    /// The getter returns object, so one table can hold numbers, tuples, enums and null. The rows
    /// fix that names match in any case and that a language comes back under its own name: "DE" and
    /// "deutsch" both give "Deutsch". A screenshot alone sets the frame limit to
    /// LongestScreenshotWait, while adding "--frames 3" makes it 3.
    /// </summary>
    public static TheoryData<string[], Func<DesktopOptions, object?>, object?> Accepted => new()
    {
        { [], o => o.FrameLimit, null },
        { ["-h"], o => o.Help, true },
        { ["--help"], o => o.Help, true },
        { ["--data-dir", "/tmp/x"], o => o.DataDir, "/tmp/x" },
        { ["--size", "800X600"], o => o.AskedSize, (800, 600) },
        { ["--language", "Deutsch"], o => o.Language, "Deutsch" },
        { ["--language", "deutsch"], o => o.Language, "Deutsch" },
        { ["--language", "DE"], o => o.Language, "Deutsch" },
        { ["--language", "ru"], o => o.Language, "Русский" },
        { ["--language", "РУССКИЙ"], o => o.Language, "Русский" },
        { ["--language", "french"], o => o.Language, "Français" },
        { ["--language", "pt"], o => o.Language, "Português" },
        { ["--screenshot", "a.png"], o => o.FrameLimit, DesktopOptions.LongestScreenshotWait },
        { ["--screenshot", "a.png", "--frames", "3"], o => o.FrameLimit, 3 },
        { ["--trace"], o => o.Trace, true },
        { ["--renderer", "software"], o => o.Renderer, RendererChoice.Software },
        { ["--renderer", "GPU"], o => o.Renderer, RendererChoice.Gpu },
        { ["--renderer", "auto"], o => o.Renderer, RendererChoice.Automatic },
        { [], o => o.Renderer, null },
    };

    /// <summary>
    /// The rows hold delegates, which xUnit cannot serialize for discovery, so they are enumerated
    /// only when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Accepted), DisableDiscoveryEnumeration = true)]
    public void An_option_gives_its_setting(string[] args, Func<DesktopOptions, object?> setting, object? expected) =>
        Assert.Equal(expected, setting(DesktopOptions.Parse(args)));

    /// <summary>
    /// The complaint comes first because a params array must be last. An option name is not taken
    /// as a value, so "--screenshot --trace" counts as a missing value, whereas "" and "  " count
    /// as empty ones. The frame count 99999999999 is above the largest int, 2147483647, and is
    /// refused like 0 and 1.5. Asking for help does not excuse an unknown option after it.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--bogus'", "--bogus")]
    [InlineData("Unknown option 'game.ini'", "game.ini")]
    [InlineData("Unknown option '-x'", "-x")]
    [InlineData("--data-dir needs a value, not an empty one", "--data-dir", "")]
    [InlineData("--data-dir needs a value, not an empty one", "--data-dir", "  ")]
    [InlineData("--screenshot needs a value, not an empty one", "--screenshot", "")]
    [InlineData("--screenshot needs a value.", "--screenshot", "--trace")]
    [InlineData("--data-dir needs a value.", "--data-dir")]
    [InlineData("--size 'huge'", "--size", "huge")]
    [InlineData("--size '99x500'", "--size", "99x500")]
    [InlineData("--size '500x9000'", "--size", "500x9000")]
    [InlineData("--size '540x960x2'", "--size", "540x960x2")]
    [InlineData("--size '-540x960'", "--size", "-540x960")]
    [InlineData("--frames '0'", "--frames", "0")]
    [InlineData("--frames '1.5'", "--frames", "1.5")]
    [InlineData("--frames '99999999999'", "--frames", "99999999999")]
    [InlineData("--language 'Klingon' is none of English (en), Deutsch (de)", "--language", "Klingon")]
    [InlineData("Unknown option '--bogus'", "--help", "--bogus")]
    [InlineData("--renderer 'vulkan' is none of software, gpu, auto", "--renderer", "vulkan")]
    public void A_command_line_that_cannot_be_followed_is_refused_in_one_line(string complaint, params string[] args)
    {
        // Throws accepts this exact exception type only, so a stray FormatException or
        // OverflowException from number parsing would fail the row.
        var e = Assert.Throws<UsageException>(() => DesktopOptions.Parse(args));

        Assert.Contains(complaint, e.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', e.Message);
    }
}
