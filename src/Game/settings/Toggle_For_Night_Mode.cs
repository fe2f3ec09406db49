using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.themes;

namespace Sudoku.Game.settings;

/// <summary>The night-mode switch. It reads its key each time it is shown, so it follows a change made elsewhere.</summary>
public sealed class Toggle_For_Night_Mode : SlidingSwitchWithStateImages<Toggle_For_Night_Mode>
{
    public bool is_nightmode_or_not;

    /// <summary>The board's note colours and the board itself, where there is one: every flip recolours the notes,
    /// and switching night mode off hides the white selection panels.</summary>
    public SettingColorOfNotesDependingOnNightmode? SettingColorOfNotesDependingOnNightmode;
    public Grid? Grid;

    protected override bool Flag { get => is_nightmode_or_not; set => is_nightmode_or_not = value; }
    protected override string Key => PrefKeys.ToggleIsNightmode;
    protected override bool SetFlagLooksOn => true;
    protected override bool ReadsWhenEnabled => true;
    protected override bool SettingIsOn => is_nightmode_or_not;

    protected override void AfterFlip(bool flagBefore)
    {
        if (flagBefore) Grid?.HideAllWhitePanels();
        SetNewColorOfNotes();
    }

    public void SetNewColorOfNotes() => SettingColorOfNotesDependingOnNightmode?.SetColorOfTheText();

    protected override void AfterStore() => ShowSettingState();
}
