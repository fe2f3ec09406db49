using StbImageSharp;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Tests;

/// <summary>The board in a picture of the tall layout: where its squares lie, and what one of them shows.</summary>
public static class BoardPicture
{
    /// <summary>The board's square of nine by nine, in the picture's pixels.</summary>
    public static (float Left, float Top, float Side) Place(ImageResult shot)
    {
        float scale = shot.Width / 1080f;
        float side = BoardLayout.Side * scale;
        return ((shot.Width - side) / 2, (240 + BoardLayout.Outer / 2) * scale - side / 2, side);
    }

    /// <summary>The ink in the middle of the square (0 to 80, row by row): none where it is empty.</summary>
    public static int Ink(ImageResult shot, int square)
    {
        var (x, y, half) = Middle(shot, square);
        return ScreenContrast.InkPixels(shot, x, y, half);
    }

    /// <summary>The lowest contrast of a digit for each square colour seen (plain, tinted, highlighted); squares
    /// without ink are skipped.</summary>
    public static Dictionary<string, double> LeastContrast(ImageResult shot)
    {
        var least = new Dictionary<string, double>();
        for (int square = 0; square < 81; square++)
        {
            var (x, y, half) = Middle(shot, square);
            var (key, ratio) = ScreenContrast.DigitAt(shot, x, y, half);
            if (ratio >= 1.5) least[key] = Math.Min(ratio, least.GetValueOrDefault(key, double.MaxValue));
        }
        return least;
    }

    /// <summary>The luminance of each square's own colour, row by row.</summary>
    public static double[] SquareLuminances(ImageResult shot) =>
        [.. Enumerable.Range(0, 81).Select(square => Middle(shot, square)).Select(m => ScreenContrast.BackgroundLuminance(shot, m.X, m.Y, m.Half))];

    /// <summary>The middle of the square, and half the side of the patch read there.</summary>
    static (float X, float Y, float Half) Middle(ImageResult shot, int square)
    {
        var (left, top, side) = Place(shot);
        float cell = side / 9;
        return (left + (square % 9 + 0.5f) * cell, top + (square / 9 + 0.5f) * cell, cell * 0.3f);
    }
}
