namespace Sudoku.Game.settings;

/// <summary>Fades a panel's image in to <see cref="MaximalTransparency"/> and out to nothing; fading out leaves the
/// panel active.</summary>
public sealed class ShowingAndHidingUsingCHangingTransparencyUniformly : ChangingTransparencyUniformly
{
    public float MaximalTransparency = 0.6f;

    public void Open(float timeOfOpening)
    {
        ChangeValue(0, MaximalTransparency, timeOfOpening, null);
        GameObject.SetActive(true);
    }

    public void Close(float timeOfClosing) => ChangeValue(MaximalTransparency, 0, timeOfClosing, null);

    public void OpenImmediately()
    {
        ImageWhichTransparencyWillBeChanged.GameObject.SetActive(true);
        SetTransparency(MaximalTransparency);
    }

    public void CloaeImmediately() => SetTransparency(0);
}
