namespace Sudoku.Game.review;

/// <summary>A judged game: every move with its verdict, the first mistake, the first guess made where logic would
/// have gone on, and the summary.</summary>
public sealed class GameReview(ReviewGame game, IReadOnlyList<MoveJudgement> moves)
{
    public ReviewGame Game { get; } = game;

    public IReadOnlyList<MoveJudgement> Moves { get; } = moves;

    /// <summary>The index of the first wrong move, -1 when there was none.</summary>
    public int FirstMistake { get; } = IndexOf(moves, move => move.Kind == MoveKind.Mistake);

    /// <summary>The index of the first guess made where the solver had a step, -1 when there was none.</summary>
    public int FirstMissedLogic { get; } = IndexOf(moves, move => move.Kind == MoveKind.Guess && move.LogicWasAvailable);

    public ReviewSummary Summary { get; } = ReviewSummary.Of(moves);

    /// <summary>The board just before the first mistake, null when there was none.</summary>
    public (int[] Digits, int[] Notes)? BoardBeforeFirstMistake => FirstMistake < 0 ? null : Game.BoardAfter(FirstMistake);

    static int IndexOf(IReadOnlyList<MoveJudgement> moves, Func<MoveJudgement, bool> test)
    {
        for (int i = 0; i < moves.Count; i++)
            if (test(moves[i])) return i;
        return -1;
    }
}
