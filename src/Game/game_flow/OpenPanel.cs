using Sudoku.Engine.Objects;

namespace Sudoku.Game.game_flow;

/// <summary>The back key's idea of an open panel.</summary>
public static class OpenPanel
{
    const float ZeroScaleThreshold = 9.9999994e-11f;

    /// <summary>Active, and not shrunk to nothing: a panel closed by scale may still be active. A missing panel is closed.</summary>
    public static bool IsOpen(GameObject? panel) =>
        panel is { ActiveInHierarchy: true } && panel.Transform.LocalScale.LengthSquared() >= ZeroScaleThreshold;
}
