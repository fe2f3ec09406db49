namespace Sudoku.Engine.UI;

/// <summary>The colours a selectable multiplies into its target graphic, one per state.</summary>
public sealed record ColorBlock
{
    public Color NormalColor { get; init; } = Color.White;
    public Color HighlightedColor { get; init; } = new(0.96f, 0.96f, 0.96f, 1f);
    public Color PressedColor { get; init; } = new(0.78f, 0.78f, 0.78f, 1f);
    public Color SelectedColor { get; init; } = new(0.96f, 0.96f, 0.96f, 1f);
    public Color DisabledColor { get; init; } = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float ColorMultiplier { get; init; } = 1f;

    /// <summary>
    /// One instance shared between selectables; SetNormalColor replaces it with a changed copy, so
    /// the others keep their colours.
    /// </summary>
    public static ColorBlock Default { get; } = new();
}
