using Sudoku.Desktop.Fonts;
using Sudoku.Engine.Localization;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.printing;

namespace Sudoku.Desktop;

/// <summary>Writes a sheet of new puzzles without opening a window (--print), on the paper of the user's locale, with
/// the font the window would draw with, in the language the game would show.</summary>
public static class SheetPrinter
{
    public static int Print(PrintRequest request, string? language, string? dataDir, ILog log)
    {
        // As --screenshot: a sheet goes only into a folder that is there, so a mistyped path makes no folders.
        var folder = Path.GetDirectoryName(Path.GetFullPath(request.File))!;
        if (!Directory.Exists(folder))
        {
            log.Write($"The sheet could not be written to '{request.File}': there is no folder '{folder}'.");
            return Usage.Failed;
        }
        if (SheetFontFile() is not { } font)
        {
            log.Write("No TrueType font was found to print with; set SUDOKU_FONT to one.");
            return Usage.Failed;
        }
        var files = new DiskFileSystem();
        var shown = language ?? StoredLanguage(dataDir ?? DataFolder.Default(), files);
        string Phrase(string name, string english) =>
            Phrases.Default.Phrases.FirstOrDefault(p => p.Name == name)?.TextIn(shown) ?? english;
        var puzzles = NewPuzzleSheet.Make(request.Mode, request.Count, (ulong)DateTime.UtcNow.Ticks,
            Phrase(request.Mode.PhraseName(), request.Mode.DisplayText()));
        var words = new SheetWords(Phrase("Sudoku", SheetWords.English.Heading), Phrase("Solutions", SheetWords.English.Solutions));
        try
        {
            using var pdf = new MemoryStream();
            PuzzleSheet.Write(pdf, puzzles, Paper(), File.ReadAllBytes(font), words);
            AtomicFile.Write(files, request.File, pdf.ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The sheet could not be written to '{request.File}': {e.Message}");
            return Usage.Failed;
        }
        Console.Out.WriteLine($"Wrote {request.Count} {request.Mode.DisplayText()} puzzle(s) and their solutions to {request.File}");
        return Usage.Done;
    }

    /// <summary>The language the player chose in the game, else the first.</summary>
    static string StoredLanguage(string dataFolder, DiskFileSystem files)
    {
        var names = Phrases.Default.LanguageNames;
        int stored = PreferencesStore.Peek(dataFolder, files).GetValueOrDefault(LocalizationService.LanguageKey, -1);
        return stored >= 0 && stored < names.Count ? names[stored] : names[0];
    }

    /// <summary>The paper of the user's locale, read as the C library reads it.</summary>
    public static PaperSize Paper() => PaperChoice.ForLocale(Environment.GetEnvironmentVariable("LC_ALL"),
        Environment.GetEnvironmentVariable("LC_PAPER"), Environment.GetEnvironmentVariable("LANG"));

    /// <summary>The first TrueType file of the regular weight the window would draw with.</summary>
    public static string? SheetFontFile() => FontLocator.Locate().Regular
        .FirstOrDefault(file => file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(file));
}
