using Sudoku.Engine.Services;

namespace Sudoku.Desktop;

/// <summary>The development log on standard error, one prefixed line per entry.</summary>
public sealed class StderrLog : ILog
{
    public const string Prefix = "[sudoku] ";

    public void Write(string line)
    {
        var err = Console.Error;
        err.WriteLine(Prefix + line);
        err.Flush();
    }
}
