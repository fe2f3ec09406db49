using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;

namespace Sudoku.Game.common;

/// <summary>The counts a player may edit by hand in the store's file that are never below zero: the cups and the
/// hints. A negative one reads as 0, with one line.</summary>
public static class StoredCounts
{
    static readonly string[] Keys = [PrefKeys.Coins, PrefKeys.HintAmount];

    public static void NoneBelowZero(PreferencesStore prefs, ILog log)
    {
        foreach (var key in Keys)
        {
            int count = prefs.GetInt(key);
            if (count >= 0) continue;
            log.Write($"'{key}' in the preferences is {count}, below zero; it reads as 0.");
            prefs.SetInt(key, 0);
        }
    }
}
