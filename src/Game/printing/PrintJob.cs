using Sudoku.Engine;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;

namespace Sudoku.Game.printing;

/// <summary>Writes puzzles as a PDF into the player's documents, named by the date and time so that no sheet replaces
/// another, and says in one line where it went or why it could not.</summary>
public static class PrintJob
{
    /// <summary>Writes the sheet; safe away from the frame thread, as it touches only what it is given.</summary>
    public static PrintOutcome Write(IFileSystem files, IDocuments? documents, DateTime now, SheetWords words,
        IReadOnlyList<PrintedPuzzle> puzzles)
    {
        if (documents is null) return PrintOutcome.Failed("this host keeps no documents");
        var file = FreeName(files, documents.Folder, now);
        try
        {
            if (documents.Font() is not { } font) return PrintOutcome.Failed("no TrueType font was found to print with");
            using var pdf = new MemoryStream();
            PuzzleSheet.Write(pdf, puzzles, documents.Paper, font, words);
            AtomicFile.Write(files, file, pdf.ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PrintOutcome.Failed($"'{file}': {e.Message}");
        }
        return PrintOutcome.Written(file);
    }

    /// <summary>The words of the sheet in the player's language.</summary>
    public static SheetWords Words(World world) =>
        new(Phrase(world, "Sudoku", SheetWords.English.Heading), Phrase(world, "Solutions", SheetWords.English.Solutions));

    /// <summary>Logs the outcome and gives the player's line for it.</summary>
    public static string Tell(World world, PrintOutcome outcome)
    {
        if (outcome.File is not { } file)
        {
            world.Log.Write($"The sheet could not be printed: {outcome.Failure}");
            return Phrase(world, "Cannot_Print", "The sheet could not be printed");
        }
        world.Log.Write($"Printed to {file}");
        return string.Format(Phrase(world, "Printed_To", "Printed to {0}"), file);
    }

    static string FreeName(IFileSystem files, string folder, DateTime now)
    {
        var stem = $"sudoku-{now:yyyy-MM-dd-HHmmss}";
        var file = Path.Combine(folder, stem + ".pdf");
        for (int n = 2; files.Exists(file); n++) file = Path.Combine(folder, $"{stem}-{n}.pdf");
        return file;
    }

    static string Phrase(World world, string name, string english) => world.Localization.GetTranslation(name) ?? english;
}
