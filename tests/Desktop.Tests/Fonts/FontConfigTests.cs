/*
 * Compares FontConfig.Files with the fc-match tool on the same machine, so no font path is written
 * into the test and the result follows whatever fonts are installed.
 */
using System.Diagnostics;
using Sudoku.Desktop.Fonts;

namespace Sudoku.Desktop.Tests.Fonts;

/// <summary>Fontconfig asked in this process gives, for each pattern, the file that <c>fc-match</c> names.</summary>
public sealed class FontConfigTests
{
    [Fact]
    public void Each_pattern_gives_the_file_fc_match_names()
    {
        string[] patterns = ["sans-serif", "sans-serif:weight=bold", "serif", "monospace", "monospace:weight=bold:slant=italic"];

        // The sequences are compared in order, so each file must stand at its pattern's position.
        Assert.Equal(patterns.Select(FcMatch), FontConfig.Files(patterns)!);
    }

    static string FcMatch(string pattern)
    {
        using var fcMatch = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern]) { RedirectStandardOutput = true })!;
        // Output is read to its end before the wait, since a child blocked on a full pipe would
        // never exit.
        string file = fcMatch.StandardOutput.ReadToEnd();
        fcMatch.WaitForExit();
        return file;
    }
}
