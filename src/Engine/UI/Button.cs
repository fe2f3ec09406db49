namespace Sudoku.Engine.UI;

/// <summary>A selectable that runs its <see cref="onClick"/> list when tapped while interactable.</summary>
public sealed class Button : Selectable
{
    public EventList onClick { get; } = new();

    public override void OnTapped()
    {
        if (interactable) Press();
    }

    /// <summary>Runs the tap handlers directly, whether or not the button is interactable.</summary>
    public void Press() => onClick.Invoke();
}
