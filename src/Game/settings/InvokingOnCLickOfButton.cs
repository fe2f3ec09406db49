using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.settings;

/// <summary>Lets something else tap this object's button, whether or not it is interactable.</summary>
public sealed class InvokingOnCLickOfButton : Component
{
    public Button ThisButton = null!;

    protected override void OnCreate() => ThisButton = GetComponent<Button>()!;

    public void InvokeOnClick() => ThisButton.Press();
}
