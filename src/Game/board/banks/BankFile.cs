/*
 * Turns an embedded text resource into a list of puzzles. Read walks the lines in order, ParseLine
 * checks the shape of each and splits it, and ParseDigits converts each half to numbers. A missing
 * resource or a malformed line throws, so a caller never gets a partly read bank.
 */
using System.Reflection;

namespace Sudoku.Game.board.banks;

/// <summary>Reads a bank shipped inside the game assembly: one puzzle a line, unsolved digits, a space, solved digits.</summary>
internal static class BankFile
{
    private const int SquareCount = 81;

    /// <summary>Parses afresh on every call, so callers always get arrays of their own.</summary>
    public static List<Sudoku_Board_Data> Read(string bankName)
    {
        // The bank name "easy" gives "banks.easy.txt", which must match the embedded resource's
        // name exactly, case included.
        string resource = $"banks.{bankName}.txt";
        using Stream stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The game assembly has no bank resource '{resource}'.");
        using var reader = new StreamReader(stream);
        var bank = new List<Sudoku_Board_Data>();
        for (string? line = reader.ReadLine(); line is not null; line = reader.ReadLine())
        {
            // Empty lines are skipped, such as one at the end of the text; a line holding just
            // spaces is not empty and fails in ParseLine.
            if (line.Length > 0)
                bank.Add(ParseLine(line, resource));
        }
        return bank;
    }

    private static Sudoku_Board_Data ParseLine(string line, string resource)
    {
        int space = line.IndexOf(' ');
        // The first space must be at index 81 and the length must be 81 + 1 + 81 = 163. A line
        // without a space gives −1 and fails here too, so both slices below are exactly 81 long.
        if (space != SquareCount || line.Length != 2 * SquareCount + 1)
            throw new InvalidDataException($"Malformed line in {resource}: '{line}'.");
        return new Sudoku_Board_Data(ParseDigits(line.AsSpan(0, SquareCount), resource), ParseDigits(line.AsSpan(space + 1), resource));
    }

    private static int[] ParseDigits(ReadOnlySpan<char> text, string resource)
    {
        var digits = new int[SquareCount];
        for (int i = 0; i < SquareCount; i++)
        {
            // Accepts 0 to 9 alone; other Unicode digits would turn into numbers far above 9 in
            // the subtraction below.
            if (!char.IsAsciiDigit(text[i]))
                throw new InvalidDataException($"Non-digit '{text[i]}' in {resource}.");
            digits[i] = text[i] - '0';
        }
        return digits;
    }
}
