using StbImageSharp;

namespace Sudoku.Desktop.Tests;

/// <summary>What a picture of the menu must show, in a window of any size.</summary>
public static class MenuPicture
{
    /// <summary>The mark and the title on the page, the white daily tile, the soft buttons.</summary>
    public static void AssertDrawn(ImageResult image)
    {
        Assert.True(Count(image, 0x2F, 0x6F, 0xD6, tolerance: 24) > 3000, "The game's mark is missing.");
        Assert.True(Count(image, 0x1F, 0x24, 0x30, tolerance: 24) > 1000, "The title is missing.");
        Assert.True(Count(image, 0xFF, 0xFF, 0xFF) > 20000, "The daily puzzle tile is missing.");
        Assert.True(Count(image, 0xEB, 0xEF, 0xF6) > 20000, "The menu's buttons are missing.");
        Assert.True(Count(image, 0xF4, 0xF1, 0xEA) > image.Width * image.Height / 3, "The page colour is missing.");
    }

    static int Count(ImageResult image, int r, int g, int b, int tolerance = 6)
    {
        int n = 0;
        var d = image.Data;
        for (int i = 0; i < d.Length; i += 4)
            if (Math.Abs(d[i] - r) <= tolerance && Math.Abs(d[i + 1] - g) <= tolerance && Math.Abs(d[i + 2] - b) <= tolerance) n++;
        return n;
    }
}
