using System.Globalization;

namespace Sudoku.CrashTest;

/// <summary>What preferences.txt holds of a win: the cups, the hints and the Easy games won, and whether a paid saved
/// game is marked.</summary>
public readonly record struct StoredCounts(int Coins, int? Hints, int Won, bool PaidMarked)
{
    public const string FileName = "preferences.txt";

    public static StoredCounts Read(string folder)
    {
        string path = Path.Combine(folder, FileName);
        var values = new Dictionary<string, int>();
        if (File.Exists(path))
            foreach (var line in File.ReadAllLines(path))
                if (line.Split('=') is [var key, var value] && int.TryParse(value, CultureInfo.InvariantCulture, out int n)) values[key] = n;
        return new StoredCounts(values.GetValueOrDefault("Coins"), values.TryGetValue("Hint_Amount", out int hints) ? hints : null,
            values.GetValueOrDefault("Stats_Easy_Won"), values.ContainsKey("Paid_Saved_Game"));
    }
}
