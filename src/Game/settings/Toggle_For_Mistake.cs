using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>Whether wrong entries count towards the mistake limit. A missing key reads as off here, although the
/// board counts mistakes until a game has stored the setting.</summary>
public sealed class Toggle_For_Mistake : SlidingSwitch<Toggle_For_Mistake>
{
    public bool is_mistake_or_not;

    protected override bool Flag { get => is_mistake_or_not; set => is_mistake_or_not = value; }
    protected override string Key => PrefKeys.MistakeCount;
    protected override bool SetFlagLooksOn => true;

    protected override void AfterFlip(bool flagBefore) => DoYourStaff();

    public void DoYourStaff() => WriteFlagToLog(nameof(is_mistake_or_not));
}
