using System.Globalization;
using Sudoku.Desktop.Rendering;
using Sudoku.Game.board;
using Sudoku.Game.printing;

namespace Sudoku.Desktop;

/// <summary>The command line (see <see cref="Usage"/>). Anything it cannot follow is a <see cref="UsageException"/>, so
/// that a mistyped run ends before a window opens instead of playing with settings nobody asked for.</summary>
public sealed class DesktopOptions
{
    /// <summary>How long a screenshot without --frames waits for the first still screen after the splash.</summary>
    public const int LongestScreenshotWait = 600;

    public bool Help { get; private set; }
    public bool Version { get; private set; }
    public string? DataDir { get; private set; }

    /// <summary>The size given with --size, which wins over the remembered one.</summary>
    public (int Width, int Height)? AskedSize { get; private set; }
    public string? Language { get; private set; }
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public bool Trace { get; private set; }

    /// <summary>The puzzle given with --puzzle, checked to have one solution, and what the check said of it.</summary>
    public Sudoku_Board_Data? Puzzle { get; private set; }
    public string? PuzzleVerdict { get; private set; }

    /// <summary>The sheet asked for with --print, written instead of opening a window.</summary>
    public PrintRequest? Print { get; private set; }

    /// <summary>The renderer asked for with --renderer; null leaves it to SUDOKU_RENDERER and the machine.</summary>
    public RendererChoice? Renderer { get; private set; }

    /// <summary>The frame after which the program ends (and takes its screenshot), or null to run until closed.</summary>
    public int? FrameLimit => Frames ?? (Screenshot is not null ? LongestScreenshotWait : null);

    /// <summary>A screenshot without --frames is of the first screen after the splash once it holds still.</summary>
    public bool ScreenshotWhenStill => Screenshot is not null && Frames is null;

    /// <exception cref="UsageException">An unknown option, a missing or empty value, or a value out of its range.</exception>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new UsageException($"{arg} needs a value.");
                string value = args[++i];
                return value.Trim().Length > 0 ? value : throw new UsageException($"{arg} needs a value, not an empty one.");
            }
            switch (arg)
            {
                case "-h" or "--help": o.Help = true; break;
                case "--version": o.Version = true; break;
                case "--data-dir": o.DataDir = Value(); break;
                case "--size": o.AskedSize = ParseSize(Value()); break;
                case "--language": o.Language = ParseLanguage(Value()); break;
                case "--frames": o.Frames = ParseFrames(Value()); break;
                case "--screenshot": o.Screenshot = Value(); break;
                case "--trace": o.Trace = true; break;
                case "--renderer": o.Renderer = ParseRenderer(Value()); break;
                case "--puzzle": (o.Puzzle, o.PuzzleVerdict) = ParsePuzzle(Value()); break;
                case "--print": o.Print = ParsePrint(Value(), Value(), Value()); break;
                default: throw new UsageException($"Unknown option '{arg}'.");
            }
        }
        return o;
    }

    static (Sudoku_Board_Data, string) ParsePuzzle(string text) => CustomPuzzle.Check(text, out string verdict) is { } puzzle
        ? (puzzle, verdict)
        : throw new UsageException($"--puzzle refused: {verdict}", showUsage: false);

    static PrintRequest ParsePrint(string mode, string count, string file)
    {
        var chosen = GameModeNames.Playable.FirstOrDefault(m => ReadyPuzzles.GradeOf(m) is not null
            && string.Equals(m.DisplayText(), mode, StringComparison.OrdinalIgnoreCase));
        if (chosen == Game_Modes.Not_Set) throw new UsageException($"--print '{mode}' is none of easy, medium, hard, expert.");
        if (!NewPuzzleSheet.PuzzlesPerSheet.Contains(Whole(count))) throw new UsageException($"--print {mode} '{count}': a sheet holds 1, 2, 4 or 6 puzzles.");
        return new PrintRequest(chosen, Whole(count), file);
    }

    static (int, int) ParseSize(string text)
    {
        var parts = text.ToLowerInvariant().Split('x');
        return parts.Length == 2 && Whole(parts[0]) is >= 100 and <= 8192 and var w && Whole(parts[1]) is >= 100 and <= 8192 and var h
            ? (w, h)
            : throw new UsageException($"--size '{text}' is not WxH with sizes from 100 to 8192 (for example 540x960).");
    }

    static string ParseLanguage(string text) => LanguageChoice.Find(text)
        ?? throw new UsageException($"--language '{text}' is none of {LanguageChoice.Choices}.");

    static RendererChoice ParseRenderer(string text) => RendererSelection.TryParse(text, out var choice)
        ? choice
        : throw new UsageException($"--renderer '{text}' is none of software, gpu, auto.");

    static int ParseFrames(string text) => Whole(text) is > 0 and var n
        ? n
        : throw new UsageException($"--frames '{text}' is not a whole number from 1 up.");

    static int Whole(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;
}
