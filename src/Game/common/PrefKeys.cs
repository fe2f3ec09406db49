namespace Sudoku.Game.common;

/// <summary>The fixed keys of the preferences store, so that a key is spelt once. Theme keys ("0", "1", ...) and
/// date keys ("05.03.2027") are built where they are used.</summary>
public static class PrefKeys
{
    /// <summary>
    /// Lives stores 1 or 0 here; an absent key counts as on.
    /// </summary>
    public const string MistakeCount = "MistakeCount";
    /// <summary>
    /// While this key is absent, Hint_Button takes its give_hint_after_ad amount as the stock.
    /// </summary>
    public const string HintAmount = "Hint_Amount";
    public const string Coins = "Coins";
    public const string WinGame = "Win_Game";
    public const string BGIndex = "BG_Index";
    public const string ButtonLocked = "Button_Locked";
    public const string RemainingAds2 = "Remaining_Ads_2";
    public const string RemainingAds3 = "Remaining_Ads_3";
    public const string RemainingAds4 = "Remaining_Ads_4";
    public const string RemainingAds5 = "Remaining_Ads_5";
    public const string ThemeChanged = "Theme_Changed";
    public const string NumberThemeChanged = "Number_Theme_Changed";
    public const string ToggleIsInterfaceDisabled = "Toggle_is_interface_disabled";
    public const string ToggleIsNightmode = "Toggle_is_nightmode";
    public const string ToggleIsMusic = "Toggle_is_music";
    public const string ToggleIsSound = "Toggle_is_sound";
    public const string BGMusicState = "BG_Music_State";
    public const string SFXState = "SFX_State";
    public const string TrackIndex = "TrackIndex";
    public const string AudioTime = "AudioTime";
    public const string IsMusicPausedNow = "IsMusicPausedNow";

    /// <summary>The desktop's habits, off until the player switches them on: the puzzle's numbers take no entry and
    /// no erase; a wrong number marks the numbers it clashes with.</summary>
    public const string ProtectPuzzleNumbers = "Protect_Puzzle_Numbers";
    public const string MarkClashes = "Mark_Clashes";

    /// <summary>The mode and the number of puzzles of the last sheet chosen on the menu's print panel.</summary>
    public const string PrintMode = "Print_Mode";
    public const string PrintCount = "Print_Count";

    /// <summary>A stamp of the saved game whose win is paid, kept only until that file is removed.</summary>
    public const string PaidSavedGame = "Paid_Saved_Game";
}
