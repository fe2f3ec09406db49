using Sudoku.Engine.Storage;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>Adds to the stored cups of tea. The sum stops at the largest balance the store can hold, so a very large
/// balance (a hand-edited file) never wraps round to a debt.</summary>
public static class CupBalance
{
    public static int Add(PreferencesStore prefs, int amount)
    {
        int balance = (int)Math.Clamp((long)prefs.GetInt(PrefKeys.Coins) + amount, int.MinValue, int.MaxValue);
        prefs.SetInt(PrefKeys.Coins, balance);
        return balance;
    }
}
