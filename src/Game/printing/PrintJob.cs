using Sudoku.Engine;
using Sudoku.Engine.Storage;

namespace Sudoku.Game.printing;

/// <summary>Writes puzzles as a PDF into the player's documents, named by the date and time so that no sheet replaces
/// another, and says in one line where it went or why it could not.</summary>
public static class PrintJob
{
    public static string Write(World world, IDocuments? documents, IReadOnlyList<PrintedPuzzle> puzzles)
    {
        if (documents is null) return Failed(world, "this host keeps no documents");
        var file = FreeName(world, documents.Folder);
        try
        {
            if (documents.Font() is not { } font) return Failed(world, "no TrueType font was found to print with");
            using var pdf = new MemoryStream();
            PuzzleSheet.Write(pdf, puzzles, documents.Paper, font, "Sudoku", Phrase(world, "Solutions", "Solutions"));
            AtomicFile.Write(world.Files, file, pdf.ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(world, $"'{file}': {e.Message}");
        }
        world.Log.Write($"Printed to {file}");
        return string.Format(Phrase(world, "Printed_To", "Printed to {0}"), file);
    }

    static string FreeName(World world, string folder)
    {
        var stem = $"sudoku-{world.Platform.Now:yyyy-MM-dd-HHmmss}";
        var file = Path.Combine(folder, stem + ".pdf");
        for (int n = 2; world.Files.Exists(file); n++) file = Path.Combine(folder, $"{stem}-{n}.pdf");
        return file;
    }

    static string Failed(World world, string why)
    {
        world.Log.Write($"The sheet could not be printed: {why}");
        return Phrase(world, "Cannot_Print", "The sheet could not be printed");
    }

    static string Phrase(World world, string name, string english) => world.Localization.GetTranslation(name) ?? english;
}
