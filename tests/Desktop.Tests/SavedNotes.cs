namespace Sudoku.Desktop.Tests;

/// <summary>What the saved game in a data folder holds of the notes: lines "#square_note:SQUARE:5,7,".</summary>
public static class SavedNotes
{
    /// <summary>Whether some square of the saved game has a note for <paramref name="digit"/>.</summary>
    public static bool Has(string dataFolder, int digit)
    {
        string file = Path.Combine(dataFolder, "board_data.ini");
        try
        {
            return File.Exists(file) && File.ReadLines(file)
                .Where(line => line.StartsWith("#square_note:", StringComparison.Ordinal))
                .Any(line => line.Split(':')[^1].Split(',').Contains(digit.ToString()));
        }
        catch (IOException)
        {
            return false; // being written: the next look sees it whole
        }
    }
}
