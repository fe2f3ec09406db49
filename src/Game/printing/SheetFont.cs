using PdfSharp.Fonts;

namespace Sudoku.Game.printing;

/// <summary>Gives the PDF library the game's own font for every face it asks for, bold made by the library from the
/// regular face, so a sheet never depends on the fonts a machine happens to have.</summary>
public sealed class SheetFont : IFontResolver
{
    public const string Family = "SudokuSheet";
    const string Face = "SudokuSheet-Regular";

    static readonly SheetFont Instance = new();
    static readonly Lock Gate = new();
    byte[] _font = [];

    SheetFont()
    {
    }

    /// <summary>Makes <paramref name="font"/> (a TrueType file) the face every sheet is written with from now on.</summary>
    public static void Use(byte[] font)
    {
        lock (Gate)
        {
            Instance._font = font;
            // The library asks once for its resolver, and keeps it for the process.
            if (GlobalFontSettings.FontResolver is not SheetFont) GlobalFontSettings.FontResolver = Instance;
        }
    }

    public FontResolverInfo? ResolveTypeface(string familyName, bool bold, bool italic) =>
        new(Face, mustSimulateBold: bold, mustSimulateItalic: italic);

    public byte[]? GetFont(string faceName) => _font;
}
