
/*
 * Checks that the counter tells none, one and several solutions apart, and that it returns the
 * right grid when there is just one. Grids are strings of 81 digits read row by row, with 0 for an
 * empty square, turned into numbers before each call.
 */
namespace Sudoku.Solver.Tests;

public class SolutionCounterTests
{
    private const string Puzzle = "014000030300510800080009006001800600003256400006007200900700040005084002040000710";
    private const string Solution = "214678935369512874587439126421893657793256481856147293932761548175984362648325719";

    /// <summary>
    /// The expected counts stop at the limit of 2 that the test passes, so the empty grid gives 2
    /// despite its many completions.
    /// </summary>
    public static TheoryData<string, string, int> Cases => new()
    {
        { "a puzzle with one solution", Puzzle, 1 },
        // Swapping every 1 with every 2 turns one completion into another.
        { "a solution without its 1s and 2s", new string(Solution.Select(c => c is '1' or '2' ? '0' : c).ToArray()), 2 },
        { "the empty grid", new string('0', 81), 2 },
        { "two 1s in the first row", "11" + Puzzle[2..], 0 },
        { "a full grid with a clash", "12" + Solution[2..], 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Counts_solutions_up_to_the_limit(string grid, string digits, int expected)
    {
        int count = SolutionCounter.Count(digits.Select(c => c - '0').ToArray(), 2, out int[]? solution);

        Assert.True(expected == count, $"{grid}: {count} solutions, expected {expected}");
        // A grid must come back whenever something was found, even when the count is 2, and null
        // only for 0.
        Assert.Equal(count > 0, solution is not null);
    }

    [Fact]
    public void Finds_the_solution_of_a_unique_puzzle()
    {
        SolutionCounter.Count(Puzzle.Select(c => c - '0').ToArray(), 2, out int[]? solution);

        Assert.Equal(Solution, string.Concat(solution!));
    }
}
