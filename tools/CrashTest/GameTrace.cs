namespace Sudoku.CrashTest;

/// <summary>What a game run with --trace has told.</summary>
public static class GameTrace
{
    // Not focus moves: a click moves the focus without a ring to show, and nothing moves for the game to tell of.
    static readonly string[] Doings = ["] tap ", "] screen ", "] window "];

    /// <summary>Whether the game has said "still" since the last tap, screen or window size it told of.</summary>
    public static bool SaidStill(IReadOnlyList<string> log)
    {
        for (int i = log.Count - 1; i >= 0; i--)
        {
            if (log[i].EndsWith("] still", StringComparison.Ordinal)) return true;
            if (Doings.Any(doing => log[i].Contains(doing, StringComparison.Ordinal))) return false;
        }
        return false;
    }
}
