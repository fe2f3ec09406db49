using Sudoku.Engine.UI;

namespace Sudoku.Game.themes;

/// <summary>The gradients that <see cref="Set_Gradient"/> picks from by index; shared by the screens.</summary>
public sealed class Gradient_Holder
{
    public Gradient[] effect_gradient = [];
}
