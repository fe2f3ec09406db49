namespace Sudoku.Engine.Services;

/// <summary>A clipboard of the process's own, for a host without a system one (and for tests).</summary>
public sealed class MemoryClipboard : IClipboard
{
    string? _text;

    public string? GetText() => _text;

    public void SetText(string text) => _text = text;
}
