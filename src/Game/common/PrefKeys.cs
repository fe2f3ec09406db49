namespace Sudoku.Game;

/// <summary>The keys of the preferences store, written once so a typo cannot split a setting in two.</summary>
public static class PrefKeys
{
    public const string MistakeCount = "MistakeCount";
    public const string Toggle_is_interface_disabled = "Toggle_is_interface_disabled";
    public const string Theme_Changed = "Theme_Changed";
    public const string Number_Theme_Changed = "Number_Theme_Changed";
}
