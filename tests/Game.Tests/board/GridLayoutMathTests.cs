/*
 * Builds a bare 9 by 9 Grid on a headless screen and reads back where it anchored its squares.
 * Board() supplies 100-unit squares and a gap of 0.1, so every expected coordinate follows from
 * those two numbers. Squares are found at row * 9 + column.
 */
using System.Numerics;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Game.board;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests.board;

public class GridLayoutMathTests
{
    /// <summary>
    /// Column 8 lies eight sizes and two gaps along, 8 * 100 + 2 * 0.1 = 800.2; rows run downwards,
    /// hence negative y.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 300.1f, 0f)]
    [InlineData(8, 8, 800.2f, -800.2f)]
    [InlineData(3, 0, 0f, -300.1f)]
    public void Squares_step_by_size_plus_offset_with_a_gap_before_every_third_line(int row, int column, float x, float y)
    {
        using var host = new HeadlessHost(world => world.Screens.Add(new ScreenDefinition("Board", _ => new[] { Board() })));
        host.Load("Board");

        var position = host.Get<Grid>("Grid").grid_squares[row * 9 + column].Transform.AnchoredPosition;

        Assert.Equal(x, position.X, 3);
        Assert.Equal(y, position.Y, 3);
    }

    static GameObject Board()
    {
        var board = new GameObject("Grid");
        var grid = board.AddComponent<Grid>();
        grid.columns = 9;
        grid.rows = 9;
        grid.square_gap = 0.1f;
        grid.grid_square = () =>
        {
            var square = SquareTemplate.Build();
            square.Transform.SizeDelta = new Vector2(100, 100);
            return square;
        };
        return board;
    }
}
