using Sudoku.Engine.Services;

namespace Sudoku.Engine.Storage;

/// <summary>The failed writes of the data folder. Each kind of failure is logged once a run, however often the
/// saves go on failing, and the first of each kind waits to be shown to the player until a notice takes it.</summary>
public sealed class WriteFailures(ILog log)
{
    // Linux's error numbers, which an IOException carries as its HResult there.
    const int NoSpace = 28, QuotaExceeded = 122, ReadOnlyFileSystem = 30, IsADirectory = 21;

    readonly HashSet<WriteFailure> _logged = new();

    /// <summary>The newest kind of failure not yet shown to the player.</summary>
    public WriteFailure? Unshown { get; private set; }

    /// <summary>Raised when a kind of failure happens for the first time, after <see cref="Unshown"/> is set.</summary>
    public event Action? Happened;

    /// <summary>Records a failed write or removal: "<paramref name="failure"/> 'path': error".</summary>
    public void Report(string failure, string path, Exception error)
    {
        var kind = KindOf(error);
        if (!_logged.Add(kind)) return;
        log.Write($"{failure} '{path}': {error.Message}");
        Unshown = kind;
        Happened?.Invoke();
    }

    /// <summary>The failure to show, taken once.</summary>
    public WriteFailure? TakeUnshown()
    {
        var kind = Unshown;
        Unshown = null;
        return kind;
    }

    public static WriteFailure KindOf(Exception error) => error switch
    {
        UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem } => WriteFailure.ReadOnly,
        IOException { HResult: NoSpace or QuotaExceeded } => WriteFailure.DiskFull,
        IOException { HResult: IsADirectory } => WriteFailure.FolderInTheWay,
        _ => WriteFailure.Other,
    };
}
