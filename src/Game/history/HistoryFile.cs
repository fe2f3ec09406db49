using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;

namespace Sudoku.Game.history;

/// <summary>"undo_history.txt" beside the saved game. It is written whole and moved into place; one that cannot be
/// read, is damaged or belongs to another game is reported in one log line and not used.</summary>
public sealed class HistoryFile(IFileSystem files, string folder, ILog log)
{
    public const string FileName = "undo_history.txt";

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);

    /// <summary>The history written for the board whose numbers are <paramref name="board"/>, else a fresh one.</summary>
    public UndoHistory Read(string board)
    {
        string text;
        try
        {
            if (!files.Exists(Path)) return new UndoHistory();
            text = files.ReadAllText(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Unused($"The undo history '{Path}' could not be read ({e.Message}); starting without it.");
        }
        return HistoryText.Parse(text) switch
        {
            null => Unused($"The undo history '{Path}' is damaged; starting without it."),
            var (_, written) when written != board => Unused($"The undo history '{Path}' belongs to another game; starting without it."),
            var (history, _) => history,
        };
    }

    public void Write(UndoHistory history, string board)
    {
        try
        {
            AtomicFile.Write(files, Path, HistoryText.Format(history, board));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The undo history could not be saved to '{Path}': {e.Message}");
        }
    }

    public void Delete() => files.Delete(Path);

    UndoHistory Unused(string line)
    {
        log.Write(line);
        return new UndoHistory();
    }
}
