using Sudoku.Engine.Objects;

namespace Sudoku.Engine.UI;

/// <summary>Something drawn in its object's rectangle: a picture or a text, tinted by <see cref="Color"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a tap on this graphic's rectangle finds it (and the tap handlers above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The selectable whose state colour multiplies this graphic's colour when drawn.</summary>
    internal Selectable? TintedBy { get; set; }

    /// <summary>The selectable whose disabled state fades this graphic (its caption or icon).</summary>
    internal Selectable? FadedBy { get; set; }

    internal Color DrawColor()
    {
        var tint = TintedBy is { } s ? s.CurrentTint : Color.White;
        var colour = Color * tint;
        return FadedBy is { ShowsDisabled: true } faded ? colour.WithAlpha(colour.A * faded.DisabledContentAlpha) : colour;
    }
}
