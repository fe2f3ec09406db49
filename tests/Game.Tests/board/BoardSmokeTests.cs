/*
 * Starts the game on its board, checks that the grid has 81 squares, then taps the first empty one
 * and its answer's button, and expects that number stored and not marked wrong.
 */
using Sudoku.Game.board;

namespace Sudoku.Game.Tests.board;

public class BoardSmokeTests
{
    [Fact]
    public void The_board_builds_and_takes_a_correct_digit()
    {
        using var host = GameHost.StartOnBoard();
        var grid = host.Get("Canvas/Board/Grid");
        Assert.Equal(81, grid.ChildCount);
        var squares = grid.Children.Select(c => c.GetComponent<Grid_Layout>()!).ToList();
        var empty = squares.First(s => s._number == 0);
        host.World.Tap(empty.GameObject);
        host.Tap("Canvas/NumberButtons/" + empty.currect_number);
        Assert.Equal(empty.currect_number, empty._number);
        Assert.False(empty.has_wrong_value);
    }
}
