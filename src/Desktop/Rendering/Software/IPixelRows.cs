namespace Sudoku.Desktop.Rendering.Software;

/// <summary>Work on a rectangle of pixels, a band of rows at a time. Implementations mark their loops to be compiled
/// fully optimised from the first call: left to the runtime's quick first compile, a pixel loop runs several times
/// slower until it is compiled again, and a 4K frame waits for it.</summary>
public interface IPixelRows
{
    void Rows(int firstRow, int endRow);
}
