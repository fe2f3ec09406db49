/*
 * Starts a child process, drains both of its output streams, then waits for it, turning a failed
 * start or a non-zero exit code into a PackagingException.
 */
using System.Diagnostics;

namespace Sudoku.Package;

/// <summary>Runs another program to its end.</summary>
public static class Tool
{
    /// <summary>The program's standard output; a failure is a <see cref="PackagingException"/> with its errors.</summary>
    public static string Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // ArgumentList does its own quoting, so an argument with spaces reaches the program as
        // one.
        foreach (var a in args) start.ArgumentList.Add(a);
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new PackagingException($"{program} could not be started ({e.Message}).");
        }
        using (process)
        {
            // Standard output is read in the background while this thread drains standard error;
            // read one after the other, a child filling the unread pipe would block and neither
            // side would finish.
            var output = process.StandardOutput.ReadToEndAsync();
            string errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new PackagingException($"{program} {string.Join(' ', args)} failed ({process.ExitCode}):\n{output.Result}{errors}");
            return output.Result;
        }
    }
}
