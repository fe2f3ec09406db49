using Sudoku.BankMaker.Banks;
using Sudoku.BankMaker.Generating;
using Sudoku.Solver.Generating;

namespace Sudoku.BankMaker.Checking;

/// <summary>
/// Holds the puzzles the game generates to the bank's own rules: each one has one solution, the solution given with
/// it, a givens count and technique class its grade's bank holds, the hardest technique the generator names, and no
/// two starting grids are the same.
/// </summary>
internal static class GeneratedChecker
{
    public static CheckReport Check(int countPerGrade, ulong firstSeed)
    {
        var failures = new List<string>();
        var verdicts = new List<PuzzleVerdict>();
        foreach (var plan in BankPlan.All)
        {
            var grade = plan.Grade;
            for (int i = 0; i < countPerGrade; i++)
            {
                var made = PuzzleGenerator.Make(grade, firstSeed + (ulong)i);
                var verdict = PuzzleVerdict.Judge(plan.Rule, i, new BankPuzzle(made.Unsolved, made.Solved));
                verdicts.Add(verdict);
                if (Problem(grade, made, verdict) is { } problem)
                    failures.Add($"{verdict.Describe()}: {problem}");
            }
        }
        failures.AddRange(BankChecker.CheckAllDiffer(verdicts));
        return new CheckReport(verdicts, failures);
    }

    static string? Problem(PuzzleGrade grade, GeneratedPuzzle made, PuzzleVerdict verdict)
    {
        if (!verdict.HasOneSolution || !verdict.SolutionMatches)
            return "not one solution, or not the one given";
        if (verdict.Level is not { } level)
            return "needs guessing";
        if (!grade.Admits(made.Givens, level))
            return $"{made.Givens} givens at {level} is no bucket of {grade.Name}";
        if (verdict.Logic.Hardest != made.Hardest)
            return $"the generator named {made.Hardest}";
        return null;
    }
}
