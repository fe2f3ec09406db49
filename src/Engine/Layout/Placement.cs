using System.Numerics;

namespace Sudoku.Engine.Layout;

/// <summary>Where an object sits in its parent: anchors, pivot, position and size, as a <see cref="RectTransform"/>
/// holds them. Scale and rotation are left to animations.</summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 AnchoredPosition, Vector2 SizeDelta)
{
    /// <summary>Anchored at one point of the parent, placed by its centre.</summary>
    public static Placement At(Vector2 anchor, Vector2 position, Vector2 size) =>
        new(anchor, anchor, new Vector2(0.5f, 0.5f), position, size);

    public static Placement Of(RectTransform t) => new(t.AnchorMin, t.AnchorMax, t.Pivot, t.AnchoredPosition, t.SizeDelta);

    public void ApplyTo(RectTransform t)
    {
        t.AnchorMin = AnchorMin;
        t.AnchorMax = AnchorMax;
        t.Pivot = Pivot;
        t.AnchoredPosition = AnchoredPosition;
        t.SizeDelta = SizeDelta;
    }
}
