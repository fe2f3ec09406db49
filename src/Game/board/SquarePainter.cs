using Sudoku.Engine.Objects;
using Sudoku.Game.history;

namespace Sudoku.Game.board;

/// <summary>Lays one of the six colours on the selected square, or takes its colour off (colour 0); each is one step
/// of the history.</summary>
public sealed class SquarePainter : Component
{
    public Grid Board = null!;

    public void Paint(int colour) => BoardHistory.AsOneStep(() =>
    {
        if (Board.grid_squares.Select(square => square.GetComponent<Grid_Layout>()!).FirstOrDefault(square => square.Is_Selected) is not { } selected
            || selected.GetComponent<SquareMarks>() is not { } marks) return;
        if (colour == 0) marks.Set(marks.CornerMask, 0);
        else marks.Paint(colour);
    });
}
