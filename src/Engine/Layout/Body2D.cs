using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Layout;

/// <summary>The least of a 2D physics body that anything here needs: its rotation about the screen's axis, which
/// it is told to move to. There is no simulation, so the move lands at once.</summary>
public sealed class Body2D : Component
{
    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; private set; }

    public void MoveRotation(float angle)
    {
        Rotation = angle;
        Transform.LocalEulerZ = angle;
    }
}
