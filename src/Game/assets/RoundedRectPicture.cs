using System.Globalization;
using System.Numerics;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>A white rounded rectangle for tiles, buttons and panels. Sizes are in canvas units of the element it
/// is drawn on, so the corner keeps the same radius on the screen whatever the element's size; a positive
/// <paramref name="border"/> draws only an outline of that width inside the edge.</summary>
public sealed class RoundedRectPicture(float width, float height, float cornerRadius = RoundedRectPicture.CornerRadius,
    float border = 0) : Picture
{
    /// <summary>The one corner radius of the game's interface, in canvas units of the 1080-wide reference canvas.</summary>
    public const float CornerRadius = 28;

    public override string Key => string.Create(CultureInfo.InvariantCulture,
        $"rounded-rect {width}x{height} r{cornerRadius} b{border}");

    public override float AspectRatio => width / height;

    public override void Rasterize(int pixelWidth, int pixelHeight, Span<byte> rgba)
    {
        float scale = MathF.Min(pixelWidth / width, pixelHeight / height);
        var shape = Shapes.RoundedRect(Vector2.Zero, new Vector2(pixelWidth, pixelHeight), cornerRadius * scale);
        if (border > 0) shape = Outline(shape, border * scale);
        SdfCanvas.Paint(shape, pixelWidth, pixelHeight, rgba);
    }

    static SignedDistance Outline(SignedDistance shape, float width) =>
        p => MathF.Abs(shape(p) + width / 2) - width / 2;
}
