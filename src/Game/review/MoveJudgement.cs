using Sudoku.Solver;
using Sudoku.Solver.Steps;

namespace Sudoku.Game.review;

/// <summary>One step of the player's game, judged on the board just before it.</summary>
/// <param name="Square">The square the move is about: the one filled, else the first that changed.</param>
/// <param name="Digit">The digit placed, or the note struck; 0 for a move that is not judged.</param>
/// <param name="IsNote">Whether the move struck notes rather than placing a digit.</param>
/// <param name="Technique">For a logic move, the easiest technique that gave it; null for a note struck by a digit
/// already in its row, column or box.</param>
/// <param name="Seconds">The clock's reading when the move was made, null when not known.</param>
/// <param name="Duration">The time since the move before (since the start for the first), null when not known.</param>
/// <param name="Easiest">The easiest step the solver saw on the board before the move, null when it saw none.</param>
public sealed record MoveJudgement(MoveKind Kind, int Square, int Digit, bool IsNote, Technique? Technique,
    float? Seconds, float? Duration, Deduction? Easiest)
{
    /// <summary>A guess or a mistake made where the solver had a step: the player could have gone on by logic.</summary>
    public bool LogicWasAvailable => Kind is MoveKind.Guess or MoveKind.Mistake && Easiest is not null;
}
