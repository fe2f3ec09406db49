namespace Sudoku.CrashTest;

/// <summary>The shown numbers and the solution of board_data.ini, read as a player's file: a line "#unsolved:" and
/// a line "#solved:", 81 numbers each, separated by commas.</summary>
public sealed record SavedBoard(int[] Shown, int[] Solution)
{
    public const string FileName = "board_data.ini";

    /// <summary>The board in the folder's file, null when there is none; a file that does not read is an error.</summary>
    public static SavedBoard? Read(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return null;
        var lines = File.ReadAllLines(path);
        return new SavedBoard(Numbers(lines, "#unsolved:"), Numbers(lines, "#solved:"));
    }

    public string Text => string.Join("", Shown);

    public IEnumerable<int> EmptySquares => Enumerable.Range(0, 81).Where(i => Shown[i] == 0);

    /// <summary>The board after the right digit is entered in the square.</summary>
    public SavedBoard Entered(int square)
    {
        var shown = (int[])Shown.Clone();
        shown[square] = Solution[square];
        return this with { Shown = shown };
    }

    static int[] Numbers(string[] lines, string key)
    {
        var line = lines.SingleOrDefault(l => l.StartsWith(key, StringComparison.Ordinal))
            ?? throw new InvalidDataException($"{FileName} has no single {key} line.");
        var numbers = line[key.Length..].Split(',', StringSplitOptions.RemoveEmptyEntries).Select(n => int.Parse(n, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        return numbers.Length == 81 ? numbers : throw new InvalidDataException($"{FileName} has {numbers.Length} numbers on {key}.");
    }
}
