using Sudoku.Game.history;
using Sudoku.Solver;
using Sudoku.Solver.Steps;

namespace Sudoku.Game.review;

/// <summary>
/// Judges every move of a game on the board just before it. A digit placed is a mistake when it is wrong, logic when
/// a technique gave it then, else a guess; notes struck are judged the same way, as eliminations, unless the move only
/// tidied them away. The solver looks only at the right digits on the board: a wrong number left standing would lead
/// it astray, as it would a player.
/// </summary>
public static class ReviewJudge
{
    public static GameReview Judge(ReviewGame game)
    {
        var digits = (int[])game.StartDigits.Clone();
        var notes = (int[])game.StartNotes.Clone();
        var moves = new List<MoveJudgement>(game.Steps.Count);
        float? previous = game.Steps.Count > 0 ? 0 : null;
        for (int i = 0; i < game.Steps.Count; i++)
        {
            float? seconds = game.Seconds[i];
            moves.Add(JudgeStep(game.Steps[i], RightDigits(digits, game.Solution), notes, game.Solution, seconds, seconds - previous));
            previous = seconds;
            foreach (var change in game.Steps[i]) (digits[change.Index], notes[change.Index]) = (change.After.Number, change.After.NoteMask);
        }
        return new GameReview(game, moves);
    }

    static MoveJudgement JudgeStep(IReadOnlyList<SquareChange> step, int[] board, int[] notes, int[] solution, float? seconds, float? duration)
    {
        if (step.FirstOrDefault(c => c.After.Number != 0 && c.After.Number != c.Before.Number) is { After.Number: > 0 } placed)
        {
            int cell = placed.Index, digit = placed.After.Number;
            if (digit != solution[cell]) return new(MoveKind.Mistake, cell, digit, false, null, seconds, duration, Easiest(board, notes));
            var technique = LogicProbe.Placing(board, cell, digit);
            return new(technique is null ? MoveKind.Guess : MoveKind.Logic, cell, digit, false, technique, seconds, duration,
                Easiest(board, notes));
        }
        var struck = Struck(step).ToList();
        if (struck.Count == 0 || Tidies(step, struck)) return new(MoveKind.Other, step[0].Index, 0, false, null, seconds, duration, null);
        return JudgeStrikes(struck, board, notes, solution, seconds, duration);
    }

    /// <summary>The worst of the strikes decides; a logic move names the hardest technique among them.</summary>
    static MoveJudgement JudgeStrikes(List<(int cell, int digit)> struck, int[] board, int[] notes, int[] solution, float? seconds, float? duration)
    {
        var (kind, technique, at) = (MoveKind.Logic, (Technique?)null, struck[0]);
        foreach (var (cell, digit) in struck)
        {
            var (found, used) = LogicProbe.Striking(board, cell, digit);
            var verdict = digit == solution[cell] ? MoveKind.Mistake : found ? MoveKind.Logic : MoveKind.Guess;
            if (verdict > kind) (kind, at) = (verdict, (cell, digit));
            if (used is { } t && (technique is null || t > technique)) technique = t;
        }
        return new(kind, at.cell, at.digit, true, kind == MoveKind.Logic ? technique : null, seconds, duration, Easiest(board, notes));
    }

    /// <summary>Erase or "Clear notes": several notes gone at once and none left where they were; no elimination is
    /// claimed, so none is judged.</summary>
    static bool Tidies(IReadOnlyList<SquareChange> step, List<(int cell, int digit)> struck) =>
        struck.Count > 1 && step.All(change => change.After.NoteMask == 0);

    /// <summary>Every note taken out of a square that holds no digit before or after.</summary>
    static IEnumerable<(int cell, int digit)> Struck(IReadOnlyList<SquareChange> step)
    {
        foreach (var change in step)
        {
            if (change.Before.Number != 0 || change.After.Number != 0) continue;
            int removed = change.Before.NoteMask & ~change.After.NoteMask;
            for (int digit = 1; digit <= 9; digit++)
                if ((removed & GridUnits.BitOf(digit)) != 0) yield return (change.Index, digit);
        }
    }

    static Deduction? Easiest(int[] board, int[] notes) => StepFinder.Find(board, notes);

    static int[] RightDigits(int[] digits, int[] solution) =>
        digits.Select((digit, i) => digit == solution[i] ? digit : 0).ToArray();
}
