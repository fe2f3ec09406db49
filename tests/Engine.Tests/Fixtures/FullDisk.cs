using Sudoku.Engine.Services;

namespace Sudoku.Engine.Tests.Fixtures;

/// <summary>The real disk, until <see cref="IsFull"/>: then a write stops halfway with the error a full disk gives.</summary>
public sealed class FullDisk : IFileSystem
{
    readonly DiskFileSystem _disk = new();

    public bool IsFull { get; set; }

    public bool Exists(string path) => _disk.Exists(path);

    public string ReadAllText(string path) => _disk.ReadAllText(path);

    public void CreateFolder(string path) => _disk.CreateFolder(path);

    public void WriteFlushed(string path, ReadOnlySpan<byte> content)
    {
        if (!IsFull)
        {
            _disk.WriteFlushed(path, content);
            return;
        }
        _disk.WriteFlushed(path, content[..(content.Length / 2)]);
        throw new IOException("No space left on device");
    }

    public void Move(string source, string destination) => _disk.Move(source, destination);

    public void Delete(string path) => _disk.Delete(path);
}
