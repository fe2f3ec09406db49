using Sudoku.Engine;
using Sudoku.Engine.UI;

namespace Sudoku.Game.review;

/// <summary>The review's colours, set by the layout: one per verdict on the timeline, softer tints of them on the
/// board's squares, and the digits' inks.</summary>
public sealed record ReviewColours(Color Logic, Color Guess, Color Mistake, Color Other, Color Cell, Color Offered,
    Color Given, Color Player, Color Wrong)
{
    public Color Of(MoveKind kind) => kind switch
    {
        MoveKind.Logic => Logic,
        MoveKind.Guess => Guess,
        MoveKind.Mistake => Mistake,
        _ => Other,
    };

    /// <summary>The square of the move that led to the board shown.</summary>
    public Color Mark(MoveKind kind) => Of(kind).WithAlpha(0.35f);
}
