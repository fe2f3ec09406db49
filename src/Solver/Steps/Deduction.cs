namespace Sudoku.Solver.Steps;

/// <summary>One deduction a person can make on the board as it stands, with the squares that prove it.
/// Masks hold bit d-1 for digit d.</summary>
/// <param name="Targets">The square filled, or the squares that lose candidates.</param>
/// <param name="Key">The digits the reasoning is about: the digit placed, the pointing digit, the pair.</param>
/// <param name="Removed">The candidates the targets lose; 0 when the step fills a square.</param>
/// <param name="Proof">The squares whose digits or candidates force the step.</param>
/// <param name="House">The unit the reasoning looks at (rows 0-8, columns 9-17, boxes 18-26); -1 for a naked single.</param>
/// <param name="CrossHouse">For pointing and box-line reduction, the unit that loses the digit; otherwise -1.</param>
/// <param name="Remaining">For each target, the candidates it keeps after the step.</param>
public sealed record Deduction(Technique Technique, int[] Targets, int Key, int Removed, int[] Proof, int House, int CrossHouse, int[] Remaining)
{
    public bool Places => Removed == 0;

    /// <summary>The digit a filling step puts in its square.</summary>
    public int Digit => GridUnits.DigitOf(Key);

    /// <summary>Whether the player's notes already show this elimination: every target has notes and none of the
    /// removed digits among them.</summary>
    public bool IsShownBy(ReadOnlySpan<int> notes)
    {
        if (Places) return false;
        foreach (int target in Targets)
            if (notes[target] == 0 || (notes[target] & Removed) != 0) return false;
        return true;
    }

    /// <summary>Makes the step on a board of digits and note masks, the way the game's board does it: a filled square
    /// loses its notes and its digit leaves the notes of its row, column and box; a target without notes gets the
    /// candidates it keeps, so that the elimination stays visible.</summary>
    public void ApplyTo(int[] digits, int[] notes)
    {
        if (Places)
        {
            int cell = Targets[0];
            digits[cell] = Digit;
            notes[cell] = 0;
            foreach (int peer in GridUnits.Peers[cell]) notes[peer] &= ~Key;
            return;
        }
        for (int i = 0; i < Targets.Length; i++)
        {
            int target = Targets[i];
            notes[target] = notes[target] == 0 ? Remaining[i] : notes[target] & ~Removed;
        }
    }

    internal void ApplyTo(CandidateGrid grid)
    {
        if (Places) grid.Place(Targets[0], Digit);
        else foreach (int target in Targets) grid.Eliminate(target, Removed);
    }
}
