namespace Sudoku.CrashTest;

/// <summary>What a crash run did; <see cref="Failures"/> lists every restart that did not offer the board expected.</summary>
public sealed class CrashReport
{
    public int Kills { get; set; }
    public int KillsInsideAWrite { get; set; }
    public int Entries { get; set; }
    public int Games { get; set; }
    public int LostLastEntry { get; set; }
    public List<string> Failures { get; } = [];

    public override string ToString() =>
        $"{Kills} kills ({KillsInsideAWrite} right after an entry), {Entries} entries in {Games} games; "
        + $"{LostLastEntry} restarts without the entry made as the kill came; {Failures.Count} failures";
}
