using Sudoku.Engine.Rendering;

namespace Sudoku.Desktop.Fonts;

/// <summary>Finds the system sans font files: the SUDOKU_FONT setting (a file, or "none" for no font at all; a file
/// that is missing or not a usable font is reported and the system font used instead), then
/// fontconfig (<c>fc-match</c>), then well-known paths. A regular and a bold file; either may stand in for the other.</summary>
public static class FontLocator
{
    public const string Setting = "SUDOKU_FONT";

    static readonly string[] RegularPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
    };

    static readonly string[] BoldPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
    };

    /// <summary>The files to use, in order of preference per weight, plus any problem to log.</summary>
    public static (List<string> Regular, List<string> Bold, string? Problem) Locate()
    {
        var regular = new List<string>();
        var bold = new List<string>();
        string? problem = null;
        string? setting = Environment.GetEnvironmentVariable(Setting);
        if (!string.IsNullOrWhiteSpace(setting))
        {
            if (setting.Equals("none", StringComparison.OrdinalIgnoreCase))
                return (regular, bold, $"{Setting}=none: no font is used; texts are not drawn.");
            problem = SettingProblem(setting);
            if (problem is null)
            {
                regular.Add(setting);
                bold.Add(setting);
                return (regular, bold, null);
            }
        }
        if (FontConfig.Files("sans-serif", "sans-serif:weight=bold") is [var regularFile, var boldFile])
        {
            AddIfFile(regular, regularFile);
            AddIfFile(bold, boldFile);
        }
        foreach (var p in RegularPaths) AddIfFile(regular, p);
        foreach (var p in BoldPaths) AddIfFile(bold, p);
        if (regular.Count == 0 && bold.Count == 0)
            return (regular, bold, (problem is null ? "" : problem + " ")
                + "No font found (fontconfig, /usr/share/fonts; set SUDOKU_FONT to a .ttf file); texts are not drawn.");
        return (regular, bold, problem is null ? null : problem + " The system font is used.");
    }

    /// <summary>Why the font the player named cannot be used, or null when it can.</summary>
    static string? SettingProblem(string file)
    {
        // Opens each message, so the endings below must read on from "which".
        string named = $"{Setting} names '{file}', which";
        try
        {
            if (Directory.Exists(file)) return $"{named} is a folder, not a font file.";
            if (!File.Exists(file)) return $"{named} does not exist.";
            return FontTableCheck.Problem(File.ReadAllBytes(file)) is { } why ? $"{named} is not a usable font: {why}." : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{named} cannot be read ({e.Message}).";
        }
    }

    /// <summary>
    /// The wanted weight comes first and the other follows as a fallback: with regular [A] and bold
    /// [B], Bold gives B, A. Distinct leaves one entry when both lists hold the same file, as they
    /// do for a font named by the setting.
    /// </summary>
    public static List<string> For(FontWeight weight, List<string> regular, List<string> bold) =>
        weight == FontWeight.Bold ? bold.Concat(regular).Distinct().ToList() : regular.Concat(bold).Distinct().ToList();

    static void AddIfFile(List<string> list, string? path)
    {
        if (!string.IsNullOrEmpty(path) && File.Exists(path) && IsTrueType(path) && !list.Contains(path)) list.Add(path);
    }

    /// <summary>
    /// Looks at the name only; a .ttc collection, for one, is left out. The content is checked
    /// later, in TrueTypeFont.Load.
    /// </summary>
    static bool IsTrueType(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
