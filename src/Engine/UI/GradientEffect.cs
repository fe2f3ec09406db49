using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.UI;

/// <summary>Draws the image on the same object in a gradient, top (0) to bottom (1): the gradient gives the colour,
/// the image's picture its shape, and the image's colour still tints the result. Replacing <see cref="Gradient"/>
/// shows at the next frame.</summary>
public sealed class GradientEffect : Component
{
    GradientPainted? _painted;

    public Gradient? Gradient { get; set; }

    /// <summary>What to draw for <paramref name="shape"/>: kept while the shape and the gradient stay the same.</summary>
    internal Picture? Paint(Picture? shape)
    {
        if (Gradient is null) return shape;
        if (_painted is null || !ReferenceEquals(_painted.Shape, shape) || !ReferenceEquals(_painted.Gradient, Gradient))
            _painted = new GradientPainted(shape, Gradient);
        return _painted;
    }
}
