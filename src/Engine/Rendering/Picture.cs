namespace Sudoku.Engine.Rendering;

/// <summary>A picture made by code. The renderer asks for it at the real pixel size it is drawn at and caches
/// the result by <see cref="Key"/> and size, so a picture must give the same pixels for the same key and size.</summary>
public abstract class Picture
{
    /// <summary>Names the look: two pictures with the same key and size must rasterise alike.</summary>
    public abstract string Key { get; }

    /// <summary>Width divided by height of the picture's natural shape; used where a picture must keep its proportions.</summary>
    public virtual float AspectRatio => 1f;

    /// <summary>The picture to draw over a rectangle of that size (canvas units): itself, unless its look is laid
    /// out in canvas units (a corner radius) and so must be made again for another size.</summary>
    public virtual Picture SizedTo(float width, float height) => this;

    /// <summary>Fills <paramref name="rgba"/> (width × height × 4 bytes, straight alpha, rows top to bottom).
    /// Edges should be anti-aliased here: the renderer does no multisampling.</summary>
    public abstract void Rasterize(int width, int height, Span<byte> rgba);

    /// <summary>Whether <see cref="RasterizePart"/> makes a part alone: a background larger than the window then
    /// costs only what shows of it.</summary>
    public virtual bool RasterizesParts => false;

    /// <summary>Fills <paramref name="rgba"/> (<paramref name="part"/>'s size × 4 bytes) with the pixels the picture
    /// has in <paramref name="part"/> when it is rasterised at <paramref name="fullWidth"/> × <paramref name="fullHeight"/>
    /// (pixels, rows top to bottom): exactly those <see cref="Rasterize"/> would give there.</summary>
    public virtual void RasterizePart(int fullWidth, int fullHeight, PixelRect part, Span<byte> rgba) =>
        throw new NotSupportedException($"{GetType().Name} is rasterised whole.");
}
