using Sudoku.Engine.Objects;

namespace Sudoku.Game.game_flow;

/// <summary>One strip of the win celebration and how it moves.</summary>
internal sealed class ConfettiPiece(GameObject strip, float speed, float drift)
{
    public GameObject Strip { get; } = strip;
    public float Speed { get; } = speed;
    public float Drift { get; } = drift;
}
