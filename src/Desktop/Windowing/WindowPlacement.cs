using System.Globalization;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;

namespace Sudoku.Desktop.Windowing;

/// <summary>Where the window opens and how large: the size asked for on the command line, else the size and place
/// it had when it was last closed (kept in the data folder), else a size that suits the display's usable area.
/// A position is null when the window should open centred.</summary>
public readonly record struct WindowPlacement(int? X, int? Y, int Width, int Height)
{
    public const string FileName = "window.txt";

    /// <summary>The share of the usable area a first window takes, and the widest shape it takes (16:10).</summary>
    const float Share = 0.8f, WidestAspect = 1.6f;
    const int Smallest = 320, Visible = 100;

    public static WindowPlacement Choose((int Width, int Height)? asked, WindowPlacement? remembered, RectF? usable)
    {
        if (asked is { } size) return new WindowPlacement(null, null, size.Width, size.Height);
        if (usable is not { Width: > 0, Height: > 0 } area)
            return remembered is { } known ? known : new WindowPlacement(null, null, 540, 960);
        if (remembered is { } last) return Within(last, area);
        int height = Math.Max(Smallest, (int)(area.Height * Share));
        int width = Math.Max(Smallest, (int)Math.Min(area.Width * Share, height * WidestAspect));
        return new WindowPlacement(null, null, width, height);
    }

    /// <summary>No larger than the area, and centred instead when too little of it would be on the area.</summary>
    static WindowPlacement Within(WindowPlacement last, RectF area)
    {
        int width = Math.Clamp(last.Width, Smallest, (int)area.Width), height = Math.Clamp(last.Height, Smallest, (int)area.Height);
        if (last.X is not { } x || last.Y is not { } y) return new WindowPlacement(null, null, width, height);
        bool seen = x + Visible <= area.XMax && x + width - Visible >= area.X && y >= area.Y - Visible / 2 && y + Visible <= area.YMax;
        return seen ? new WindowPlacement(x, y, width, height) : new WindowPlacement(null, null, width, height);
    }

    /// <summary>The placement kept in the folder, or null when there is none or it cannot be read (which is logged).</summary>
    public static WindowPlacement? Load(IFileSystem files, string folder, ILog log)
    {
        const string Otherwise = "the window opens at its usual size";
        var file = new DataFile(files, Path.Combine(folder, FileName), log, "The window's place");
        if (file.ReadText(Otherwise) is not { } text) return null;
        if (Parse(text) is { } placement) return placement;
        file.SetAside(Otherwise, "it does not hold 'x y width height'");
        return null;
    }

    static WindowPlacement? Parse(string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var numbers = parts.Select(p => int.TryParse(p, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : (int?)null).ToArray();
        return numbers.Length == 4 && numbers.All(n => n is not null) && numbers[2] >= 100 && numbers[3] >= 100
            ? new WindowPlacement(numbers[0], numbers[1], numbers[2]!.Value, numbers[3]!.Value)
            : null;
    }

    public void Save(IFileSystem files, string folder, ILog log)
    {
        try
        {
            AtomicFile.Write(files, Path.Combine(folder, FileName),
                string.Create(CultureInfo.InvariantCulture, $"{X ?? 0} {Y ?? 0} {Width} {Height}\n"));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Write($"The window's size could not be kept ({ex.Message}).");
        }
    }
}
