using System.Diagnostics;
using System.Text;

namespace Sudoku.Engine.Tests.Fixtures;

/// <summary>GNU gettext's msgfmt, the reference our .po reader is held to (.ci/run installs it).</summary>
public static class Msgfmt
{
    /// <summary>Runs <c>msgfmt --check</c> and gives its complaints, or null when it takes the file.</summary>
    public static string? Complaints(string poFile) => Run(poFile, "/dev/null");

    /// <summary>What msgfmt compiles the file into, as gettext would look it up: "context\u0004source" (or the source
    /// alone) to translation. Fuzzy and untranslated entries are not compiled.</summary>
    public static Dictionary<string, string> Compiled(string poFile)
    {
        string mo = poFile + ".mo";
        Assert.Null(Run(poFile, mo));
        var bytes = File.ReadAllBytes(mo);
        File.Delete(mo);
        int U32(int at) => BitConverter.ToInt32(bytes, at);
        string At(int table, int i) => Encoding.UTF8.GetString(bytes, U32(table + 8 * i + 4), U32(table + 8 * i));
        Assert.Equal(0x950412de, (uint)U32(0));
        int count = U32(8), sources = U32(12), translations = U32(16);
        return Enumerable.Range(0, count).ToDictionary(i => At(sources, i), i => At(translations, i));
    }

    static string? Run(string poFile, string output)
    {
        var start = new ProcessStartInfo("msgfmt", ["--check", "-o", output, poFile]) { RedirectStandardError = true };
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Assert.Fail("msgfmt is not installed (Debian's gettext; .ci/run installs it).");
            throw;
        }
        using (process)
        {
            string errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : errors;
        }
    }
}
