using System.Globalization;

namespace Sudoku.Desktop;

/// <summary>The command line: <c>--data-dir DIR</c>, <c>--size WxH</c>, <c>--language NAME</c>, <c>--frames N</c>,
/// <c>--screenshot FILE</c>, <c>--trace</c>. A bad option is reported and its default kept.</summary>
public sealed class DesktopOptions
{
    public const int DefaultScreenshotFrames = 30;

    public string? DataDir { get; private set; }
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;

    /// <summary>The size given with --size, which wins over the remembered one.</summary>
    public (int width, int height)? AskedSize { get; private set; }
    public string? Language { get; private set; }
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public bool Trace { get; private set; }

    /// <summary>The frame after which the program ends (and takes its screenshot), or null to run until closed.</summary>
    public int? FrameLimit => Frames ?? (Screenshot is not null ? DefaultScreenshotFrames : null);

    public static DesktopOptions Parse(IReadOnlyList<string> args, Action<string> report)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                report($"Option {arg} needs a value; ignored.");
                return null;
            }
            switch (arg)
            {
                case "--data-dir":
                    if (Value() is { } dir) o.DataDir = dir;
                    break;
                case "--size":
                    if (Value() is { } size)
                    {
                        if (TryParseSize(size, out int w, out int h)) (o.Width, o.Height, o.AskedSize) = (w, h, (w, h));
                        else report($"--size '{size}' is not WxH with sizes from 100 to 8192 (for example 540x960); using {o.Width}x{o.Height}.");
                    }
                    break;
                case "--language":
                    if (Value() is { } language) o.Language = language;
                    break;
                case "--frames":
                    if (Value() is { } frames)
                    {
                        if (int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) o.Frames = n;
                        else report($"--frames '{frames}' is not a positive whole number; ignored.");
                    }
                    break;
                case "--screenshot":
                    if (Value() is { } file) o.Screenshot = file;
                    break;
                case "--trace":
                    o.Trace = true;
                    break;
                default:
                    report($"Unknown option '{arg}'; ignored. Options: --data-dir DIR, --size WxH, --language NAME, --frames N, --screenshot FILE, --trace.");
                    break;
            }
        }
        return o;
    }

    static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.ToLowerInvariant().Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 100 and <= 8192 && height is >= 100 and <= 8192;
    }
}
