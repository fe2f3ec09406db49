using Sudoku.Engine.Storage;

namespace Sudoku.Engine.Services;

/// <summary>The files the game keeps in its data folder. Failures surface as <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/>, as they do on a real disk.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>The whole file as UTF-8 text.</summary>
    string ReadAllText(string path);

    /// <summary>Makes the folder and its parents; nothing happens when it exists.</summary>
    void CreateFolder(string path);

    /// <summary>Creates or empties the file, writes <paramref name="content"/> in one write and flushes it to the disk.</summary>
    void WriteFlushed(string path, ReadOnlySpan<byte> content);

    /// <summary>Puts the file at <paramref name="source"/> in the place of <paramref name="destination"/> in one step.</summary>
    void Move(string source, string destination);

    /// <summary>Removes the file; nothing happens when there is none.</summary>
    void Delete(string path);

    /// <summary>Writes the file whole or not at all (see <see cref="AtomicFile"/>): here at once; a file system
    /// that queues its saves (see <see cref="QueuedSaves"/>) does it soon, in order. A write that fails calls
    /// <paramref name="failed"/>, on the frame thread.</summary>
    void SaveAtomically(string path, string content, Action<Exception> failed)
    {
        try
        {
            AtomicFile.Write(this, path, content);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failed(e);
        }
    }
}
