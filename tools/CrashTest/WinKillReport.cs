namespace Sudoku.CrashTest;

/// <summary>What the kills right after a winning entry did: each either paid the win at once or left the game to be
/// won again; <see cref="Failures"/> lists every restart that lost the reward or would pay it twice.</summary>
public sealed class WinKillReport
{
    public int Kills { get; set; }

    /// <summary>Kills after which the reward was kept (and the saved game gone, or removed at the next start).</summary>
    public int PaidAtOnce { get; set; }

    /// <summary>Kills before the reward was kept: the saved game was still the board before the winning entry.</summary>
    public int LeftToWinAgain { get; set; }

    /// <summary>Restarts that found a saved game the store already marked as paid, and removed it.</summary>
    public int PaidSavesRemoved { get; set; }

    public List<string> Failures { get; } = [];

    public int Lost => Failures.Count(f => f.Contains("lost", StringComparison.Ordinal));

    public int PaidTwice => Failures.Count(f => f.Contains("twice", StringComparison.Ordinal));

    public override string ToString() =>
        $"{Kills} kills right after the winning entry: {PaidAtOnce} paid at once, {LeftToWinAgain} left to be won again "
        + $"({PaidSavesRemoved} paid saves removed at the next start); {Lost} lost rewards, {PaidTwice} double rewards, "
        + $"{Failures.Count} failures";
}
