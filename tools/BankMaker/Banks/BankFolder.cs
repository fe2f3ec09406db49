/*
 * Finds the bank folder inside the source tree and turns its text files into puzzles and back.
 * Each rule in BankRule.All owns one file, and a bank's position in the arrays is its rule's
 * position there, so reading and writing both depend on that order.
 */
namespace Sudoku.BankMaker.Banks;

/// <summary>Reads and writes the bank files the game embeds.</summary>
internal static class BankFolder
{
    const string SolutionFile = "Sudoku.slnx";
    static readonly string RelativePath = Path.Combine("src", "Game", "board", "banks");

    /// <summary>The game's bank folder, found from the current directory upwards.</summary>
    public static string Locate()
    {
        // Parent is null at the root of the drive, which ends the climb and leads to the exception
        // below.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile)))
                return Path.Combine(dir.FullName, RelativePath);
        }
        throw new DirectoryNotFoundException($"No {SolutionFile} above {Directory.GetCurrentDirectory()}; pass the bank folder.");
    }

    /// <summary>The banks in rule order (Easy, Medium, Hard, Expert).</summary>
    public static BankPuzzle[][] Read(string folder) => BankRule.All
        .Select(rule => File.ReadAllLines(Path.Combine(folder, rule.FileName))
            .Where(line => line.Length > 0)
            .Select(BankPuzzle.Parse)
            .ToArray())
        .ToArray();

    /// <summary>
    /// Needs a list for each rule, in rule order, and replaces existing files.
    /// </summary>
    public static void Write(string folder, IReadOnlyList<IReadOnlyList<BankPuzzle>> banks)
    {
        Directory.CreateDirectory(folder);
        for (int i = 0; i < BankRule.All.Length; i++)
        {
            // A fixed "\n" keeps the files identical whichever system writes them.
            string text = string.Concat(banks[i].Select(puzzle => puzzle.ToLine() + "\n"));
            File.WriteAllText(Path.Combine(folder, BankRule.All[i].FileName), text);
        }
    }
}
