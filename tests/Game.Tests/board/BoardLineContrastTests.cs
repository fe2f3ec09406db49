using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests.board;

/// <summary>The lines that split the board into boxes are what a player reads the boxes by, at night as by day.</summary>
public sealed class BoardLineContrastTests
{
    const double Least = 2;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_lines_between_boxes_stand_out_from_the_squares(int darkSet)
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("Theme_Changed", darkSet));
        var night = board.Host.Get<Image>("Canvas/Board/NightPanel");
        var lines = night.Enabled ? night.Color : board.Host.Get<Image>("Canvas/Board").Color;
        var square = darkSet == 1 ? BoardColourSet.Dark.Square : BoardColourSet.Light.Square;

        double ratio = ContrastProbe.Ratio(Luminance(lines), Luminance(square));
        Assert.True(ratio >= Least, $"The box lines read at {ratio:0.00}:1 against the squares.");
    }

    static double Luminance(Color c) => ContrastProbe.Luminance(new(c.R, c.G, c.B));
}
