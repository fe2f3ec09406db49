namespace Sudoku.Engine.Rendering;

/// <summary>A rectangle of whole pixels, rows counted from the top.</summary>
public readonly record struct PixelRect(int Left, int Top, int Width, int Height);
