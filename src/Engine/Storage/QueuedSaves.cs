using System.Collections.Concurrent;
using Sudoku.Engine.Services;

namespace Sudoku.Engine.Storage;

/// <summary>The data folder's files with saves the frame does not wait for: <see cref="SaveAtomically"/> hands an
/// atomic write to the background work, where the writes run one at a time in the order they were asked for (the
/// saved game and its undo history may be a step apart after a kill, never more). Every other operation first waits
/// for the writes queued before it, so a read sees what was saved and nothing overtakes a save. A failed write's
/// handler runs on the frame thread, at the next <see cref="ReportFailures"/>.</summary>
public sealed class QueuedSaves(IFileSystem files, Func<IBackgroundWork> background) : IFileSystem
{
    readonly Queue<Save> _saves = new();
    readonly ConcurrentQueue<(Action<Exception> Failed, Exception Error)> _failures = new();
    readonly object _gate = new();
    bool _writing;

    readonly record struct Save(string Path, string Content, Action<Exception> Failed);

    public void SaveAtomically(string path, string content, Action<Exception> failed)
    {
        bool start;
        lock (_gate)
        {
            _saves.Enqueue(new Save(path, content, failed));
            start = !_writing;
            _writing = true;
        }
        if (start) background().Run(WriteAll);
        ReportFailures();
    }

    /// <summary>Runs the handlers of the writes that failed since the last call; on the frame thread.</summary>
    public void ReportFailures()
    {
        while (_failures.TryDequeue(out var failure)) failure.Failed(failure.Error);
    }

    /// <summary>Waits for every queued write, then reports those that failed: before the program ends.</summary>
    public void Finish()
    {
        WaitForSaves();
        ReportFailures();
    }

    void WriteAll()
    {
        try
        {
            while (TakeNext() is { } save)
            {
                try
                {
                    AtomicFile.Write(files, save.Path, save.Content);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    _failures.Enqueue((save.Failed, e));
                }
                lock (_gate) _saves.Dequeue();
            }
        }
        catch
        {
            // A fault that is no disk's: what waits must not wait for ever.
            lock (_gate)
            {
                _saves.Clear();
                Stopped();
            }
            throw;
        }
    }

    /// <summary>The next save, left in the queue while it is written; null when none is left, and the writing stops.</summary>
    Save? TakeNext()
    {
        lock (_gate)
        {
            if (_saves.TryPeek(out var save)) return save;
            Stopped();
            return null;
        }
    }

    void Stopped()
    {
        _writing = false;
        Monitor.PulseAll(_gate);
    }

    void WaitForSaves()
    {
        lock (_gate)
            while (_writing) Monitor.Wait(_gate);
    }

    public bool Exists(string path)
    {
        WaitForSaves();
        return files.Exists(path);
    }

    public string ReadAllText(string path)
    {
        WaitForSaves();
        return files.ReadAllText(path);
    }

    public void CreateFolder(string path)
    {
        WaitForSaves();
        files.CreateFolder(path);
    }

    public void WriteFlushed(string path, ReadOnlySpan<byte> content)
    {
        WaitForSaves();
        files.WriteFlushed(path, content);
    }

    public void Move(string source, string destination)
    {
        WaitForSaves();
        files.Move(source, destination);
    }

    public void Delete(string path)
    {
        WaitForSaves();
        files.Delete(path);
    }
}
