/*
 * Holds what the solvers found out about one puzzle, for the checkers to compare with their rules.
 * Judge runs both the solution counter and the logic solver, and a failed test is recorded, not
 * thrown.
 */
using Sudoku.BankMaker.Banks;
using Sudoku.Solver;
using Sudoku.Solver.Generating;

namespace Sudoku.BankMaker.Checking;

internal sealed record PuzzleVerdict(BankRule Bank, int Index, BankPuzzle Puzzle, bool HasOneSolution, bool SolutionMatches, LogicResult Logic)
{
    /// <summary>
    /// Null when the logic solver cannot finish without guessing.
    /// </summary>
    public LogicLevel? Level => LogicLevels.Of(Logic);

    public static PuzzleVerdict Judge(BankRule bank, int index, BankPuzzle puzzle)
    {
        int solutions = SolutionCounter.Count(puzzle.Unsolved, 2, out int[]? solution);
        // Without any solution this is false.
        bool matches = solution is not null && solution.AsSpan().SequenceEqual(puzzle.Solved);
        return new PuzzleVerdict(bank, index, puzzle, solutions == 1, matches, LogicSolver.Solve(puzzle.Unsolved));
    }

    public string Describe()
    {
        string technique = Logic.Solved ? Logic.Hardest.ToString() : "needs guessing";
        // Non-uniqueness hides a wrong solution, so only one is shown.
        string uniqueness = !HasOneSolution ? "  NOT UNIQUE" : !SolutionMatches ? "  WRONG SOLUTION" : "";
        return $"{Bank.Name,-7}{Index,3}  {Puzzle.Givens} givens  {technique}{uniqueness}";
    }
}
