namespace Sudoku.Game.common;

/// <summary>The fixed keys of the preferences store, so that a key is spelt once. Theme keys ("0", "1", ...) and
/// date keys ("05.03.2027") are built where they are used.</summary>
public static class PrefKeys
{
    public const string MistakeCount = "MistakeCount";
    public const string Hint_Amount = "Hint_Amount";
    public const string Coins = "Coins";
    public const string Win_Game = "Win_Game";
    public const string BG_Index = "BG_Index";
    public const string Button_Locked = "Button_Locked";
    public const string Remaining_Ads_2 = "Remaining_Ads_2";
    public const string Remaining_Ads_3 = "Remaining_Ads_3";
    public const string Remaining_Ads_4 = "Remaining_Ads_4";
    public const string Remaining_Ads_5 = "Remaining_Ads_5";
    public const string Theme_Changed = "Theme_Changed";
    public const string Number_Theme_Changed = "Number_Theme_Changed";
    public const string Toggle_is_interface_disabled = "Toggle_is_interface_disabled";
    public const string Toggle_is_nightmode = "Toggle_is_nightmode";
    public const string Toggle_is_music = "Toggle_is_music";
    public const string Toggle_is_sound = "Toggle_is_sound";
    public const string BG_Music_State = "BG_Music_State";
    public const string SFX_State = "SFX_State";
    public const string TrackIndex = "TrackIndex";
    public const string AudioTime = "AudioTime";
    public const string IsMusicPausedNow = "IsMusicPausedNow";
}
