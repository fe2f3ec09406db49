/*
 * Holds a run's counts as they stood when reported, but shares its screen and panel sets, which
 * grow as the run continues.
 */
namespace Sudoku.Soak;

/// <summary>What a soak run went through.</summary>
public sealed record SoakReport(int Seed, long Steps, int Games, int Wins, int Losses, int Crashes, int Restarts,
    IReadOnlySet<string> Screens, IReadOnlySet<string> Panels)
{
    /// <summary>
    /// Names are sorted because a set promises no order.
    /// </summary>
    public override string ToString() =>
        $"seed {Seed}: {Steps} steps, {Games} games ({Wins} won, {Losses} lost), {Crashes} kills and {Restarts} restarts, " +
        $"screens {string.Join(", ", Screens.Order())}; panels {string.Join(", ", Panels.Order())}";
}
