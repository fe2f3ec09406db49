using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.settings;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>Below the board: the note button with "Fill notes" and "Clear notes" beside it, the eraser and the hint
/// button, then the nine digits.</summary>
public static class PadLayout
{
    static readonly Vector2 Bottom = new(0.5f, 0f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    const float ToolWidth = 196, ToolGap = 10, ToolHeight = 170;
    static readonly float WideToolWidth = (WideLayout.ColumnWidth - 4 * ToolGap) / 5;

    /// <summary>Returns the row of tools, the row of digits, and the hint button with its stock.</summary>
    public static (GameObject Tools, GameObject Digits, Button HintButton, Hint_Button Stock) Build(GameObject canvas, Grid grid)
    {
        // The five captions share one size, the one the longest needs.
        var captions = new FitGroup();
        var tools = Box("Tools", Bottom, new Vector2(0, 530), new Vector2(1020, ToolHeight), canvas)
            .WhenWide(Centre, new Vector2(WideLayout.ColumnX, 220), new Vector2(WideLayout.ColumnWidth, ToolHeight));
        var noteButton = BuildNoteButton(tools, captions);
        noteButton.Toggles(() => noteButton.active);
        BuildNoteFiller(tools, grid, captions);
        var eraser = ToolButton(tools, ObjectNames.EraserButton, 1, Icon.Eraser, "Erase", captions);
        eraser.button.AddComponent<Rubber_Button>().Colors = PressColors;
        var (hintButton, stock) = BuildHintButton(tools, captions);
        noteButton.hint_button = hintButton;
        return (tools, BuildNumberButtons(canvas), hintButton, stock);
    }

    static void BuildNoteFiller(GameObject tools, Grid grid, FitGroup captions)
    {
        var filler = tools.AddComponent<NoteFiller>();
        filler.Board = grid;
        ToolCommand(tools, ObjectNames.FillNotesButton, -1, Icon.FillNotes, "Fill_Notes", captions).OnClick.AddListener(filler.Fill_Notes);
        ToolCommand(tools, ObjectNames.ClearNotesButton, 0, Icon.ClearNotes, "Clear_Notes", captions).OnClick.AddListener(filler.Clear_Notes);
    }

    static Button ToolCommand(GameObject tools, string name, int slot, Icon icon, string phrase, FitGroup captions)
    {
        var tile = ToolButton(tools, name, slot, icon, phrase, captions).button;
        var button = tile.AddComponent<Button>();
        button.Colors = PressColors;
        return button;
    }

    static Note_Button BuildNoteButton(GameObject tools, FitGroup captions)
    {
        var (note, icon, caption) = ToolButton(tools, ObjectNames.NoteButton, -2, Icon.Pencil, "Notes", captions);
        var noteButton = note.AddComponent<Note_Button>();
        noteButton.TargetGraphic = note.GetComponent<Image>();
        noteButton.Colors = PressColors;
        // Off, the icon is shown untinted (white), so it carries its own colour; on, a white pencil takes the note colour.
        noteButton.note_image = icon;
        noteButton.on_image = Art.IconOf(Icon.Pencil);
        noteButton.off_image = new TintedPicture(Art.IconOf(Icon.Pencil), Palette.InkSoft);
        icon.Sprite = noteButton.off_image;
        icon.Color = Color.White;
        noteButton.note_color = Palette.Accent;
        noteButton.notes_text = caption;
        noteButton.TakesHold = true;
        var badge = Box("CornerBadge", new Vector2(1, 1), new Vector2(-34, -34), new Vector2(44, 44), note);
        badge.AddImage(Palette.Accent, Art.IconOf(Icon.CornerMarks), takesTaps: false);
        badge.SetActive(false);
        noteButton.CornerBadge = badge;
        return noteButton;
    }

    /// <summary>The note button rests the hint button while notes are on.</summary>
    static (Button hintButton, Hint_Button stock) BuildHintButton(GameObject tools, FitGroup captions)
    {
        var (hint, icon, caption) = ToolButton(tools, ObjectNames.HintButton, 2, Icon.Bulb, "Hint", captions);
        var hintButton = hint.AddComponent<Button>();
        hintButton.Colors = PressColors;
        hintButton.FadesWhenDisabled(icon);
        hintButton.FadesWhenDisabled(caption);
        // Beside the board the tile is narrow: the badge moves into its corner, clear of the bulb.
        var badge = Box("Badge", new Vector2(1, 1), new Vector2(-58, -40), new Vector2(64, 64), hint)
            .WhenWide(new Vector2(1, 1), new Vector2(-32, -32), new Vector2(52, 52));
        badge.AddImage(Palette.Badge, Art.Tile(64, 64, 32), takesTaps: false);
        var stock = hint.AddComponent<Hint_Button>();
        stock.hint_text = Label(badge, "Count", "3", 36, Color.White, weight: Sudoku.Engine.Rendering.FontWeight.Bold);
        // Read as "Hints 3" after the button, which is then named by its caption alone, as the clock and the mistakes.
        badge.HeardAsOne(() => $"{stock.Say("Hints")} {stock.hint_text.Content}");
        stock.give_hint_after_ad = 3;
        stock.no_hints = 0;
        stock.is_gameplay_scene = true;
        stock.PlayEffect = n => SFX_Manager.instance?.PlayAudio(n);
        return (hintButton, stock);
    }

    /// <summary>One of five tools in a row; <paramref name="slot"/> counts from the row's centre. Beside the board the
    /// five share the column, narrower.</summary>
    static (GameObject button, Image icon, Text caption) ToolButton(GameObject parent, string name, int slot, Icon icon, string phrase,
        FitGroup captions)
    {
        var button = Box(name, Centre, new Vector2(slot * (ToolWidth + ToolGap), 0), new Vector2(ToolWidth, ToolHeight), parent)
            .WhenWide(Centre, new Vector2(slot * (WideToolWidth + ToolGap), 0), new Vector2(WideToolWidth, ToolHeight));
        button.AddImage(Palette.Tile, Art.Tile(ToolWidth, ToolHeight));
        var image = Box("Icon", Centre, new Vector2(0, 22), new Vector2(76, 76), button)
            .AddImage(Palette.InkSoft, Art.IconOf(icon), takesTaps: false);
        // Room for two lines: a long caption ("Notizen löschen") breaks at its space rather than shrinking unread.
        var caption = Box("Caption", new Vector2(0.5f, 0f), new Vector2(0, 34), new Vector2(ToolWidth - 16, 60), button)
            .WhenWide(new Vector2(0.5f, 0f), new Vector2(0, 34), new Vector2(WideToolWidth - 12, 60))
            .AddText(phrase, 34, Palette.InkSoft).Localized(phrase);
        caption.Wraps = true;
        caption.Group = captions;
        return (button, image, caption);
    }

    const float WideGap = 14, WideTileHeight = 140;

    /// <summary>Wide, the height of the block of digits and its centre's height from the canvas centre.</summary>
    public const float WideHeight = 3 * WideTileHeight + 2 * WideGap, WideCentre = -205;

    /// <summary>Tall, the nine digits make one row under the tools; wide, a three-by-three block under them.</summary>
    static GameObject BuildNumberButtons(GameObject canvas)
    {
        const float width = 108, spacing = 6, height = 190;
        const float wideGap = WideGap, wideHeight = WideTileHeight;
        float wideWidth = (WideLayout.ColumnWidth - 2 * wideGap) / 3;
        var pad = Box(ObjectNames.NumberButtons, Bottom, new Vector2(0, 270), new Vector2(9 * width + 8 * spacing, height), canvas)
            .WhenWide(Centre, new Vector2(WideLayout.ColumnX, WideCentre), new Vector2(WideLayout.ColumnWidth, WideHeight));
        for (int digit = 1; digit <= 9; digit++)
        {
            float x = (digit - 5) * (width + spacing);
            int row = (digit - 1) / 3, column = (digit - 1) % 3;
            var tile = Box(digit.ToString(), Centre, new Vector2(x, 0), new Vector2(width, height), pad)
                .WhenWide(Centre, new Vector2((column - 1) * (wideWidth + wideGap), (1 - row) * (wideHeight + wideGap)),
                    new Vector2(wideWidth, wideHeight));
            var image = tile.AddImage(Palette.Tile, Art.Tile(width, height));
            var button = tile.AddComponent<Number_Button>();
            button.value = digit;
            button.TakesHold = true;
            button.TargetGraphic = image;
            button.Colors = PressColors;
            Label(tile, "Label", digit.ToString(), 78, Palette.Accent);
            var cover = Stretched("Cover", tile);
            cover.AddImage(Palette.TileCover, Art.Tile(width, height), takesTaps: false);
            cover.SetActive(false);
            button.BlockForNumberButton = cover;
        }
        return pad;
    }
}
