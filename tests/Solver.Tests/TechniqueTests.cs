
namespace Sudoku.Solver.Tests;

/// <summary>
/// Each technique on a hand-made pencil-mark position: it must make exactly the deduction a person
/// would, no more (unsound) and no less (a missed step would make puzzles look harder).
/// </summary>
public class TechniqueTests
{
    private static readonly Dictionary<string, Func<CandidateGrid, bool>> Techniques = new()
    {
        ["pointing"] = Intersections.ApplyPointing,
        ["box-line"] = Intersections.ApplyBoxLine,
        ["naked pair"] = Pairs.ApplyNaked,
        ["hidden pair"] = Pairs.ApplyHidden,
    };

    private static readonly int[] TopLeftBoxBelowFirstRow = [9, 10, 11, 18, 19, 20];
    private static readonly int[] FirstColumnBelowTopBox = [27, 36, 45, 54, 63, 72];

    /// <summary>Setup and expectation are "cells lose digits" strikes on an empty grid.</summary>
    public static TheoryData<string, Strike[], Strike[]> Cases => new()
    {
        // 5 sits only in the first row of the top-left box, so the rest of that row loses it.
        { "pointing", [new([2, .. TopLeftBoxBelowFirstRow], [5])], [new([3, 4, 5, 6, 7, 8], [5])] },
        // The same down the first column.
        { "pointing", [new([1, 2, 10, 11, 18, 19, 20], [5])], [new(FirstColumnBelowTopBox, [5])] },
        // 7 sits only in the top-left box within the first row, so the rest of that box loses it.
        { "box-line", [new([2, 3, 4, 5, 6, 7, 8], [7])], [new(TopLeftBoxBelowFirstRow, [7])] },
        { "box-line", [new(FirstColumnBelowTopBox, [7])], [new([1, 2, 10, 11, 19, 20], [7])] },
        // The first two cells hold only 3 and 4: their row and their box lose both.
        { "naked pair", [new([0, 1], [1, 2, 5, 6, 7, 8, 9])], [new([2, 3, 4, 5, 6, 7, 8, .. TopLeftBoxBelowFirstRow], [3, 4])] },
        // In the fifth row 6 and 8 fit only the first two cells, which so drop everything else.
        { "hidden pair", [new([38, 39, 40, 41, 42, 43, 44], [6, 8])], [new([36, 37], [1, 2, 3, 4, 5, 7, 9])] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Makes_exactly_the_expected_eliminations(string technique, Strike[] setup, Strike[] expected)
    {
        CandidateGrid grid = CandidateGrid.FromPuzzle(new int[81]);
        foreach (Strike strike in setup)
            strike.ApplyTo(grid);
        int[] before = Candidates(grid);

        bool progress = Techniques[technique](grid);

        int[] removed = Candidates(grid).Select((after, cell) => before[cell] & ~after).ToArray();
        int[] wanted = new int[81];
        foreach (Strike strike in expected)
            strike.AddTo(wanted);
        Assert.True(progress);
        Assert.Equal(wanted, removed);
    }

    [Fact]
    public void Naked_single_fills_the_last_square_of_a_row()
    {
        int[] puzzle = new int[81];
        for (int column = 0; column < 8; column++)
            puzzle[column] = column + 1;
        CandidateGrid grid = CandidateGrid.FromPuzzle(puzzle);

        Assert.True(Singles.ApplyNaked(grid));
        Assert.Equal(9, grid.DigitAt(8));
    }

    [Fact]
    public void Hidden_single_places_a_digit_that_a_naked_single_cannot()
    {
        // 1s in rows 2-3 and columns 2-3 leave the corner the only home for 1 in its box,
        // while the corner itself still has many candidates.
        int[] puzzle = new int[81];
        puzzle[1 * 9 + 3] = puzzle[2 * 9 + 6] = puzzle[3 * 9 + 1] = puzzle[6 * 9 + 2] = 1;
        CandidateGrid grid = CandidateGrid.FromPuzzle(puzzle);

        Assert.False(Singles.ApplyNaked(grid));
        Assert.True(Singles.ApplyHidden(grid));
        Assert.Equal(1, grid.DigitAt(0));
    }

    [Theory]
    [InlineData(nameof(Technique.NakedSingle), 0)]
    [InlineData(nameof(Technique.HiddenSingle), 1)]
    public void Solver_uses_no_technique_above_its_ceiling(string ceiling, int corner)
    {
        int[] puzzle = new int[81];
        puzzle[1 * 9 + 3] = puzzle[2 * 9 + 6] = puzzle[3 * 9 + 1] = puzzle[6 * 9 + 2] = 1;

        Assert.Equal(corner, LogicSolver.Solve(puzzle, Enum.Parse<Technique>(ceiling)).Digits[0]);
    }

    private static int[] Candidates(CandidateGrid grid) => Enumerable.Range(0, 81).Select(grid.CandidatesAt).ToArray();

    public sealed record Strike(int[] Cells, int[] Digits)
    {
        private int Mask => Digits.Aggregate(0, (mask, digit) => mask | 1 << (digit - 1));

        internal void ApplyTo(CandidateGrid grid)
        {
            foreach (int cell in Cells)
                grid.Eliminate(cell, Mask);
        }

        internal void AddTo(int[] masks)
        {
            foreach (int cell in Cells)
                masks[cell] |= Mask;
        }
    }
}
