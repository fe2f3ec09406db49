using System.Numerics;

namespace Sudoku.Solver.Steps;

/// <summary>Squares that can be filled: one candidate left, or one place left for a digit in a unit.</summary>
internal static class SingleSteps
{
    /// <summary>Units in the order a person scans them for hidden singles: boxes, then rows, then columns.</summary>
    static readonly int[] BoxesFirst = [.. Enumerable.Range(18, 9), .. Enumerable.Range(0, 18)];

    public static Deduction? Naked(CandidateGrid grid)
    {
        for (int cell = 0; cell < GridUnits.CellCount; cell++)
        {
            int candidates = grid.CandidatesAt(cell);
            if (grid.DigitAt(cell) == 0 && GridUnits.IsSingleBit(candidates))
                return Filling(Technique.NakedSingle, cell, candidates, NakedProof(grid, cell, candidates), -1);
        }
        return null;
    }

    public static Deduction? Hidden(CandidateGrid grid)
    {
        foreach (int house in BoxesFirst)
        {
            int[] unit = GridUnits.Units[house];
            for (int digit = 1; digit <= 9; digit++)
            {
                int positions = grid.PositionsInUnit(unit, digit);
                if (!GridUnits.IsSingleBit(positions)) continue;
                int cell = unit[BitOperations.TrailingZeroCount(positions)];
                return Filling(Technique.HiddenSingle, cell, GridUnits.BitOf(digit), HiddenProof(grid, unit, cell, digit), house);
            }
        }
        return null;
    }

    static Deduction Filling(Technique technique, int cell, int digit, int[] proof, int house) =>
        new(technique, [cell], digit, 0, proof, house, -1, [0]);

    /// <summary>For every other digit, the first square of the row, column or box that already holds it.</summary>
    static int[] NakedProof(CandidateGrid grid, int cell, int digit)
    {
        var proof = new List<int>();
        for (int other = 1; other <= 9; other++)
        {
            if (GridUnits.BitOf(other) == digit) continue;
            foreach (int peer in GridUnits.Peers[cell])
                if (grid.DigitAt(peer) == other)
                {
                    proof.Add(peer);
                    break;
                }
        }
        return [.. proof];
    }

    /// <summary>For every other empty square of the unit, a square that sees it and holds the digit.</summary>
    static int[] HiddenProof(CandidateGrid grid, int[] unit, int cell, int digit)
    {
        var proof = new List<int>();
        foreach (int other in unit)
        {
            if (other == cell || grid.DigitAt(other) != 0) continue;
            foreach (int peer in GridUnits.Peers[other])
                if (grid.DigitAt(peer) == digit)
                {
                    if (!proof.Contains(peer)) proof.Add(peer);
                    break;
                }
        }
        return [.. proof];
    }
}
