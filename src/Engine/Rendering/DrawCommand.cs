using Sudoku.Engine.UI;

namespace Sudoku.Engine.Rendering;

/// <summary>One thing to draw: a rectangle in its object's own space (<see cref="Rect"/>: x, y of the lower-left
/// corner, width, height), placed on the canvas by <see cref="Transform"/>. It is either a picture (or a plain
/// colour when <see cref="Picture"/> is null) or a text, tinted by <see cref="Color"/>.</summary>
public readonly record struct DrawCommand(
    Affine Transform,
    RectF Rect,
    Color Color,
    Picture? Picture = null,
    string? Text = null,
    float FontSize = 0,
    TextAlignment Alignment = TextAlignment.MiddleCenter,
    FontWeight Weight = FontWeight.Regular)
{
    public bool IsText => Text is not null;
}
