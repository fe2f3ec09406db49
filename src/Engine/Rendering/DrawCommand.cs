using System.Numerics;
using Sudoku.Engine.UI;

namespace Sudoku.Engine.Rendering;

/// <summary>One thing to draw: a rectangle in its object's own space (<see cref="Rect"/>: x, y of the lower-left
/// corner, width, height), placed on the canvas by <see cref="Transform"/>. It is either a picture (or a plain
/// colour when <see cref="Picture"/> is null) or a text, tinted by <see cref="Color"/>; a text may wrap onto more lines,
/// and may share its size with the other texts of its <see cref="Group"/>.</summary>
public readonly record struct DrawCommand(
    Affine Transform,
    RectF Rect,
    Color Color,
    Picture? Picture = null,
    string? Text = null,
    float FontSize = 0,
    TextAlignment Alignment = TextAlignment.MiddleCenter,
    FontWeight Weight = FontWeight.Regular,
    bool Wraps = false,
    FitGroup? Group = null)
{
    public bool IsText => Text is not null;

    /// <summary>Whether the command is shrunk to nothing (a card about to grow in): it draws no pixel.</summary>
    public bool ShrunkToNothing => Bounds is { Width: <= 0 } or { Height: <= 0 };

    /// <summary>Where the command can draw on the canvas: its rectangle through its transform. Text may reach past
    /// its rectangle by a glyph, so its bounds grow by its font size.</summary>
    public RectF Bounds
    {
        get
        {
            float margin = IsText ? FontSize : 0;
            var r = Rect;
            Span<Vector2> corners =
            [
                Transform.Apply(new Vector2(r.X - margin, r.Y - margin)), Transform.Apply(new Vector2(r.XMax + margin, r.Y - margin)),
                Transform.Apply(new Vector2(r.X - margin, r.YMax + margin)), Transform.Apply(new Vector2(r.XMax + margin, r.YMax + margin)),
            ];
            var low = corners[0];
            var high = corners[0];
            foreach (var c in corners)
            {
                low = Vector2.Min(low, c);
                high = Vector2.Max(high, c);
            }
            return new RectF(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        }
    }
}
