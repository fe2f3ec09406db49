using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.board;
using Sudoku.Game.common;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The row under the pad: the two-candidate filter, then the six colours a player lays on the selected square
/// and the one that takes a colour off. Tall it lies between the digits and the tools; wide, under the digits.</summary>
public static class MarksRowLayout
{
    static readonly Vector2 Bottom = new(0.5f, 0f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    const float Height = 64, WideHeight = 54, Gap = 10, PairsWidth = 200;

    /// <summary>The height of the row's centre from the canvas bottom (tall) and from its centre (wide).</summary>
    public const float TallY = 400, WideY = -470;

    /// <summary>Returns the row and what recolours its swatches when night mode switches.</summary>
    public static (GameObject Row, Action<bool> NightSwitched) Build(GameObject canvas, Grid grid, DigitFilter filter)
    {
        var row = Box(ObjectNames.MarksRow, Bottom, new Vector2(0, TallY), new Vector2(1020, Height), canvas)
            .WhenWide(Centre, new Vector2(WideLayout.ColumnX, WideY), new Vector2(WideLayout.ColumnWidth, WideHeight));
        var painter = row.AddComponent<SquarePainter>();
        painter.Board = grid;
        BuildPairs(row, filter);
        float swatch = (1020 - PairsWidth - 7 * Gap) / 7;
        float wideSwatch = (WideLayout.ColumnWidth - PairsWidth - 7 * Gap) / 7;
        var swatches = new List<Image>();
        // Colour 0, the last, takes the colour off.
        foreach (int colour in Enumerable.Range(1, SquareMarks.ColourCount).Append(0))
        {
            int slot = colour == 0 ? SquareMarks.ColourCount : colour - 1;
            var tile = Box(colour == 0 ? "NoColour" : "Colour" + colour, new Vector2(0, 0.5f),
                    new Vector2(PairsWidth + Gap + slot * (swatch + Gap) + swatch / 2, 0), new Vector2(swatch, Height), row)
                .WhenWide(new Vector2(0, 0.5f), new Vector2(PairsWidth + Gap + slot * (wideSwatch + Gap) + wideSwatch / 2, 0), new Vector2(wideSwatch, WideHeight));
            var image = tile.AddImage(Palette.Tile, Art.Tile(swatch, Height));
            var button = tile.AddComponent<Button>();
            button.TargetGraphic = image;
            button.Colors = PressColors;
            int chosen = colour;
            if (colour == 0) button.Spoken("No_Colour");
            else button.Spoken("Colour_Mark", colour);
            button.OnClick.AddListener(() => painter.Paint(chosen));
            if (colour == 0) Box("Icon", Centre, Vector2.Zero, new Vector2(40, 40), tile).AddImage(Palette.InkSoft, Art.IconOf(Icon.Close), takesTaps: false);
            else swatches.Add(image);
        }
        void Recolour(bool night)
        {
            var set = night ? BoardColourSet.Dark : BoardColourSet.Light;
            for (int i = 0; i < swatches.Count; i++) swatches[i].Color = Over(set.SquareColours[i], set.Square);
        }
        Recolour(night: false);
        return (row, Recolour);
    }

    /// <summary>The two-candidate filter: a switch whose ring shows it on.</summary>
    static void BuildPairs(GameObject row, DigitFilter filter)
    {
        var tile = Box(ObjectNames.PairsButton, new Vector2(0, 0.5f), new Vector2(PairsWidth / 2, 0), new Vector2(PairsWidth, Height), row)
            .WhenWide(new Vector2(0, 0.5f), new Vector2(PairsWidth / 2, 0), new Vector2(PairsWidth, WideHeight));
        var image = tile.AddImage(Palette.Tile, Art.Tile(PairsWidth, Height));
        var button = tile.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = PressColors;
        Label(tile, "Label", "Pairs", 30, Palette.InkSoft, weight: FontWeight.Bold).Localized("Pairs_Filter");
        var ring = Stretched("On", tile);
        ring.AddImage(Palette.Accent, Art.Ring(PairsWidth, Height), takesTaps: false);
        ring.SetActive(false);
        button.OnClick.AddListener(() =>
        {
            filter.Toggle_Pairs();
            ring.SetActive(filter.Pairs);
        });
    }

    /// <summary>A colour laid over the square as one opaque colour, so the swatch shows what the square will.</summary>
    static Color Over(Color top, Color under) =>
        new(top.R * top.A + under.R * (1 - top.A), top.G * top.A + under.G * (1 - top.A), top.B * top.A + under.B * (1 - top.A));
}
