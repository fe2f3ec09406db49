/*
 * Keeps one flag under its own preference key and hands it to the shared InterfaceDisabler through
 * the AfterFlip hook.
 */
using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>Turns the board's highlighting helps off; a set flag shows the off look.</summary>
public sealed class Toggle_ForDisablingInterface : SlidingSwitch<Toggle_ForDisablingInterface>
{
    public bool is_interface_disabled;

    protected override bool Flag { get => is_interface_disabled; set => is_interface_disabled = value; }
    protected override string Key => PrefKeys.ToggleIsInterfaceDisabled;
    protected override bool SetFlagLooksOn => false;

    /// <summary>
    /// A missing key reads as false, so the helps count as on until a setting is stored.
    /// </summary>
    protected override bool ReadFlag() => World.Prefs.HasKey(Key) && World.Prefs.GetInt(Key) != 0;

    protected override void AfterFlip(bool flagBefore) => DoYourStaff();

    public void DoYourStaff() => InterfaceDisabler.IsInterfaceDisabled = is_interface_disabled;
}
