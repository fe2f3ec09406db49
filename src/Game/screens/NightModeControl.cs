using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.themes;

namespace Sudoku.Game.screens;

/// <summary>Binds a control to night mode: one tap switches the board's colour set, the notes, the pad's flag, the
/// look around the board, the selected square's highlighting and the stored switch position, and flips the
/// control's icon (a moon by day, a sun by night: what a tap will bring).</summary>
public static class NightModeControl
{
    public static void Bind(Grid grid, Button control, Image icon, NightLook look)
    {
        var colors = grid.GetComponent<Change_Grid_Color>()!;
        var notes = grid.GetComponent<SettingColorOfNotesDependingOnNightmode>()!;
        var pad = control.GameObject.AddComponent<Change_Number_Button_Color>();
        control.Spoken("Night_Mode").Toggles(() => colors.change_theme_to_dark);
        control.OnClick.AddListener(() =>
        {
            colors.Change_Theme_Color();
            pad.Change_Theme_Color();
            notes.SetColorOfTheText();
            look.Apply(colors.change_theme_to_dark);
            colors.World.Prefs.SetInt(PrefKeys.ToggleIsNightmode, colors.change_theme_to_dark ? 1 : 0);
            if (colors.change_theme_to_dark) grid.HighlightSelectedSquare();
            else grid.HideAllWhitePanels();
        });
        var iconSwap = control.GameObject.AddComponent<NightThemeButton>();
        iconSwap.Sprite_For_Day_Theme = new TintedPicture(Art.IconOf(Icon.Moon), Palette.InkSoft);
        iconSwap.Sprite_For_Night_Theme = new TintedPicture(Art.IconOf(Icon.Sun), Palette.Sun);
        iconSwap.TheImage = icon;
        iconSwap.TheButton = control;
        icon.Color = Color.White;
    }
}
