using Sudoku.Engine.Objects;
using Sudoku.Engine;
using Sudoku.Game.board;
using Sudoku.Game.history;

namespace Sudoku.Game.screens;

/// <summary>What helps the player on the gameplay screen beyond the pad: the board's undo history. It comes after the
/// board, so its first look at the squares sees them filled.</summary>
public static class AssistLayout
{
    public static void Build(World world, GameObject canvas, Grid grid)
    {
        var history = new GameObject("History").AddComponent<BoardHistory>();
        history.Grid = grid;
        canvas.AddChild(history.GameObject);
    }
}
