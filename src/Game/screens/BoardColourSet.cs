using Sudoku.Engine;
using Sudoku.Game.board;

namespace Sudoku.Game.screens;

/// <summary>One look of the board: the colours the board's colour components are configured with.
/// <see cref="Lines"/> shows between squares, <see cref="BoxLines"/> between boxes; <see cref="Given"/> is the colour of the
/// puzzle's own digits, which stand on a square darkened or lightened by <see cref="GivenSquare"/>.</summary>
public sealed record BoardColourSet(
    Color Square,
    Color Given,
    Color GivenSquare,
    Color Digit,
    Color Note,
    Color Wrong,
    Color Lines,
    Color BoxLines,
    Color LineHighlight,
    Color EqualHighlight,
    Color SelectPanel,
    Color FilterCandidate,
    Color FilterPair,
    Color MarkedNote,
    Color[] SquareColours)
{
    /// <summary>Good paper: a white board, near-black givens, the player's digits in a deep blue.</summary>
    public static readonly BoardColourSet Light = new(
        Square: Color.White,
        Given: Color.FromHex(0x1F2430),
        // A grey between the row tint and the equal-number highlight, so a square of the puzzle's stands apart from both.
        GivenSquare: Color.FromHex(0x1F2430, 0.14f),
        // The inks are deep enough to keep 4.5:1 on the deepest ground: the equal-number highlight over the row tint,
        // under the hover.
        Digit: Color.FromHex(0x18418F),
        Note: Color.FromHex(0x424752),
        Wrong: WrongEntry.Red,
        Lines: Color.FromHex(0xC9C1B2),
        BoxLines: Color.FromHex(0x6E6759),
        // The row tint is pale and the equal-number highlight a clear blue half-covering it, 1.5:1 apart, so the same
        // numbers stand out of the tinted lines; the blue is stronger than the player's blue square colour.
        LineHighlight: Color.FromHex(0xEAF0FA),
        EqualHighlight: Color.FromHex(0x438AF5, 0f),
        SelectPanel: Color.Clear,
        // The digit filter: where the digit can go a warm tint, the pairs a green one, the digit's notes in a deep
        // amber that keeps 4.5:1 on either, under every highlight.
        FilterCandidate: Color.FromHex(0xFFD66B, 0.42f),
        FilterPair: Color.FromHex(0x8FD19E, 0.38f),
        MarkedNote: Color.FromHex(0x773300),
        SquareColours: PlayerColours.Light);

    /// <summary>Night: deep blue-grey squares with light digits. Pure red reads poorly on them, so wrong numbers
    /// take a lighter red. The lines light up under a white panel and the same numbers sink into a deep navy, 1.5:1
    /// darker than the lines, as far apart as light digits on both allow.</summary>
    public static readonly BoardColourSet Dark = new(
        Square: Color.FromHex(0x262C38),
        Given: Color.FromHex(0xE4E8F0),
        GivenSquare: Color.FromHex(0xFFFFFF, 0.08f),
        // A clear light blue, as the player's digits are blue by day, apart from the near-white givens.
        Digit: Color.FromHex(0xA8C8FF),
        Note: Color.FromHex(0xC4CCD9),
        Wrong: Color.FromHex(0xFFADAD),
        // The night panel covers the whole board, so one colour serves the lines within and between boxes: light
        // enough to read against the squares, so the boxes stand apart by the lines' width.
        Lines: Color.FromHex(0x525C70),
        BoxLines: Color.FromHex(0x525C70),
        LineHighlight: Color.FromHex(0xEAF0FA),
        EqualHighlight: Color.FromHex(0x06102E, 0f),
        SelectPanel: Color.FromHex(0xFFFFFF, 0.15f),
        FilterCandidate: Color.FromHex(0xB08A2E, 0.38f),
        FilterPair: Color.FromHex(0x3F8A55, 0.36f),
        MarkedNote: Color.FromHex(0xFFE09A),
        SquareColours: PlayerColours.Dark);
}
