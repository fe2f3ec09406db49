using Sudoku.Engine.Services;

namespace Sudoku.Engine.Tests.Fixtures;

/// <summary>The real disk with the faults a player's machine has: files that may not be read, writes that fail as a
/// full disk's do, and a kill after a number of changes (a file put in place or removed), after which nothing more
/// reaches the disk and the game, which is dead, is told nothing.</summary>
public sealed class FaultyDisk : IFileSystem
{
    /// <summary>The error numbers the system gives, which an <see cref="IOException"/> carries as its HResult.</summary>
    public const int NoSpace = 28, ReadOnlyFileSystem = 30;

    readonly DiskFileSystem _disk = new();
    readonly HashSet<string> _unreadable = new(StringComparer.Ordinal);

    /// <summary>Thrown by every write while set.</summary>
    public Exception? WriteFault { get; set; }

    /// <summary>Thrown by every move (a rename the folder refuses) while set.</summary>
    public Exception? MoveFault { get; set; }

    /// <summary>How many more changes reach the disk before the kill; null for no kill.</summary>
    public int? ChangesLeft { get; set; }

    public bool Killed => ChangesLeft == 0;

    public static IOException Full() => new("No space left on device", NoSpace);

    public void MakeUnreadable(string fileName) => _unreadable.Add(fileName);

    public bool Exists(string path) => _disk.Exists(path);

    public string ReadAllText(string path) => _unreadable.Contains(Path.GetFileName(path))
        ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : _disk.ReadAllText(path);

    public void CreateFolder(string path) => _disk.CreateFolder(path);

    public void WriteFlushed(string path, ReadOnlySpan<byte> content)
    {
        if (WriteFault is { } fault) throw fault;
        if (!Killed) _disk.WriteFlushed(path, content);
    }

    public void Move(string source, string destination)
    {
        if (MoveFault is { } fault) throw fault;
        if (Change()) _disk.Move(source, destination);
    }

    public void Delete(string path)
    {
        if (Change()) _disk.Delete(path);
    }

    /// <summary>Whether the change reaches the disk.</summary>
    bool Change()
    {
        if (Killed) return false;
        if (ChangesLeft is { } left) ChangesLeft = left - 1;
        return true;
    }
}
