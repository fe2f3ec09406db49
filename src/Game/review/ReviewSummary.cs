using Sudoku.Solver;

namespace Sudoku.Game.review;

/// <summary>
/// What a game says about its player: moves by kind, the time spent on the moves of each technique (only moves whose
/// time is known count), the hardest technique found alone, and the techniques never found although they were the
/// easiest step, each with how often it was.
/// </summary>
public sealed record ReviewSummary(int Logic, int Guesses, int Mistakes, IReadOnlyDictionary<Technique, float> SecondsByTechnique,
    Technique? Hardest, IReadOnlyDictionary<Technique, int> Missed)
{
    public static ReviewSummary Of(IReadOnlyList<MoveJudgement> moves)
    {
        var logic = moves.Where(m => m.Kind == MoveKind.Logic).ToList();
        var found = logic.Where(m => m.Technique is not null).Select(m => m.Technique!.Value).ToHashSet();
        var seconds = logic.Where(m => m.Technique is not null && m.Duration is not null)
            .GroupBy(m => m.Technique!.Value).OrderBy(g => g.Key).ToDictionary(g => g.Key, g => g.Sum(m => m.Duration!.Value));
        var missed = moves.Where(m => m.Kind != MoveKind.Other && m.Easiest is not null && !found.Contains(m.Easiest.Technique))
            .GroupBy(m => m.Easiest!.Technique).OrderBy(g => g.Key).ToDictionary(g => g.Key, g => g.Count());
        return new ReviewSummary(logic.Count, moves.Count(m => m.Kind == MoveKind.Guess), moves.Count(m => m.Kind == MoveKind.Mistake),
            seconds, found.Count == 0 ? null : found.Max(), missed);
    }

    /// <summary>What to practise: the technique missed most (the easier on a tie); with none missed, the one after
    /// the hardest found.</summary>
    public Technique Practice => Missed.Count > 0
        ? Missed.OrderByDescending(pair => pair.Value).ThenBy(pair => pair.Key).First().Key
        : Hardest is { } hardest && hardest < Technique.HiddenPair ? hardest + 1 : Hardest ?? Technique.HiddenSingle;
}
