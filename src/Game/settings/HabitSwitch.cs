namespace Sudoku.Game.settings;

/// <summary>A switch for one of the desktop's habits that the game leaves off until the player wants it: its flag is
/// the stored setting, read by the board's rules as they apply.</summary>
public abstract class HabitSwitch<TSwitch> : SlidingSwitch<TSwitch> where TSwitch : HabitSwitch<TSwitch>
{
    public bool IsOn;

    protected override bool Flag { get => IsOn; set => IsOn = value; }
    protected override bool SetFlagLooksOn => true;

    protected override void AfterFlip(bool flagBefore) { }
}
