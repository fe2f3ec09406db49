/*
 * Holds a puzzle with its solution and converts the pair to and from one line of text, rejecting
 * malformed lines with a FormatException.
 */
namespace Sudoku.BankMaker.Banks;

/// <summary>One bank entry, stored as a line: 81 digits of the puzzle (0 = empty), a space, 81 digits of its solution.</summary>
internal sealed record BankPuzzle(int[] Unsolved, int[] Solved)
{
    const int DigitsPerGrid = 81;

    public int Givens => Unsolved.Count(digit => digit != 0);

    public string UnsolvedText => string.Concat(Unsolved);

    public string ToLine() => $"{UnsolvedText} {string.Concat(Solved)}";

    public static BankPuzzle Parse(string line)
    {
        string[] parts = line.Split(' ');
        // A doubled or trailing space yields a third, empty part, so it is refused too.
        if (parts.Length != 2)
            throw new FormatException($"Expected two grids separated by one space: '{line}'.");
        return new BankPuzzle(ParseGrid(parts[0], allowEmpty: true), ParseGrid(parts[1], allowEmpty: false));
    }

    static int[] ParseGrid(string text, bool allowEmpty)
    {
        // A solution must have no empty squares, so there 0 is rejected along with non-digits.
        char lowest = allowEmpty ? '0' : '1';
        if (text.Length != DigitsPerGrid || text.Any(c => c < lowest || c > '9'))
            throw new FormatException($"Expected {DigitsPerGrid} digits {lowest}-9: '{text}'.");
        return text.Select(c => c - '0').ToArray();
    }
}
