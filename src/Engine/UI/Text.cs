using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.UI;

/// <summary>A text label. The renderer places it in the rectangle by <see cref="Alignment"/> and shrinks it to fit.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Content { get; set; } = "";
    public float FontSize { get; set; } = 48;
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;
    public FontWeight Weight { get; set; } = FontWeight.Regular;

    /// <summary>Prose: the renderer breaks it onto more lines at spaces to fit the rectangle's width, and shrinks it
    /// only when the lines overflow the rectangle's height.</summary>
    public bool Wraps { get; set; }

    /// <summary>The row this label shares its size with, if any.</summary>
    public FitGroup? Group { get; set; }
}
