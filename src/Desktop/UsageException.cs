namespace Sudoku.Desktop;

/// <summary>A command line the program cannot follow; its message is the one line shown, above the usage unless the
/// line says all there is to say (a puzzle refused).</summary>
public sealed class UsageException(string message, bool showUsage = true) : Exception(message)
{
    public bool ShowUsage { get; } = showUsage;
}
