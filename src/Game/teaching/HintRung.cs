namespace Sudoku.Game.teaching;

/// <summary>How much "Show me" has told: nothing yet, a nudge (the house and the technique's name), or the squares
/// that prove the step, with the move at hand.</summary>
public enum HintRung
{
    Closed,
    Nudge,
    Squares,
}
