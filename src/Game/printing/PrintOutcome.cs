namespace Sudoku.Game.printing;

/// <summary>Where a sheet went, or why it could not be printed.</summary>
public sealed record PrintOutcome(string? File, string? Failure)
{
    public static PrintOutcome Written(string file) => new(file, null);

    public static PrintOutcome Failed(string why) => new(null, why);
}
