using System.Numerics;

namespace Sudoku.Game.screens;

/// <summary>The gameplay screen in a wide window: the board at the full height on the left, and beside it a column
/// with the top bar, the tools and the digits. Positions are from the canvas centre, as the layout code places them.</summary>
public static class WideLayout
{
    public const float Margin = 40;
    public const float Between = 50;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static readonly Vector2 BoardCentre = new(-GameSettings.Canvas.Wide.X / 2 + Margin + BoardLayout.Outer / 2, 0);

    static readonly float ColumnLeft = BoardCentre.X + BoardLayout.Outer / 2 + Between;
    static readonly float ColumnRight = GameSettings.Canvas.Wide.X / 2 - Margin;

    public static readonly float ColumnWidth = ColumnRight - ColumnLeft;
    public static readonly float ColumnX = (ColumnLeft + ColumnRight) / 2;

    /// <summary>The top of the canvas, from its centre.</summary>
    public static readonly float Top = GameSettings.Canvas.Wide.Y / 2;

    /// <summary>The height of the row of icons along the top, level with the board's top edge.</summary>
    public static readonly float TopRow = Top - Margin - 50;
}
