using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>A white rounded rectangle for tiles, buttons and panels. Sizes are in canvas units of the element it
/// is drawn on; drawn over an element of another size (a tile stretched beside the wide board) it gives one made
/// for that size, so the corner keeps the same radius whatever the element's size. A positive
/// <paramref name="border"/> draws only an outline of that width inside the edge.</summary>
public sealed class RoundedRectPicture(float canvasWidth, float canvasHeight, float cornerRadius = RoundedRectPicture.CornerRadius,
    float border = 0) : Picture
{
    /// <summary>The one corner radius of the game's interface, in canvas units of the 1080-wide reference canvas.</summary>
    public const float CornerRadius = 28;

    // Sizes a layout gives are few, so the pictures made for them are kept for good.
    static readonly ConcurrentDictionary<(float, float, float, float), RoundedRectPicture> Sized = new();

    /// <summary>The element size the corner radius and the border are laid out for.</summary>
    public Vector2 Size => new(canvasWidth, canvasHeight);

    public override string Key => string.Create(CultureInfo.InvariantCulture,
        $"rounded-rect {canvasWidth}x{canvasHeight} r{cornerRadius} b{border}");

    public override float AspectRatio => canvasWidth / canvasHeight;

    public override Picture SizedTo(float width, float height)
    {
        if (width == canvasWidth && height == canvasHeight) return this;
        return Sized.GetOrAdd((width, height, cornerRadius, border),
            key => new RoundedRectPicture(key.Item1, key.Item2, key.Item3, key.Item4));
    }

    public override void Rasterize(int width, int height, Span<byte> rgba)
    {
        float scale = MathF.Min(width / canvasWidth, height / canvasHeight);
        var shape = Shapes.RoundedRect(Vector2.Zero, new Vector2(width, height), cornerRadius * scale);
        if (border > 0) shape = Outline(shape, border * scale);
        SdfCanvas.PaintExact(shape, width, height, rgba);
    }

    static SignedDistance Outline(SignedDistance shape, float width) =>
        p => MathF.Abs(shape(p) + width / 2) - width / 2;
}
