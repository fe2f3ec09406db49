using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The board's light and dark colour sets. It sits on the board object, whose children are the squares.</summary>
public sealed class Change_Grid_Color : Component
{
    public static Change_Grid_Color? instance;

    public Color dark_theme;
    public Color light_theme;
    public Color dark_text;
    public Color light_text;
    public bool change_theme_to_dark;
    public Image? dark_panel;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Get_Theme_Color();

    public void Get_Theme_Color()
    {
        if (World.Prefs.HasKey(PrefKeys.Theme_Changed))
        {
            change_theme_to_dark = World.Prefs.GetInt(PrefKeys.Theme_Changed) != 0;
            Set_Theme_Color();
        }
        else change_theme_to_dark = false;
        Show_Dark_Panel();
    }

    public void Change_Theme_Color()
    {
        change_theme_to_dark = !change_theme_to_dark;
        Show_Dark_Panel();
        Set_Theme_Color();
        World.Prefs.SetInt(PrefKeys.Theme_Changed, change_theme_to_dark ? 1 : 0);
    }

    public void Show_Dark_Panel()
    {
        if (dark_panel is not null) dark_panel.Enabled = change_theme_to_dark;
    }

    public void Set_Theme_Color()
    {
        for (int i = 0; i < GameObject.ChildCount; i++)
        {
            var child = GameObject.GetChild(i);
            var image = child.GetComponentInChildren<Image>();
            var label = child.GetComponentInChildren<Text>();
            var square = child.GetComponentInChildren<Grid_Layout>();
            if (image is not null) image.Color = change_theme_to_dark ? dark_theme : light_theme;
            if (square is { has_wrong_value: true } || label is null) continue;
            label.Color = change_theme_to_dark ? light_text : dark_text;
        }
    }

    public Color Check_Theme_Color() => change_theme_to_dark ? light_text : dark_text;
}
