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
        GivenSquare: Color.FromHex(0x1F2430, 0.08f),
        // Deep enough for 7:1 against a white square and against the selection tint.
        Digit: Color.FromHex(0x1A449A),
        // Every digit keeps 4.5:1 on the deepest tint: the equal-number highlight over the row tint, under the hover.
        Note: Color.FromHex(0x4A505C),
        Wrong: WrongEntry.Red,
        Lines: Color.FromHex(0xC9C1B2),
        BoxLines: Color.FromHex(0x6E6759),
        LineHighlight: Color.FromHex(0xE2EAF8),
        EqualHighlight: Color.FromHex(0xA9C4F5, 0f),
        SelectPanel: Color.Clear,
        // The digit filter: where the digit can go a warm tint, the pairs a green one, the digit's notes in a deep
        // amber that keeps 4.5:1 on either, under every highlight.
        FilterCandidate: Color.FromHex(0xFFD66B, 0.42f),
        FilterPair: Color.FromHex(0x8FD19E, 0.38f),
        MarkedNote: Color.FromHex(0x8A3B00),
        SquareColours: PlayerColours.Light);

    /// <summary>Night: deep blue-grey squares with light digits. Pure red reads poorly on them, so wrong numbers
    /// take a lighter red, and the equal-number highlight is a dim blue that keeps every digit legible.</summary>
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
        LineHighlight: Color.FromHex(0xE2EAF8),
        EqualHighlight: Color.FromHex(0x34497A, 0f),
        SelectPanel: Color.FromHex(0xFFFFFF, 0.10f),
        FilterCandidate: Color.FromHex(0xB08A2E, 0.38f),
        FilterPair: Color.FromHex(0x3F8A55, 0.36f),
        MarkedNote: Color.FromHex(0xFFD98A),
        SquareColours: PlayerColours.Dark);
}
