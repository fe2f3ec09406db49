using Sudoku.Engine.Objects;

namespace Sudoku.Game.settings;

/// <summary>A sliding switch with two pictures of its setting, exactly one of them shown: the first while the
/// setting is on, the second while it is off.</summary>
public abstract class SlidingSwitchWithStateImages<TSwitch> : SlidingSwitch<TSwitch>
    where TSwitch : SlidingSwitchWithStateImages<TSwitch>
{
    public GameObject ImageForShowingEnabledState = null!;
    public GameObject ImageForShowingDisabledState = null!;

    /// <summary>Whether the flag means the setting is on.</summary>
    protected abstract bool SettingIsOn { get; }

    public void ShowEnabledState()
    {
        ImageForShowingEnabledState.SetActive(true);
        ImageForShowingDisabledState.SetActive(false);
    }

    public void ShowDisabledState()
    {
        ImageForShowingEnabledState.SetActive(false);
        ImageForShowingDisabledState.SetActive(true);
    }

    protected void ShowSettingState()
    {
        if (SettingIsOn) ShowEnabledState();
        else ShowDisabledState();
    }

    protected override void ShowStoredState() => ShowSettingState();
}
