namespace Sudoku.Engine.UI;

/// <summary>The colours a selectable multiplies into its target graphic, one per state.</summary>
public sealed record ColorBlock
{
    public Color normalColor { get; init; } = Color.white;
    public Color highlightedColor { get; init; } = new(0.96f, 0.96f, 0.96f, 1f);
    public Color pressedColor { get; init; } = new(0.78f, 0.78f, 0.78f, 1f);
    public Color selectedColor { get; init; } = new(0.96f, 0.96f, 0.96f, 1f);
    public Color disabledColor { get; init; } = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float colorMultiplier { get; init; } = 1f;
    public float fadeDuration { get; init; } = 0.1f;

    public static ColorBlock Default { get; } = new();
}
