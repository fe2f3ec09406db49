namespace Sudoku.CrashTest;

/// <summary>What a game run with --trace has told.</summary>
public static class GameTrace
{
    // Not focus moves: a click moves the focus without a ring to show, and nothing moves for the game to tell of.
    static readonly string[] Doings = ["] tap ", "] screen ", "] window "];

    /// <summary>Whether the game has said "still" since the last tap, screen or window size it told of, and after the
    /// first <paramref name="seen"/> lines: a key or a pointer's move tells nothing of its own, so a waiter that sent
    /// one counts only the lines that came after.</summary>
    public static bool SaidStill(IReadOnlyList<string> log, int seen = 0)
    {
        for (int i = log.Count - 1; i >= seen; i--)
        {
            if (log[i].EndsWith("] still", StringComparison.Ordinal)) return true;
            if (Doings.Any(doing => log[i].Contains(doing, StringComparison.Ordinal))) return false;
        }
        return false;
    }
}
