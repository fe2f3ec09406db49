using Sudoku.Engine;
using Sudoku.Engine.UI;

namespace Sudoku.Game.screens;

/// <summary>The six colours a player lays on squares, in each set. They were picked apart in hue and in lightness so
/// that they stay apart with any common colour-vision deficiency, light enough (by day) or deep enough (at night)
/// that every digit keeps 4.5:1 on them, and nearly opaque, so the tints under them barely move them.</summary>
public static class PlayerColours
{
    const float Cover = 0.85f;

    public static readonly Color[] Light =
    [
        Color.FromHex(0xE4C3D2, Cover),
        Color.FromHex(0xE9CF49, Cover),
        Color.FromHex(0xE0E47E, Cover),
        Color.FromHex(0xCEF4AF, Cover),
        Color.FromHex(0x9CDEB6, Cover),
        Color.FromHex(0xB9CBF3, Cover),
    ];

    public static readonly Color[] Dark =
    [
        Color.FromHex(0x5B1919, Cover),
        Color.FromHex(0x633D0E, Cover),
        Color.FromHex(0x225242, Cover),
        Color.FromHex(0x17118E, Cover),
        Color.FromHex(0x512B8C, Cover),
        Color.FromHex(0x4E1258, Cover),
    ];
}
