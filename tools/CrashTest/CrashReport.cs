namespace Sudoku.CrashTest;

/// <summary>What a crash run did; <see cref="Failures"/> lists every restart that did not offer the board expected.</summary>
public sealed class CrashReport
{
    public int Kills { get; set; }
    public int KillsInsideAWrite { get; set; }
    public int Entries { get; set; }
    public int Games { get; set; }
    /// <summary>Restarts that found the board before the last keys: killed while they were still on their way.</summary>
    public int KeysNotYetTaken { get; set; }

    /// <summary>Restarts that found the board before an entry the game had taken: killed inside its write.</summary>
    public int EntryNotYetWritten { get; set; }
    public List<string> Failures { get; } = [];

    public override string ToString() =>
        $"{Kills} kills ({KillsInsideAWrite} right after an entry), {Entries} entries in {Games} games; "
        + $"restarts without the last entry: {KeysNotYetTaken} with its keys on their way, {EntryNotYetWritten} inside its write; "
        + $"{Failures.Count} failures";
}
