using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>The music switch's look; a set flag means music off. The muting itself is <see cref="Sound_On_Off"/>,
/// bound to the same tap.</summary>
public sealed class Toggle_Music_On_OFf : SlidingSwitchWithStateImages<Toggle_Music_On_OFf>
{
    public bool is_music_on_not;

    protected override bool Flag { get => is_music_on_not; set => is_music_on_not = value; }
    protected override string Key => PrefKeys.ToggleIsMusic;
    protected override bool SetFlagLooksOn => false;
    protected override bool SettingIsOn => !is_music_on_not;

    protected override void ShowStoredState()
    {
        base.ShowStoredState();
        World.Log.Write("Start was invoked");
    }

    protected override void AfterFlip(bool flagBefore)
    {
        ShowSettingState();
        DoYourStaff();
    }

    public void DoYourStaff() => WriteFlagToLog(nameof(is_music_on_not));
}
