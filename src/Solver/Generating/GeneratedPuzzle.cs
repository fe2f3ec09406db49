namespace Sudoku.Solver.Generating;

/// <param name="Unsolved">The givens, row-major, 0 for an empty square.</param>
/// <param name="Solved">Its one solution.</param>
/// <param name="Hardest">The hardest technique a person needs to solve it.</param>
public sealed record GeneratedPuzzle(int[] Unsolved, int[] Solved, Technique Hardest)
{
    public int Givens => Unsolved.Count(digit => digit != 0);
}
