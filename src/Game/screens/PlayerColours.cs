using Sudoku.Engine;
using Sudoku.Engine.UI;

namespace Sudoku.Game.screens;

/// <summary>The six colours a player lays on squares, in each set: pink, amber, yellow, leaf green, cyan and lavender,
/// the night's the same hues, deep but as full as they may be. Picked apart in hue and in lightness so that they stay
/// apart with any common colour-vision deficiency and from the board's own highlights (selection, equal numbers,
/// givens, "Show me"), light enough (by day) or deep enough (at night) that every digit keeps 4.5:1 on them, and
/// nearly opaque, so the tints under them barely move them.</summary>
public static class PlayerColours
{
    const float Cover = 0.85f;

    public static readonly Color[] Light =
    [
        Color.FromHex(0xFECBC6, Cover),
        Color.FromHex(0xF9C41E, Cover),
        Color.FromHex(0xFFFA56, Cover),
        Color.FromHex(0xC5DD83, Cover),
        Color.FromHex(0x9DD8DC, Cover),
        Color.FromHex(0xD4C1FF, Cover),
    ];

    public static readonly Color[] Dark =
    [
        Color.FromHex(0x530114, Cover),
        Color.FromHex(0x492E00, Cover),
        Color.FromHex(0x534E00, Cover),
        Color.FromHex(0x3F4F33, Cover),
        Color.FromHex(0x08564C, Cover),
        Color.FromHex(0x700EAB, Cover),
    ];
}
