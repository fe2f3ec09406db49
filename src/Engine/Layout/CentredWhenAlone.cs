using System.Numerics;
using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Layout;

/// <summary>One of a pair of controls side by side: when its partner is hidden, it stands alone in the middle.</summary>
public sealed class CentredWhenAlone : Component
{
    public GameObject Partner = null!;

    protected internal override void OnFrame()
    {
        if (Partner.ActiveSelf || Transform.AnchoredPosition.X == 0) return;
        Transform.AnchoredPosition = new Vector2(0, Transform.AnchoredPosition.Y);
    }
}
