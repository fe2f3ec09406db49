namespace Sudoku.Desktop.Text;

/// <summary>A glyph as placed in an atlas: its texture, its top left corner there in pixels, texture coordinates,
/// and its box in pixels relative to the pen on the baseline (y down, as rasterised).</summary>
public readonly record struct Glyph(nint Texture, int PageX, int PageY, float U0, float V0, float U1, float V1, int X0, int Y0, int Width, int Height,
    float Advance, int FontIndex, int GlyphIndex);
