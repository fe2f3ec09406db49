/*
 * Tests the puzzle generator by solving its output again instead of trusting what it reports. One
 * test runs a batch through the bank maker's checker, one pins that a seed and grade fix the
 * puzzle, and one asks for a single technique and confirms it with LogicSolver and
 * SolutionCounter.
 */
using Sudoku.BankMaker.Checking;
using Sudoku.Solver.Generating;

namespace Sudoku.Solver.Tests;

public class PuzzleGeneratorTests
{
    [Fact]
    public void Generated_puzzles_of_every_grade_pass_the_banks_own_checker()
    {
        // Each grade uses seeds 7 to 31, so the verdict count below also proves that no grade was
        // skipped.
        var report = GeneratedChecker.Check(countPerGrade: 25, firstSeed: 7);

        Assert.Empty(report.Failures);
        Assert.Equal(4 * 25, report.Verdicts.Count);
    }

    [Fact]
    public void A_seed_gives_the_same_puzzle_every_time_and_other_seeds_and_grades_give_others()
    {
        var first = PuzzleGenerator.Make(PuzzleGrade.Expert, 42);
        var again = PuzzleGenerator.Make(PuzzleGrade.Expert, 42);

        Assert.Equal(first.Unsolved, again.Unsolved);
        Assert.Equal(first.Solved, again.Solved);
        Assert.NotEqual(first.Unsolved, PuzzleGenerator.Make(PuzzleGrade.Expert, 43).Unsolved);
        Assert.NotEqual(first.Solved, PuzzleGenerator.Make(PuzzleGrade.Hard, 42).Solved);
    }

    [Theory]
    [InlineData(Technique.NakedSingle)]
    [InlineData(Technique.HiddenSingle)]
    [InlineData(Technique.Pointing)]
    [InlineData(Technique.BoxLineReduction)]
    [InlineData(Technique.NakedPair)]
    [InlineData(Technique.HiddenPair)]
    public void A_puzzle_asked_for_a_technique_needs_exactly_that_one_and_has_one_solution(Technique technique)
    {
        for (ulong seed = 1; seed <= 5; seed++)
        {
            var puzzle = PuzzleGenerator.MakeNeeding(technique, seed);

            var logic = LogicSolver.Solve(puzzle.Unsolved);
            Assert.True(logic.Solved);
            // The solver's own finding comes first, then the generator's label, so a mislabelled
            // puzzle fails even when its grid is right.
            Assert.Equal(technique, logic.Hardest);
            Assert.Equal(technique, puzzle.Hardest);
            Assert.Equal(PuzzleGrade.FewestGivens, puzzle.Givens);
            // Counting up to 2 is enough to tell a single solution from several.
            Assert.Equal(1, SolutionCounter.Count(puzzle.Unsolved, 2, out int[]? solution));
            Assert.Equal(puzzle.Solved, solution);
        }
    }
}
