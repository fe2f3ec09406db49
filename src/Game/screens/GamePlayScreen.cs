using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>
/// The gameplay screen. Tree order settles the order of starts: the game state and the effects player come first,
/// then the puzzle banks, the board (which builds and fills its squares in its start), the colour sets on the board,
/// and the digit blocking, which must see the filled squares.
/// </summary>
public static class GamePlayScreen
{
    public const string Name = "GamePlay";

    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Bottom = new(0.5f, 0f);

    public static ScreenDefinition Definition(GameSettings settings) => new(Name, world => Build(world, settings));

    static IReadOnlyList<GameObject> Build(World world, GameSettings settings)
    {
        var canvas = Stretched("Canvas");
        canvas.AddImage(Palette.Page, takesTaps: false);
        var startMode = canvas.AddComponent<StartMode>();
        startMode.mode = settings.StartMode;
        startMode.continueSavedGame = settings.ContinueSavedGame;
        canvas.AddComponent<KeyboardPlay>();

        var services = new GameObject("BoardServices");
        canvas.AddChild(services);
        services.AddComponent<Sudoku_Data>();
        services.AddComponent<Line_Indicator>();
        services.AddComponent<InterfaceDisabler>();
        services.AddComponent<HighlightingSquares>();

        var modeLabel = Box("ModeLabel", Top, new Vector2(0, -120), new Vector2(600, 90), canvas)
            .AddText(" ", 54, Palette.InkSoft, weight: FontWeight.Bold);
        BuildBoard(canvas, modeLabel);
        var hint = BuildTools(canvas);
        var notes = canvas.FindPath("Tools/NoteButton")!.GetComponent<Note_Button>()!;
        notes.hint_button = hint;
        BuildNumberButtons(canvas);
        new GameObject("Blocking").AddComponent<BlockingNumberButtons>().gameObject.SetParent(canvas);
        return new[] { GameState(), EffectsPlayer(settings), canvas };
    }

    static GameObject GameState()
    {
        var state = new GameObject("Difficulty_Level");
        state.AddComponent<Difficulty_Level>();
        return state;
    }

    static GameObject EffectsPlayer(GameSettings settings)
    {
        var player = new GameObject("SFXManager");
        player.AddComponent<AudioSource>();
        player.AddComponent<SFX_Manager>().audioClips = settings.Effects();
        return player;
    }

    static void BuildBoard(GameObject canvas, Text modeLabel)
    {
        const float gap = 4, boxGap = 8, padding = 12;
        float side = 9 * SquareTemplate.Size + 8 * gap + 2 * boxGap;
        var board = Box("Board", Top, new Vector2(0, -230 - side / 2 - padding), new Vector2(side + 2 * padding, side + 2 * padding), canvas);
        var backdrop = Art.Tile(side + 2 * padding, side + 2 * padding);
        board.AddImage(Palette.BoardLines, backdrop, takesTaps: false);
        var nightPanel = Stretched("NightPanel", board).AddImage(Palette.NightLines, backdrop, takesTaps: false);
        nightPanel.enabled = false;

        var gridObject = Box("Grid", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(side, side), board);
        var grid = gridObject.AddComponent<Grid>();
        grid.columns = 9;
        grid.rows = 9;
        grid.square_offset = gap;
        grid.square_gap = boxGap;
        grid.grid_square = SquareTemplate.Build;
        grid.difficulty_level_text = modeLabel;
        grid.line_highlight_color = Palette.LineHighlight;
        grid.PanelForNightMode = nightPanel;

        var colors = gridObject.AddComponent<Change_Grid_Color>();
        colors.light_theme = Palette.Square;
        colors.dark_theme = Palette.NightSquare;
        colors.dark_text = Palette.PlayerDigit;
        colors.light_text = Palette.NightDigit;
        colors.dark_panel = nightPanel;
    }

    /// <summary>The note button, the eraser and the hint button, left to right; returns the hint button.</summary>
    static Selectable BuildTools(GameObject canvas)
    {
        var tools = Box("Tools", Bottom, new Vector2(0, 520), new Vector2(1020, 170), canvas);
        var note = ToolButton(tools, "NoteButton", -340, Icon.Pencil, "Notes");
        var noteButton = note.AddComponent<Note_Button>();
        noteButton.targetGraphic = note.GetComponent<Image>();
        noteButton.colors = PressColors;
        noteButton.note_image = note.FindChild("Icon")!.GetComponent<Image>();
        noteButton.on_image = Art.IconOf(Icon.Pencil);
        noteButton.off_image = Art.IconOf(Icon.Pencil);
        noteButton.note_color = Palette.Accent;
        noteButton.notes_text = note.FindChild("Caption")!.GetComponent<Text>();

        var eraser = ToolButton(tools, "EraserButton", 0, Icon.Eraser, "Erase");
        eraser.AddComponent<Rubber_Button>().colors = PressColors;

        var hint = ToolButton(tools, "HintButton", 340, Icon.Bulb, "Hint");
        var hintButton = hint.AddComponent<Button>();
        hintButton.colors = PressColors;
        return hintButton;
    }

    static GameObject ToolButton(GameObject parent, string name, float x, Icon icon, string caption)
    {
        var button = Box(name, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(300, 170), parent);
        button.AddImage(Palette.Tile, Art.Tile(300, 170));
        Box("Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 22), new Vector2(76, 76), button)
            .AddImage(Palette.InkSoft, Art.IconOf(icon), takesTaps: false);
        Box("Caption", new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(280, 44), button).AddText(caption, 34, Palette.InkSoft);
        return button;
    }

    static void BuildNumberButtons(GameObject canvas)
    {
        const float width = 108, spacing = 6;
        var pad = Box("NumberButtons", Bottom, new Vector2(0, 290), new Vector2(9 * width + 8 * spacing, 170), canvas);
        for (int digit = 1; digit <= 9; digit++)
        {
            float x = (digit - 5) * (width + spacing);
            var tile = Box(digit.ToString(), new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(width, 170), pad);
            var image = tile.AddImage(Palette.Tile, Art.Tile(width, 170));
            var button = tile.AddComponent<Number_Button>();
            button.value = digit;
            button.targetGraphic = image;
            button.colors = PressColors;
            Label(tile, "Label", digit.ToString(), 78, Palette.Accent);
            var cover = Stretched("Cover", tile);
            cover.AddImage(Palette.TileCover, Art.Tile(width, 170), takesTaps: false);
            cover.SetActive(false);
            button.BlockForNumberButton = cover;
        }
    }
}
