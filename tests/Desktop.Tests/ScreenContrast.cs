using StbImageSharp;

namespace Sudoku.Desktop.Tests;

/// <summary>Reads a digit's contrast off a patch of a screenshot: the colour seen most is the square's and the pixel that
/// differs most from it is the digit's ink. Figures are WCAG contrast ratios.</summary>
public static class ScreenContrast
{
    /// <summary>The colour seen most around the point, as #RRGGBB, and the contrast of the pixel that differs most
    /// from it: a square's colour and its digit's.</summary>
    public static (string Key, double Ratio) DigitAt(ImageResult image, float cx, float cy, float half)
    {
        var (square, ink) = Read(image, cx, cy, half);
        return ($"#{square.r:X2}{square.g:X2}{square.b:X2}", Ratio(Luminance(ink), Luminance(square)));
    }

    /// <summary>How many pixels around the point stand out from the colour seen most there at 3:1 or more: a digit's
    /// strokes, not a tint.</summary>
    public static int InkPixels(ImageResult image, float cx, float cy, float half)
    {
        var (square, pixels) = Sample(image, cx, cy, half);
        double background = Luminance(square);
        return pixels.Count(p => Ratio(Luminance(p), background) >= 3);
    }

    /// <summary>The relative luminance of the colour seen most around the point: a square's, under its digit.</summary>
    public static double BackgroundLuminance(ImageResult image, float cx, float cy, float half) => Luminance(Sample(image, cx, cy, half).square);

    static ((int r, int g, int b) square, (int r, int g, int b) ink) Read(ImageResult image, float cx, float cy, float half)
    {
        var (square, pixels) = Sample(image, cx, cy, half);
        double background = Luminance(square);
        return (square, pixels.MaxBy(p => Ratio(Luminance(p), background)));
    }

    /// <summary>The colour seen most around the point, and every pixel there.</summary>
    static ((int r, int g, int b) square, List<(int r, int g, int b)> pixels) Sample(ImageResult image, float cx, float cy, float half)
    {
        var counts = new Dictionary<(int, int, int), int>();
        var pixels = new List<(int, int, int)>();
        for (int y = (int)(cy - half); y <= (int)(cy + half); y++)
        for (int x = (int)(cx - half); x <= (int)(cx + half); x++)
        {
            int i = (y * image.Width + x) * 4;
            var p = (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
            pixels.Add(p);
            counts[p] = counts.GetValueOrDefault(p) + 1;
        }
        return (counts.MaxBy(c => c.Value).Key, pixels);
    }

    public static double Ratio(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

    static double Luminance((int r, int g, int b) c) => 0.2126 * Linear(c.r) + 0.7152 * Linear(c.g) + 0.0722 * Linear(c.b);

    static double Linear(int channel)
    {
        double c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
