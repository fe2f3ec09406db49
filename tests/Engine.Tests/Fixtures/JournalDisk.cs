using System.Collections.Concurrent;
using Sudoku.Engine.Services;

namespace Sudoku.Engine.Tests.Fixtures;

/// <summary>The real disk, keeping a journal of the files put in place and removed ("move NAME", "delete NAME"),
/// whose writes can be held at a gate until the test opens it, or fail as a full disk's do.</summary>
public sealed class JournalDisk : IFileSystem
{
    readonly DiskFileSystem _disk = new();
    readonly ManualResetEventSlim _gate = new(initialState: true);

    public ConcurrentQueue<string> Journal { get; } = new();

    public bool IsFull { get; set; }

    /// <summary>Holds every write until <see cref="Open"/>.</summary>
    public void Close() => _gate.Reset();

    public void Open() => _gate.Set();

    public bool Exists(string path) => _disk.Exists(path);

    public string ReadAllText(string path) => _disk.ReadAllText(path);

    public void CreateFolder(string path) => _disk.CreateFolder(path);

    public void WriteFlushed(string path, ReadOnlySpan<byte> content)
    {
        if (!_gate.Wait(TimeSpan.FromSeconds(30))) throw new TimeoutException("The test never opened the gate.");
        if (IsFull) throw new IOException("No space left on device", 28);
        _disk.WriteFlushed(path, content);
    }

    public void Move(string source, string destination)
    {
        _disk.Move(source, destination);
        Journal.Enqueue("move " + Path.GetFileName(destination));
    }

    public void Delete(string path)
    {
        _disk.Delete(path);
        Journal.Enqueue("delete " + Path.GetFileName(path));
    }
}
