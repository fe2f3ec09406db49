using Sudoku.Engine.UI;

namespace Sudoku.Game.screens;

/// <summary>The game's colours: calm, like good paper by day and a deep blue-grey by night.</summary>
public static class Palette
{
    public static readonly Color Page = Color.FromHex(0xF4F1EA);
    public static readonly Color Ink = Color.FromHex(0x1F2430);
    public static readonly Color InkSoft = Color.FromHex(0x5A6272);
    // Deep enough for 7:1 against a white square and against the selection tint.
    public static readonly Color PlayerDigit = Color.FromHex(0x1A449A);
    // Every digit keeps 4.5:1 on the deepest tint: the equal-number highlight over the row tint, under the hover.
    public static readonly Color Note = Color.FromHex(0x4A505C);
    public static readonly Color BoardLines = Color.FromHex(0xC9C1B2);
    public static readonly Color BoxLines = Color.FromHex(0x6E6759);
    public static readonly Color Square = Color.White;
    public static readonly Color LineHighlight = Color.FromHex(0xE2EAF8);
    public static readonly Color EqualHighlight = Color.FromHex(0xA9C4F5, 0f);
    public static readonly Color Accent = Color.FromHex(0x2F6FD6);
    public static readonly Color Tile = Color.White;
    public static readonly Color SecondaryButton = Color.FromHex(0xEBEFF6);
    public static readonly Color Shade = Color.FromHex(0x141821, 0.45f);
    public static readonly Color Badge = Color.FromHex(0xE0574F);
    public static readonly Color TileCover = Color.FromHex(0xE9E4DA);

    public static readonly Color NightSquare = Color.FromHex(0x262C38);
    public static readonly Color NightDigit = Color.FromHex(0xE4E8F0);
    public static readonly Color NightLines = Color.FromHex(0x141821);
    public static readonly Color NightSelectPanel = Color.FromHex(0xFFFFFF, 0.10f);
}
