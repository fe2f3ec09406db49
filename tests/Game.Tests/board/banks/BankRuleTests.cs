/*
 * Loads the four banks once and runs each puzzle through the solution counter and the logic
 * solver. The results are compared with the stored solutions and with fixed counts per bank, so
 * swapping even one puzzle may require new numbers in the theory data.
 */
using Sudoku.Solver;
using Sudoku.Game.board.banks;
using Sudoku.Game.board;

namespace Sudoku.Game.Tests.board.banks;

/// <summary>Proves the shipped bank, read through the game's own builders, keeps every rule.</summary>
public class BankRuleTests
{
    /// <summary>
    /// Static and shared by the tests here, so none of them may alter a list or its arrays.
    /// </summary>
    private static readonly Dictionary<string, List<Sudoku_Board_Data>> Banks = new()
    {
        ["easy"] = Sudoku_Easy_Data.Get_Data(),
        ["medium"] = Sudoku_Medium_Data.Get_Data(),
        ["hard"] = Sudoku_Hard_Data.Get_Data(),
        ["expert"] = Sudoku_Expert_Data.Get_Data(),
    };

    private static IEnumerable<Sudoku_Board_Data> AllPuzzles => Banks.Values.SelectMany(bank => bank);

    /// <summary>
    /// For easy, 20 puzzles have 31 givens and the other 30 have 30. For expert, only 4 are solved
    /// with hidden singles as the ceiling, yet the remaining 46 must still yield to the solver
    /// without a ceiling.
    /// </summary>
    [Theory]
    [InlineData("easy", 20, 32, 50)]
    [InlineData("medium", 15, 20, 49)]
    [InlineData("hard", 10, 1, 31)]
    [InlineData("expert", 15, 0, 4)]
    public void Bank_has_its_givens_and_technique_counts(string bank, int withThirtyOneGivens, int byNakedSingles, int bySingles)
    {
        List<Sudoku_Board_Data> puzzles = Banks[bank];
        int[] givens = puzzles.Select(p => p.unsolved_data.Count(d => d != 0)).ToArray();

        Assert.Equal(50, puzzles.Count);
        Assert.All(givens, g => Assert.InRange(g, 30, 31));
        Assert.Equal(withThirtyOneGivens, givens.Count(g => g == 31));
        Assert.Equal(byNakedSingles, puzzles.Count(p => SolvedUsing(p, Technique.NakedSingle)));
        Assert.Equal(bySingles, puzzles.Count(p => SolvedUsing(p, Technique.HiddenSingle)));
    }

    [Fact]
    public void Every_puzzle_has_exactly_its_stored_solution()
    {
        Assert.All(AllPuzzles, puzzle =>
        {
            // A count of 0 or 2 fails, so this covers both unsolvable and ambiguous grids before
            // the solution is compared.
            Assert.Equal(1, SolutionCounter.Count(puzzle.unsolved_data, 2, out int[]? solution));
            Assert.Equal(puzzle.solved_data, solution);
        });
    }

    [Fact]
    public void Human_techniques_finish_every_puzzle_without_guessing()
    {
        Assert.All(AllPuzzles, puzzle =>
        {
            LogicResult result = LogicSolver.Solve(puzzle.unsolved_data);
            // The digits serve as the failure message, to identify the puzzle.
            Assert.True(result.Solved, string.Concat(puzzle.unsolved_data));
            Assert.Equal(puzzle.solved_data, result.Digits);
        });
    }

    [Fact]
    public void All_starting_grids_differ()
    {
        string[] starts = AllPuzzles.Select(p => string.Concat(p.unsolved_data)).ToArray();

        Assert.Equal(200, starts.Length);
        Assert.Equal(starts.Length, starts.Distinct().Count());
    }

    private static bool SolvedUsing(Sudoku_Board_Data puzzle, Technique ceiling) =>
        LogicSolver.Solve(puzzle.unsolved_data, ceiling).Solved;
}
