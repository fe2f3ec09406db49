namespace Sudoku.Engine.UI;

/// <summary>A selectable that runs its <see cref="OnClick"/> list when tapped while interactable.</summary>
public sealed class Button : Selectable
{
    public EventList OnClick { get; } = new();

    public override void OnTapped()
    {
        if (Interactable) Press();
    }

    /// <summary>Runs the tap handlers directly, whether or not the button is interactable.</summary>
    public void Press() => OnClick.Invoke();
}
