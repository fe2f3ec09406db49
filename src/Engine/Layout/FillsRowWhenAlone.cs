using System.Numerics;
using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Layout;

/// <summary>One of a pair of controls side by side, mirrored about the middle: when its partner is hidden, it takes
/// the pair's whole row, as wide as both with the gap between them.</summary>
public sealed class FillsRowWhenAlone : Component
{
    public GameObject Partner = null!;

    protected internal override void OnFrame()
    {
        var x = Transform.AnchoredPosition.X;
        if (Partner.ActiveSelf || x == 0) return;
        Transform.SizeDelta = new Vector2(2 * MathF.Abs(x) + Transform.SizeDelta.X, Transform.SizeDelta.Y);
        Transform.AnchoredPosition = new Vector2(0, Transform.AnchoredPosition.Y);
    }
}
