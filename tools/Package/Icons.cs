using StbImageWriteSharp;
using Sudoku.Game;
using Sudoku.Game.assets;
using Sudoku.Game.screens;

namespace Sudoku.Package;

/// <summary>The game's mark in the hicolor theme's sizes, drawn by the game's own logo code, and as an SVG.</summary>
public static class Icons
{
    public static IReadOnlyList<int> Sizes { get; } = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    public static string FileName(string extension) => Product.Id + extension;

    public static byte[] Png(int size)
    {
        var pixels = new byte[size * size * 4];
        SudokuGame.Icon.Rasterize(size, size, pixels);
        using var png = new MemoryStream();
        new ImageWriter().WritePng(pixels, size, size, ColorComponents.RedGreenBlueAlpha, png);
        return png.ToArray();
    }

    public static string Svg() => LogoPicture.Svg(Palette.Accent, 128);
}
