using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;

namespace Sudoku.Game.history;

/// <summary>"undo_history.txt" beside the saved game. It is written whole and moved into place; one that is damaged
/// is set aside beside itself, one that belongs to another game is let go, each with one log line. One that is there
/// but cannot be read is reported too, and never written over while this game is played.</summary>
public sealed class HistoryFile(IFileSystem files, string folder, ILog log, WriteFailures failures)
{
    public const string FileName = "undo_history.txt";

    readonly DataFile _file = new(files, System.IO.Path.Combine(folder, FileName), log, "The undo history");

    public string Path => _file.Path;

    /// <summary>The history written for the board whose numbers are <paramref name="board"/>, else a fresh one.</summary>
    public UndoHistory Read(string board)
    {
        if (_file.ReadText("starting without it, and the file is left as it is") is not { } text) return new UndoHistory();
        if (HistoryText.Parse(text) is not var (history, written))
        {
            _file.SetAside("starting without it");
            return new UndoHistory();
        }
        if (AtBoard(history, written, board) is { } placed) return placed;
        log.Write($"The undo history '{Path}' belongs to another game; starting without it.");
        return new UndoHistory();
    }

    public void Write(UndoHistory history, string board)
    {
        if (_file.Unreadable) return;
        files.SaveAtomically(Path, HistoryText.Format(history, board), e => failures.Report("The undo history could not be saved to", Path, e));
    }

    public void Delete()
    {
        if (_file.Unreadable) return;
        try
        {
            files.Delete(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failures.Report("The undo history could not be removed:", Path, e);
        }
    }

    /// <summary>The history placed at the saved board. The history and the saved game are written one after the
    /// other, so a kill between the two can leave the history one step ahead of the board (the board's write was
    /// lost: the step is undone, and can be redone) or one behind (the history's write was lost: a redo is made, or
    /// the change that was lost stays out of the history and the undone steps it would have dropped go).</summary>
    static UndoHistory? AtBoard(UndoHistory history, string written, string board)
    {
        int position = history.Position;
        if (written == board) return history;
        if (position > 0 && Apply(written, history.Steps[position - 1], change => change.Before) == board)
            return Moved(history, position - 1, history.Steps.Count);
        if (position < history.Steps.Count && Apply(written, history.Steps[position], change => change.After) == board)
            return Moved(history, position + 1, history.Steps.Count);
        if (written.Zip(board).Count(pair => pair.First != pair.Second) == 1) return Moved(history, position, position);
        return null;
    }

    static string Apply(string numbers, IReadOnlyList<SquareChange> step, Func<SquareChange, SquareState> state)
    {
        var squares = numbers.ToCharArray();
        foreach (var change in step) squares[change.Index] = (char)('0' + state(change).Number);
        return new string(squares);
    }

    static UndoHistory Moved(UndoHistory history, int position, int steps) =>
        new(history.Steps.Take(steps), position, history.Seconds.Take(steps));
}
