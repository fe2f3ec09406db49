using System.Numerics;
using Sudoku.Engine.Objects;

namespace Sudoku.Game.settings;

/// <summary>Turns its object steadily about one of its own axes, a number of degrees every fixed step.</summary>
public sealed class RotatedObject : Component
{
    public Axis AxisForRotation = Axis.Z;
    public bool ShouldRotateClockwise = true;
    public float Speed;
    public Vector3 AxisForRotationAsVector3;
    public int RotationDirection;

    protected override void OnCreate()
    {
        RotationDirection = ShouldRotateClockwise ? 1 : -1;
        AxisForRotationAsVector3 = RepresentAxisAsVector3(AxisForRotation);
    }

    protected override void OnFixedStep()
    {
        var turn = Quaternion.CreateFromAxisAngle(AxisForRotationAsVector3, Speed * RotationDirection * MathF.PI / 180);
        // The turn on the right: about the object's own axis.
        Transform.LocalRotation *= turn;
    }

    /// <summary>The unit vector of <see cref="AxisForRotation"/>; the argument is not used.</summary>
    public Vector3 RepresentAxisAsVector3(Axis axis) => AxisForRotation switch
    {
        Axis.X => Vector3.UnitX,
        Axis.Y => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };
}
