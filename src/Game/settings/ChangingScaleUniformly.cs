using System.Numerics;
using Sudoku.Engine.Objects;

namespace Sudoku.Game.settings;

/// <summary>Shows the changing value as the uniform local scale of an object.</summary>
public class ChangingScaleUniformly : ChangingFloatUniformly
{
    public GameObject ObjectWhichScaleWillBeChanged = null!;

    protected override void ApplyValue(float value) => SetScale(value);

    protected void SetScale(float scale) => ObjectWhichScaleWillBeChanged.Transform.LocalScale = new Vector3(scale);
}
