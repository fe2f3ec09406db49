using System.Text;
using Sudoku.Engine.Services;

namespace Sudoku.Desktop.Bench;

/// <summary>The disk without the wait for the data to reach it: what a frame costs apart from the disk's own time.</summary>
public sealed class UnflushedDisk : IFileSystem
{
    readonly DiskFileSystem _disk = new();

    public bool Exists(string path) => _disk.Exists(path);

    public string ReadAllText(string path) => _disk.ReadAllText(path);

    public void CreateFolder(string path) => _disk.CreateFolder(path);

    public void WriteFlushed(string path, ReadOnlySpan<byte> content) => File.WriteAllText(path, Encoding.UTF8.GetString(content));

    public void Move(string source, string destination) => _disk.Move(source, destination);

    public void Delete(string path) => _disk.Delete(path);
}
