using System.Globalization;

namespace Sudoku.CrashTest;

/// <summary>What preferences.txt holds of a win: the cups, the hints and the Easy games won, and whether a paid saved
/// game is marked.</summary>
public readonly record struct StoredCounts(int Coins, int? Hints, int Won, bool PaidMarked)
{
    public const string FileName = "preferences.txt";

    /// <summary>Marks the game about to be played as a new Easy game without a result yet, as starting it from the menu
    /// would: only a game's first result counts in the statistics.</summary>
    public static void OpenNewGame(string folder)
    {
        string path = Path.Combine(folder, FileName);
        var lines = File.Exists(path) ? File.ReadAllLines(path).Where(l => !l.StartsWith("Stats_Open_", StringComparison.Ordinal)) : [];
        File.WriteAllLines(path, [.. lines, "Stats_Open_Mode=1", "Stats_Open_Decided=0"]);
    }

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
