using Sudoku.Engine.Services;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>The real disk, counting how often each file is put in place (an atomic write ends with that move).</summary>
public sealed class WriteCountingDisk : IFileSystem
{
    readonly DiskFileSystem _disk = new();
    readonly Dictionary<string, int> _writes = new();

    public int WritesOf(string fileName) => _writes.GetValueOrDefault(fileName);

    public void Forget() => _writes.Clear();

    public bool Exists(string path) => _disk.Exists(path);

    public string ReadAllText(string path) => _disk.ReadAllText(path);

    public void CreateFolder(string path) => _disk.CreateFolder(path);

    public void WriteFlushed(string path, ReadOnlySpan<byte> content) => _disk.WriteFlushed(path, content);

    public void Move(string source, string destination)
    {
        _disk.Move(source, destination);
        var name = Path.GetFileName(destination);
        _writes[name] = WritesOf(name) + 1;
    }

    public void Delete(string path) => _disk.Delete(path);
}
