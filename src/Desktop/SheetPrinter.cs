using Sudoku.Desktop.Fonts;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Game.board;
using Sudoku.Game.printing;

namespace Sudoku.Desktop;

/// <summary>Writes a sheet of new puzzles without opening a window (--print), on the paper of the user's locale, with
/// the font the window would draw with.</summary>
public static class SheetPrinter
{
    public static int Print(PrintRequest request, ILog log)
    {
        if (SheetFontFile() is not { } font)
        {
            log.Write("No TrueType font was found to print with; set SUDOKU_FONT to one.");
            return Usage.Failed;
        }
        var puzzles = NewPuzzleSheet.Make(request.Mode, request.Count, (ulong)DateTime.UtcNow.Ticks, request.Mode.DisplayText());
        try
        {
            using var pdf = new MemoryStream();
            PuzzleSheet.Write(pdf, puzzles, Paper(), File.ReadAllBytes(font), "Sudoku", "Solutions");
            AtomicFile.Write(new DiskFileSystem(), request.File, pdf.ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The sheet could not be written to '{request.File}': {e.Message}");
            return Usage.Failed;
        }
        Console.Out.WriteLine($"Wrote {request.Count} {request.Mode.DisplayText()} puzzle(s) and their solutions to {request.File}");
        return Usage.Done;
    }

    /// <summary>The paper of the user's locale, read as the C library reads it.</summary>
    public static PaperSize Paper() => PaperChoice.ForLocale(Environment.GetEnvironmentVariable("LC_ALL"),
        Environment.GetEnvironmentVariable("LC_PAPER"), Environment.GetEnvironmentVariable("LANG"));

    /// <summary>The first TrueType file of the regular weight the window would draw with.</summary>
    public static string? SheetFontFile() => FontLocator.Locate().Regular
        .FirstOrDefault(file => file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(file));
}
