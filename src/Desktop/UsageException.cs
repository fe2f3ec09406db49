namespace Sudoku.Desktop;

/// <summary>A command line the program cannot follow; its message is the one line shown above the usage.</summary>
public sealed class UsageException(string message) : Exception(message);
