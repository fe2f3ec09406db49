namespace Sudoku.Engine.Services;

/// <summary>A log that keeps its lines in memory, for tests, and optionally passes them on.</summary>
public sealed class ListLog(ILog? next = null) : ILog
{
    readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public void Write(string line)
    {
        _lines.Add(line);
        next?.Write(line);
    }
}
