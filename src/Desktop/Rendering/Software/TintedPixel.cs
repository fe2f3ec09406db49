using Sudoku.Engine;

namespace Sudoku.Desktop.Rendering.Software;

/// <summary>A tint in 256ths, laid out as the byte pairs of an ARGB8888 pixel are (blue and red, green and alpha),
/// and one pixel of a picture blended through it onto a pixel with no alpha of its own.</summary>
public readonly struct TintedPixel(Color color)
{
    /// <summary>The byte of the pixel under that is kept: a window's padding.</summary>
    public const uint Kept = 0xFF000000;

    public readonly uint BlueRed = Part(color.B) | Part(color.R) << 16;
    public readonly uint GreenAlpha = Part(color.G) | Part(color.A) << 16;

    /// <summary>Whether the tint lets a picture's opaque pixels cover what is under them.</summary>
    public bool IsOpaque => GreenAlpha >> 16 == 256;

    static uint Part(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 256);

    /// <summary>under = source · tint · a + under · (1 − a), a the source's alpha through the tint's.</summary>
    public uint Over(uint source, uint under)
    {
        uint blue = (source & 0xFF) * (BlueRed & 0xFFFF) >> 8, red = ((source >> 16) & 0xFF) * (BlueRed >> 16) >> 8;
        uint green = ((source >> 8) & 0xFF) * (GreenAlpha & 0xFFFF) >> 8, alpha = (source >> 24) * (GreenAlpha >> 16) >> 8;
        alpha += alpha >> 7;
        uint keep = 256 - alpha;
        return (blue * alpha + (under & 0xFF) * keep) >> 8
            | ((green * alpha + ((under >> 8) & 0xFF) * keep) >> 8) << 8
            | ((red * alpha + ((under >> 16) & 0xFF) * keep) >> 8) << 16
            | (under & Kept);
    }
}
