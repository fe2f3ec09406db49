/*
 * Looks up font files by calling the native fontconfig library directly. Files loads one
 * configuration, runs Match for each pattern against it and frees it at the end. Nothing is kept
 * between calls, so each call loads the configuration and scans the fonts again. Every native
 * handle is released in a finally block, innermost first.
 */
using System.Runtime.InteropServices;

namespace Sudoku.Desktop.Fonts;

/// <summary>Asks fontconfig, in this process, for the files it gives for patterns, as <c>fc-match</c> does: each
/// pattern completed by the configuration and the defaults, then the best match's file. Null without fontconfig.</summary>
public static partial class FontConfig
{
    const string Library = "libfontconfig.so.1";
    const int MatchPattern = 0, ResultMatch = 0;

    /// <summary>
    /// The result has one entry per pattern in the order asked, null where that pattern gave no
    /// file; a null array means fontconfig itself was unavailable.
    /// </summary>
    public static string?[]? Files(params string[] patterns)
    {
        try
        {
            nint config = FcInitLoadConfigAndFonts();
            if (config == 0) return null;
            try
            {
                // ToArray runs the lazy Select here; without it the matches would run after the
                // finally block had destroyed the configuration.
                return patterns.Select(pattern => Match(config, pattern)).ToArray();
            }
            finally
            {
                FcConfigDestroy(config);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    static string? Match(nint config, string pattern)
    {
        nint asked = FcNameParse(pattern);
        if (asked == 0) return null;
        try
        {
            // Both substitutions must come before FcFontMatch, which expects a completed pattern.
            FcConfigSubstitute(config, asked, MatchPattern);
            FcDefaultSubstitute(asked);
            nint found = FcFontMatch(config, asked, out _);
            if (found == 0) return null;
            try
            {
                // The string belongs to the found pattern, so it is copied into a managed string
                // before that pattern is destroyed and is not freed itself.
                return FcPatternGetString(found, "file", 0, out nint file) == ResultMatch ? Marshal.PtrToStringUTF8(file) : null;
            }
            finally
            {
                FcPatternDestroy(found);
            }
        }
        finally
        {
            FcPatternDestroy(asked);
        }
    }

    [LibraryImport(Library)]
    private static partial nint FcInitLoadConfigAndFonts();

    [LibraryImport(Library)]
    private static partial void FcConfigDestroy(nint config);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint FcNameParse(string name);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcFontMatch(nint config, nint pattern, out int result);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string name, int index, out nint value);

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);
}
