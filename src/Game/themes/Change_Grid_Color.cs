using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The board's light and dark colour sets. It sits on the board object, whose children are the squares.</summary>
public sealed class Change_Grid_Color : Component
{
    static readonly ClassLevel<Change_Grid_Color?> Registered = new();

    public static Change_Grid_Color? instance { get => Registered.Value; set => Registered.Value = value; }

    public Color dark_theme;
    public Color light_theme;
    public Color dark_text;
    public Color light_text;
    public bool change_theme_to_dark;
    public Image? dark_panel;

    /// <summary>Wrong numbers in the dark set: the constant red is too dim on the dark squares.</summary>
    public Color WrongTextDarkSet = WrongEntry.Red;

    /// <summary>The puzzle's own numbers in each set, apart from the player's (<see cref="dark_text"/> and
    /// <see cref="light_text"/>) by day and at night.</summary>
    public Color GivenTextLightSet;
    public Color GivenTextDarkSet;

    /// <summary>The equal-number highlight (a square's child 3) in each set; its alpha stays the highlighting's own.</summary>
    public Color HighlightLightSet;
    public Color HighlightDarkSet;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Get_Theme_Color();

    public void Get_Theme_Color()
    {
        if (World.Prefs.HasKey(PrefKeys.ThemeChanged))
        {
            change_theme_to_dark = World.Prefs.GetInt(PrefKeys.ThemeChanged) != 0;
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
        World.Prefs.SetInt(PrefKeys.ThemeChanged, change_theme_to_dark ? 1 : 0);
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
            SetHighlight(child);
            if (label is null) continue;
            if (square is { has_wrong_value: true }) KeepWrongNumberRed(label);
            else label.Color = square is { ShowsPuzzleNumber: true } ? CheckGivenColor() : Check_Theme_Color();
        }
    }

    public Color Check_Theme_Color() => change_theme_to_dark ? light_text : dark_text;

    /// <summary>The colour of the puzzle's own numbers in the active set.</summary>
    public Color CheckGivenColor() => change_theme_to_dark ? GivenTextDarkSet : GivenTextLightSet;

    /// <summary>The colour a wrong number is marked with in the active set.</summary>
    public Color CheckWrongColor() => change_theme_to_dark ? WrongTextDarkSet : WrongEntry.Red;

    /// <summary>A wrong number keeps its colour, except that the other set's red becomes this set's red, and the
    /// other set's ink for the player's numbers (mistakes not marked) this set's.</summary>
    void KeepWrongNumberRed(Text label)
    {
        var (otherRed, otherInk) = change_theme_to_dark ? (WrongEntry.Red, dark_text) : (WrongTextDarkSet, light_text);
        if (label.Color == otherRed) label.Color = CheckWrongColor();
        else if (label.Color == otherInk) label.Color = Check_Theme_Color();
    }

    void SetHighlight(GameObject square)
    {
        if (square.ChildCount <= 3 || square.GetChild(3).GetComponent<Image>() is not { } highlight) return;
        var colour = change_theme_to_dark ? HighlightDarkSet : HighlightLightSet;
        highlight.Color = colour.WithAlpha(highlight.Color.A);
    }
}
