/*
 * Keeps a light/dark flag in step with its stored preference: read at start, then flipped and
 * written back on each change, with no colour applied from here.
 */
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The entry pad's light/dark flag. It draws nothing; the flag only follows the night-mode control.</summary>
public sealed class Change_Number_Button_Color : Component
{
    public Color dark_theme;
    public Color light_theme;
    public Color dark_text;
    public Color light_text;
    public bool change_theme_to_dark;

    protected override void OnStart() => Get_Theme_Color();

    /// <summary>
    /// A missing key means light; any stored value other than 0 means dark.
    /// </summary>
    public void Get_Theme_Color() =>
        change_theme_to_dark = World.Prefs.HasKey(PrefKeys.NumberThemeChanged) && World.Prefs.GetInt(PrefKeys.NumberThemeChanged) != 0;

    public void Change_Theme_Color()
    {
        change_theme_to_dark = !change_theme_to_dark;
        World.Prefs.SetInt(PrefKeys.NumberThemeChanged, change_theme_to_dark ? 1 : 0);
    }

    public void Set_Theme_Color() { }
}
