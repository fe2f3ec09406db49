namespace Sudoku.Desktop.Text;

/// <summary>A glyph rasterised, not yet placed in an atlas: which font of the chain has it (-1: none), its box in
/// pixels relative to the pen on the baseline, its advance, and its pixels (white, alpha = coverage; null when it
/// draws nothing).</summary>
public sealed record GlyphBitmap(int FontIndex, int GlyphIndex, int X0, int Y0, int Width, int Height, float Advance, byte[]? Rgba);
