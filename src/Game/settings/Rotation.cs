using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;

namespace Sudoku.Game.settings;

/// <summary>Spins its object's physics body at a steady rate, in degrees per second.</summary>
public sealed class Rotation : Component
{
    public float rotationspeed;
    public Body2D rb = null!;

    protected override void OnStart() => rb = GetComponent<Body2D>()!;

    protected override void OnFrame() => rb.MoveRotation(rb.Rotation + rotationspeed * World.Time.DeltaTime);
}
