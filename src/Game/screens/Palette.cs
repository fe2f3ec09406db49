using Sudoku.Engine;

namespace Sudoku.Game.screens;

/// <summary>The interface's colours around the board; the board's own are its colour sets (<see cref="BoardColourSet"/>).</summary>
public static class Palette
{
    public static readonly Color Page = Color.FromHex(0xF4F1EA);
    public static readonly Color Ink = Color.FromHex(0x1F2430);
    public static readonly Color InkSoft = Color.FromHex(0x5A6272);
    public static readonly Color Accent = Color.FromHex(0x2F6FD6);
    public static readonly Color HintRing = Color.FromHex(0xE09A1A);
    public static readonly Color Tile = Color.White;
    public static readonly Color SecondaryButton = Color.FromHex(0xEBEFF6);
    public static readonly Color Shade = Color.FromHex(0x141821, 0.45f);
    // Deep enough for white counts to read at 4.5:1.
    public static readonly Color Badge = Color.FromHex(0xC8413A);
    public static readonly Color TileCover = Color.FromHex(0xE9E4DA);
    public static readonly Color Sun = Color.FromHex(0xD9962B);

    // "Show me" marks the board with these, over either set. Alone on the board, the nudge's house needs to stand
    // out more than a house among the proof's marks.
    public static readonly Color ShowMeHouse = Color.FromHex(0x2F6FD6, 0.12f);
    public static readonly Color ShowMeNudge = Color.FromHex(0x2F6FD6, 0.22f);
    public static readonly Color ShowMeProof = Color.FromHex(0xF0A830, 0.38f);
    public static readonly Color ShowMeTarget = Color.FromHex(0x3FAE5A, 0.42f);

    // Night: the page dimmed to near black, tiles a step lighter than the board's squares, light ink on them.
    public static readonly Color NightShade = Color.FromHex(0x0E1117, 0.9f);
    public static readonly Color NightTile = Color.FromHex(0x343C4B);
    public static readonly Color NightSecondaryButton = Color.FromHex(0x3E4757);
    public static readonly Color NightTileCover = Color.FromHex(0x22262E);
    public static readonly Color NightInk = Color.FromHex(0xE4E8F0);
    public static readonly Color NightInkSoft = Color.FromHex(0xC4CCD9);
    public static readonly Color NightAccent = Color.FromHex(0x9DBDF5);
}
