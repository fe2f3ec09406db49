/*
 * Carries out IFileSystem on the real disk through .NET's file classes, letting their exceptions
 * reach the caller.
 */
using System.Text;

namespace Sudoku.Engine.Services;

/// <summary>The machine's own file system.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public string ReadAllText(string path) => File.ReadAllText(path, Encoding.UTF8);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void WriteFlushed(string path, ReadOnlySpan<byte> content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(content);
        // AtomicFile moves this file over the old one next, so its content must be on the disk
        // before returning.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void Delete(string path)
    {
        // File.Delete throws when the folder is missing; the check avoids that.
        if (File.Exists(path)) File.Delete(path);
    }
}
