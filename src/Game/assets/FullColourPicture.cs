using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>An opaque picture computed colour by colour: gradients and theme backgrounds. Each pixel gets a hashed
/// dither of under one step, so soft gradients show no bands.</summary>
public abstract class FullColourPicture : Picture
{
    /// <summary>Backgrounds are made for the portrait reference canvas.</summary>
    public override float AspectRatio => 1080f / 1920f;

    /// <summary>The colour (0..1 per channel) at a pixel centre. <paramref name="x"/> and <paramref name="y"/> are in
    /// widths of the picture (x from 0 to 1), so patterns keep their size relative to the screen;
    /// <paramref name="down"/> runs from 0 at the top to 1 at the bottom.</summary>
    protected abstract Vector3 ColourAt(float x, float y, float down);

    /// <summary>Rows are computed in parallel: a full-window background is a million pixels of noise, and the
    /// player waits for it when a theme is chosen.</summary>
    public override void Rasterize(int width, int height, Span<byte> rgba) =>
        RasterizePart(width, height, new PixelRect(0, 0, width, height), rgba);

    /// <summary>Each pixel is worked out alone, so a part is made exactly as the whole would have it there.</summary>
    public override bool RasterizesParts => true;

    public override void RasterizePart(int fullWidth, int fullHeight, PixelRect part, Span<byte> rgba) =>
        ParallelRows.Fill(rgba, part.Width * 4, part.Height, (row, pixels) => RasterizeRow(part.Top + row, part, fullWidth, fullHeight, pixels));

    void RasterizeRow(int py, PixelRect part, int width, int height, Span<byte> rgba)
    {
        for (int column = 0; column < part.Width; column++)
        {
            int px = part.Left + column;
            var colour = ColourAt((px + 0.5f) / width, (py + 0.5f) / width, (py + 0.5f) / height);
            float dither = (Noise.Hash(px, py, 7) - 0.5f) / 255;
            int i = column * 4;
            rgba[i] = SdfCanvas.ToByte(colour.X + dither);
            rgba[i + 1] = SdfCanvas.ToByte(colour.Y + dither);
            rgba[i + 2] = SdfCanvas.ToByte(colour.Z + dither);
            rgba[i + 3] = 255;
        }
    }

    protected static Vector3 Rgb(uint hex)
    {
        var c = Color.FromHex(hex);
        return new Vector3(c.R, c.G, c.B);
    }

    /// <summary>A colour through <paramref name="stops"/> spread evenly from top to bottom.</summary>
    protected static Vector3 Gradient(float down, params Vector3[] stops)
    {
        float position = Math.Clamp(down, 0, 1) * (stops.Length - 1);
        int index = Math.Min((int)position, stops.Length - 2);
        return Vector3.Lerp(stops[index], stops[index + 1], position - index);
    }
}
