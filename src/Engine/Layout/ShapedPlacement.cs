using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Layout;

/// <summary>Gives its object one placement for a tall canvas and another for a wide one, and moves it when the
/// window changes shape. Nothing else about the object changes, so a screen keeps its state across the switch.</summary>
public sealed class ShapedPlacement : Component
{
    public Placement Tall;
    public Placement Wide;

    protected internal override void OnEnable()
    {
        World.ShapeChanged += Apply;
        Apply(World.Shape);
    }

    protected internal override void OnDisable() => World.ShapeChanged -= Apply;

    void Apply(CanvasShape shape) => (shape == CanvasShape.Wide ? Wide : Tall).ApplyTo(Transform);
}
