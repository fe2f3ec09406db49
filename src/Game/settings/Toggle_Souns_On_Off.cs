using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>The sound-effects switch's look; a set flag means effects off. The muting itself is
/// <see cref="Sound_On_Off"/>, bound to the same tap.</summary>
public sealed class Toggle_Souns_On_Off : SlidingSwitchWithStateImages<Toggle_Souns_On_Off>
{
    public bool is_sound_on_not;

    protected override bool Flag { get => is_sound_on_not; set => is_sound_on_not = value; }
    protected override string Key => PrefKeys.ToggleIsSound;
    protected override bool SetFlagLooksOn => false;
    protected override bool SettingIsOn => !is_sound_on_not;

    protected override void AfterFlip(bool flagBefore)
    {
        ShowSettingState();
        DoYourStaff();
    }

    public void DoYourStaff() => WriteFlagToLog(nameof(is_sound_on_not));
}
