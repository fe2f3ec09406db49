using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.UI;

/// <summary>A text label. The renderer places it in the rectangle by <see cref="alignment"/> and shrinks it to fit.</summary>
public sealed class Text : Graphic
{
    public Text() => raycastTarget = false;

    public string text { get; set; } = "";
    public float fontSize { get; set; } = 48;
    public TextAlignment alignment { get; set; } = TextAlignment.MiddleCenter;
    public FontWeight weight { get; set; } = FontWeight.Regular;
}
