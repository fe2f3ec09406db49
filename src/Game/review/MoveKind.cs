namespace Sudoku.Game.review;

/// <summary>How a move of the player's game is judged.</summary>
public enum MoveKind
{
    /// <summary>A digit or an elimination that a named technique gave on the board just before it.</summary>
    Logic,
    /// <summary>Right, but nothing the solver knows forced it then.</summary>
    Guess,
    /// <summary>A wrong digit, or a note struck that was the square's answer.</summary>
    Mistake,
    /// <summary>Not judged: an erase, notes written in, a colour.</summary>
    Other,
}
