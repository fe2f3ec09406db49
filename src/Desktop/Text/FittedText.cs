namespace Sudoku.Desktop.Text;

/// <summary>A text as it will be drawn: its lines and the pixel size they are set at.</summary>
public readonly record struct FittedText(string[] Lines, int PixelSize);
