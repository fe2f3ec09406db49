namespace Sudoku.Game.settings;

/// <summary>Opens a panel by growing its target from nothing and closes it by shrinking it, then hiding the panel.</summary>
public sealed class OpeningAndClosingUsingChangingScaleUniformly : ChangingScaleUniformly
{
    public void Open(float timeOfOpening)
    {
        ChangeValue(0, 1, timeOfOpening, null);
        GameObject.SetActive(true);
    }

    public void Close(float timeOfClosing) => ChangeValue(1, 0, timeOfClosing, () => GameObject.SetActive(false));

    public void OpenImmediately()
    {
        ObjectWhichScaleWillBeChanged.SetActive(true);
        SetScale(1);
    }

    /// <summary>The target stays active: at zero scale it counts as closed.</summary>
    public void CloaeImmediately() => SetScale(0);
}
