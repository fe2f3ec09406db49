using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.history;
using Sudoku.Solver;

namespace Sudoku.Game.board;

/// <summary>"Fill notes" and "Clear notes": every empty square gets the digits its row, column and box still allow,
/// or every note goes, the corner marks with the centre notes (a square's colour stays: it is no note). The candidates come from the numbers the board shows, wrong ones included, never from the
/// solution: the notes say what the player could see. Filling only adds, so a note the player wrote stays. Each
/// command is one step of the history and costs nothing.</summary>
public sealed class NoteFiller : Component
{
    public Grid Board = null!;

    public void Fill_Notes() => BoardHistory.AsOneStep(() =>
    {
        var squares = Squares();
        var candidates = CandidateGrid.FromPuzzle(squares.Select(square => square._number).ToArray());
        for (int i = 0; i < squares.Length; i++)
        {
            if (squares[i]._number != 0) continue;
            int allowed = candidates.CandidatesAt(i);
            for (int digit = 1; digit <= 9; digit++)
                if ((allowed & GridUnits.BitOf(digit)) != 0) Label(squares[i], digit).Content = digit.ToString(CultureInfo.InvariantCulture);
        }
    });

    public void Clear_Notes() => BoardHistory.AsOneStep(() =>
    {
        foreach (var square in Squares())
        {
            for (int digit = 1; digit <= 9; digit++)
                if (Label(square, digit) is { Content: [>= '1' and <= '9'] } label) label.Content = SquareNotes.Blank;
            if (square.GetComponent<SquareMarks>() is { CornerMask: not 0 } marks) marks.Set(0, marks.Colour);
        }
    });

    static Text Label(Grid_Layout square, int digit) => SquareNotes.Label(square.number_notes, digit);

    Grid_Layout[] Squares() => Board.grid_squares.Select(square => square.GetComponent<Grid_Layout>()!).ToArray();
}
