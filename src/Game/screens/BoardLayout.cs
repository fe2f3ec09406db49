using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.themes;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The board: a dark backdrop that shows through the wide gaps as the lines between boxes, a lighter tile
/// under each box that shows through the narrow gaps between its squares, the night panel and the "Grid" object,
/// whose children will be exactly the 81 squares.</summary>
public static class BoardLayout
{
    const float Gap = 3, BoxGap = 9, Padding = 12;
    const float BoxSide = 3 * SquareTemplate.Size + 2 * Gap;
    public static readonly float Side = 9 * SquareTemplate.Size + 8 * Gap + 2 * BoxGap;
    public static readonly float Outer = Side + 2 * Padding;

    /// <summary>Returns the board, which a won game moves above the win panel, and its grid.</summary>
    public static (GameObject Board, Grid Grid) Build(GameObject canvas, Text modeLabel)
    {
        float outer = Outer;
        // Placed from the canvas's centre, under the top bar in the layout's own shape: a taller window (a 20:9 phone)
        // puts half its extra height over the board and half under it, not all between the board and the digits.
        var board = Box("Board", new Vector2(0.5f, 0.5f), new Vector2(0, 960 - 240 - outer / 2), new Vector2(outer, outer), canvas)
            .WhenWide(WideLayout.Centre, WideLayout.BoardCentre);
        var backdrop = Art.Tile(outer, outer);
        board.AddImage(BoardColourSet.Light.BoxLines, backdrop, takesTaps: false);
        var tiles = BuildBoxes(board);
        var nightPanel = Stretched("NightPanel", board).AddImage(BoardColourSet.Dark.Lines, backdrop, takesTaps: false);
        nightPanel.Enabled = false;

        var gridObject = Box(ObjectNames.Grid, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Side, Side), board);
        var grid = gridObject.AddComponent<Grid>();
        gridObject.ReadAsTable("Board");
        grid.columns = 9;
        grid.rows = 9;
        grid.square_offset = Gap;
        grid.square_gap = BoxGap;
        grid.difficulty_level_text = modeLabel;
        grid.line_highlight_color = BoardColourSet.Light.LineHighlight;
        grid.PanelForNightMode = nightPanel;

        var colors = ConfigureColourSets(gridObject, nightPanel, BoardColourSet.Light, BoardColourSet.Dark);
        var aligned = gridObject.AddComponent<PixelAlignedBoard>();
        aligned.Board = grid;
        aligned.BoxTiles = tiles;
        aligned.Frame = board;
        aligned.Gap = Gap;
        aligned.BoxGap = BoxGap;
        grid.grid_square = () => SquareTemplate.Build(BoardColourSet.Light, BoardColourSet.Dark, () => colors.change_theme_to_dark);
        return (board, grid);
    }

    /// <summary>The colour components start after the board has built its squares, the notes' after the sets'.</summary>
    static Change_Grid_Color ConfigureColourSets(GameObject gridObject, Image nightPanel, BoardColourSet light, BoardColourSet dark)
    {
        var colors = gridObject.AddComponent<Change_Grid_Color>();
        colors.light_theme = light.Square;
        colors.dark_theme = dark.Square;
        colors.dark_text = light.Digit;
        colors.light_text = dark.Digit;
        colors.GivenTextLightSet = light.Given;
        colors.GivenTextDarkSet = dark.Given;
        colors.WrongTextDarkSet = dark.Wrong;
        colors.HighlightLightSet = light.EqualHighlight;
        colors.HighlightDarkSet = dark.EqualHighlight;
        colors.dark_panel = nightPanel;

        var notes = gridObject.AddComponent<SettingColorOfNotesDependingOnNightmode>();
        notes.PanelForNightMode = nightPanel;
        notes.ColorIfNotNightmode = light.Note;
        notes.ColorIfNightmode = dark.Note;
        gridObject.AddComponent<HintMark>().Board = gridObject.GetComponent<Grid>()!;
        gridObject.AddComponent<ClashMarks>();
        gridObject.AddComponent<PlayedPuzzleRecorder>().Board = gridObject.GetComponent<Grid>()!;
        var filter = gridObject.AddComponent<DigitFilter>();
        filter.Board = gridObject.GetComponent<Grid>()!;
        filter.NightMode = () => colors.change_theme_to_dark;
        filter.Light = (light.FilterCandidate, light.FilterPair, light.MarkedNote);
        filter.Dark = (dark.FilterCandidate, dark.FilterPair, dark.MarkedNote);
        return colors;
    }

    static List<GameObject> BuildBoxes(GameObject board)
    {
        var tiles = new List<GameObject>();
        var boxes = Box("Boxes", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Side, Side), board);
        for (int box = 0; box < 9; box++)
        {
            var corner = new Vector2(box % 3, -(box / 3)) * (BoxSide + Gap + BoxGap);
            var tile = Box("Box" + box, new Vector2(0, 1), corner + new Vector2(BoxSide / 2, -BoxSide / 2), new Vector2(BoxSide, BoxSide), boxes);
            tile.AddImage(BoardColourSet.Light.Lines, takesTaps: false);
            tiles.Add(tile);
        }
        return tiles;
    }
}
