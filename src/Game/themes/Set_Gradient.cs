using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.themes;

/// <summary>Gives a set of interface graphics one gradient of the shared list; controls call it with the index.</summary>
public sealed class Set_Gradient : Component
{
    public GradientEffect[] ui_grad = [];
    public Gradient_Holder grad_holder = new();

    public void Assign_Gradient(int index)
    {
        foreach (var effect in ui_grad) effect.Gradient = grad_holder.effect_gradient[index];
    }
}
