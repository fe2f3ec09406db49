namespace Sudoku.Desktop.Rendering.Software;

/// <summary>Work on a rectangle of pixels, a band of rows at a time.</summary>
public interface IPixelRows
{
    void Rows(int firstRow, int endRow);
}
