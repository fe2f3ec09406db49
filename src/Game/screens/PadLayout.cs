using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Sudoku.Game.settings;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>Below the board: the note button, the eraser and the hint button, then the nine digits.</summary>
public static class PadLayout
{
    static readonly Vector2 Bottom = new(0.5f, 0f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Build(GameObject canvas)
    {
        var hint = BuildTools(canvas);
        canvas.FindPath("Tools/NoteButton")!.GetComponent<Note_Button>()!.hint_button = hint;
        BuildNumberButtons(canvas);
    }

    /// <summary>Returns the hint button, which the note button rests while notes are on.</summary>
    static Button BuildTools(GameObject canvas)
    {
        var tools = Box("Tools", Bottom, new Vector2(0, 510), new Vector2(1020, 170), canvas);
        var note = ToolButton(tools, "NoteButton", -340, Icon.Pencil, "Notes");
        var noteButton = note.AddComponent<Note_Button>();
        noteButton.TargetGraphic = note.GetComponent<Image>();
        noteButton.Colors = PressColors;
        // Off, the icon is shown untinted (white), so it carries its own colour; on, a white pencil takes the note colour.
        var icon = note.FindChild("Icon")!.GetComponent<Image>()!;
        noteButton.note_image = icon;
        noteButton.on_image = Art.IconOf(Icon.Pencil);
        noteButton.off_image = new TintedPicture(Art.IconOf(Icon.Pencil), Palette.InkSoft);
        icon.Sprite = noteButton.off_image;
        icon.Color = Color.White;
        noteButton.note_color = Palette.Accent;
        noteButton.notes_text = note.FindChild("Caption")!.GetComponent<Text>();

        var eraser = ToolButton(tools, "EraserButton", 0, Icon.Eraser, "Erase");
        eraser.AddComponent<Rubber_Button>().Colors = PressColors;

        var hint = ToolButton(tools, "HintButton", 340, Icon.Bulb, "Hint");
        var hintButton = hint.AddComponent<Button>();
        hintButton.Colors = PressColors;
        var badge = Box("Badge", new Vector2(1, 1), new Vector2(-58, -40), new Vector2(64, 64), hint);
        badge.AddImage(Palette.Badge, Art.Tile(64, 64, 32), takesTaps: false);
        var stock = hint.AddComponent<Hint_Button>();
        stock.hint_text = Label(badge, "Count", "3", 36, Color.White, weight: Sudoku.Engine.Rendering.FontWeight.Bold);
        stock.give_hint_after_ad = 3;
        stock.no_hints = 0;
        stock.is_gameplay_scene = true;
        stock.play_audio = n => SFX_Manager.instance?.PlayAudio(n);
        return hintButton;
    }

    static GameObject ToolButton(GameObject parent, string name, float x, Icon icon, string phrase)
    {
        var button = Box(name, Centre, new Vector2(x, 0), new Vector2(300, 170), parent);
        button.AddImage(Palette.Tile, Art.Tile(300, 170));
        Box("Icon", Centre, new Vector2(0, 22), new Vector2(76, 76), button)
            .AddImage(Palette.InkSoft, Art.IconOf(icon), takesTaps: false);
        Box("Caption", new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(280, 44), button)
            .AddText(phrase, 34, Palette.InkSoft).Localized(phrase);
        return button;
    }

    static void BuildNumberButtons(GameObject canvas)
    {
        const float width = 108, spacing = 6, height = 190;
        var pad = Box("NumberButtons", Bottom, new Vector2(0, 270), new Vector2(9 * width + 8 * spacing, height), canvas);
        for (int digit = 1; digit <= 9; digit++)
        {
            float x = (digit - 5) * (width + spacing);
            var tile = Box(digit.ToString(), Centre, new Vector2(x, 0), new Vector2(width, height), pad);
            var image = tile.AddImage(Palette.Tile, Art.Tile(width, height));
            var button = tile.AddComponent<Number_Button>();
            button.value = digit;
            button.TargetGraphic = image;
            button.Colors = PressColors;
            Label(tile, "Label", digit.ToString(), 78, Palette.Accent);
            var cover = Stretched("Cover", tile);
            cover.AddImage(Palette.TileCover, Art.Tile(width, height), takesTaps: false);
            cover.SetActive(false);
            button.BlockForNumberButton = cover;
        }
    }
}
