/*
 * Picks one of two pictures from the stored ThemeChanged flag at creation, then swaps them on each
 * tap without storing anything.
 */
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The night/day icon of a control: chosen once from the stored colour set, then flipped by every tap.</summary>
public sealed class NightThemeButton : Component
{
    public Picture? Sprite_For_Night_Theme;
    public Picture? Sprite_For_Day_Theme;
    public Image? TheImage;
    public Button? TheButton;
    public bool ShouldThisButtonChangeState = true;
    public bool change_theme_to_dark;

    protected override void OnCreate()
    {
        change_theme_to_dark = World.Prefs.HasKey(PrefKeys.ThemeChanged) && World.Prefs.GetInt(PrefKeys.ThemeChanged) != 0;
        if (TheImage is not null) TheImage.Sprite = change_theme_to_dark ? Sprite_For_Night_Theme : Sprite_For_Day_Theme;
        if (ShouldThisButtonChangeState) TheButton?.OnClick.AddListener(Set_The_Other_Sprite);
    }

    public void Set_The_Other_Sprite()
    {
        if (TheImage is null) return;
        // The picture on show is the only state consulted; change_theme_to_dark is not updated
        // here. Anything other than the night picture, even none, turns into the night picture.
        TheImage.Sprite = TheImage.Sprite == Sprite_For_Night_Theme ? Sprite_For_Day_Theme : Sprite_For_Night_Theme;
    }
}
