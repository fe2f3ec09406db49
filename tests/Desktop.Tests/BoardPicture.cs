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
        var (left, top, side) = Place(shot);
        float cell = side / 9;
        return ScreenContrast.InkPixels(shot, left + (square % 9 + 0.5f) * cell, top + (square / 9 + 0.5f) * cell, cell * 0.3f);
    }
}
