using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The menu's "Enter a puzzle" panel: an empty board to type or paste the givens on, a digit pad, the
/// solver's verdict, and Paste, Check and Play. Beside the board in a wide window, under it in a tall one.</summary>
public static class EntryLayout
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    // Lines of 4 units stay at least a pixel wide in a window half the canvas's size, wherever they fall.
    const float Cell = 74, Gap = 4, BoxGap = 10, PadKey = 86;

    public static (ModalPanel panel, PuzzleEntry entry, Button close) Build(GameObject canvas, Main_Menu_Button menu)
    {
        var panel = ModalPanel.Build(canvas, "PuzzleEntryPanel", "Enter_Puzzle", "Enter a puzzle", new Vector2(1000, 1700));
        panel.Card.WhenWide(Centre, Vector2.Zero, new Vector2(1700, 1000));
        var entry = panel.Panel.AddComponent<PuzzleEntry>();
        entry.Menu = menu;
        entry.Blank = Palette.Tile;
        // The accent at a fifth over white, opaque so the lines under the square do not show through.
        entry.Selected = Color.FromHex(0xD1DFF6);
        BuildBoard(panel.Card, entry);

        var side = Box("Controls", Centre, new Vector2(0, -470), new Vector2(900, 560), panel.Card)
            .WhenWide(Centre, new Vector2(400, 0));
        entry.Verdict = Box("Verdict", Centre, new Vector2(0, 210), new Vector2(900, 120), side)
            .WhenWide(Centre, new Vector2(0, 230), new Vector2(760, 140))
            .AddText("", TypeScale.Body, Palette.Ink);
        entry.Verdict.Wraps = true;
        for (int digit = 1; digit <= 9; digit++)
        {
            int typed = digit;
            var key = TextButton(side, "Digit" + digit, null, digit.ToString(System.Globalization.CultureInfo.InvariantCulture),
                new Vector2((digit - 5) * (PadKey + 10), 70), new Vector2(PadKey, 100));
            key.OnClick.AddListener(() => entry.Type(typed));
        }
        var paste = TextButton(side, "PasteButton", "Paste", "Paste", new Vector2(-290, -70), new Vector2(260, 110));
        var check = TextButton(side, "CheckButton", "Check", "Check", new Vector2(0, -70), new Vector2(260, 110));
        entry.PlayButton = TextButton(side, "PlayButton", "Play", "Play", new Vector2(290, -70), new Vector2(260, 110), primary: true);
        var clear = TextButton(side, "ClearButton", "Clear", "Clear", new Vector2(-290, -210), new Vector2(260, 110));
        var close = TextButton(side, "CloseButton", "Close", "Close", new Vector2(145, -210), new Vector2(550, 110));
        paste.OnClick.AddListener(entry.Paste);
        check.OnClick.AddListener(entry.Check);
        entry.PlayButton.OnClick.AddListener(entry.Play);
        clear.OnClick.AddListener(entry.Clear);
        close.OnClick.AddListener(() => panel.Close());
        panel.FocusesFirst(close);
        return (panel, entry, close);
    }

    /// <summary>81 squares in boxes of nine, each a button that selects itself, drawn as the game's board is: light
    /// lines inside a box, dark ones between boxes.</summary>
    static void BuildBoard(GameObject card, PuzzleEntry entry)
    {
        // The tenth line's start is the far edge: the last square, its frame beyond.
        float side = Offset(9);
        var board = Box("EntryBoard", Centre, new Vector2(0, 260), new Vector2(side, side), card)
            .WhenWide(Centre, new Vector2(-450, -40));
        board.AddImage(BoardColourSet.Light.BoxLines, takesTaps: false);
        board.ReadAsTable("Board");
        float boxSide = 3 * Cell + 2 * Gap;
        for (int box = 0; box < 9; box++)
            Box("Box" + box, Centre, new Vector2(Offset(box % 3 * 3) - side / 2 + boxSide / 2, side / 2 - boxSide / 2 - Offset(box / 3 * 3)),
                new Vector2(boxSide, boxSide), board).AddImage(BoardColourSet.Light.Lines, takesTaps: false);
        entry.Squares = new Text[PuzzleText.Squares];
        entry.Backgrounds = new Image[PuzzleText.Squares];
        for (int i = 0; i < PuzzleText.Squares; i++)
        {
            int row = i / 9, column = i % 9, square = i;
            var position = new Vector2(Offset(column) - side / 2 + Cell / 2, side / 2 - Cell / 2 - Offset(row));
            var tile = Box(i.ToString(System.Globalization.CultureInfo.InvariantCulture), Centre, position, new Vector2(Cell, Cell), board);
            entry.Backgrounds[i] = tile.AddImage(Palette.Tile);
            var button = tile.AddComponent<Button>();
            button.TargetGraphic = entry.Backgrounds[i];
            button.Colors = PressColors;
            button.TakesFocus = false;
            button.OnClick.AddListener(() => entry.Select(square));
            var digit = entry.Squares[i] = Label(tile, "Digit", "", 44, Palette.Ink, weight: FontWeight.Bold);
            tile.ReadAsCell(() => digit.Content.Length > 0 ? button.Say("Square_Number", row + 1, column + 1, digit.Content)
                : button.Say("Square_Empty", row + 1, column + 1), () => entry.SelectedSquare == square);
        }
    }

    /// <summary>Where a row or column of squares starts, from the board's edge, past the frame and the lines before it.</summary>
    static float Offset(int index) => BoxGap + index * (Cell + Gap) + index / 3 * (BoxGap - Gap);
}
