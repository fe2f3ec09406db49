namespace Sudoku.Package;

/// <summary>A step that failed (a publish, a tool), with what to tell the person who ran it.</summary>
public sealed class PackagingException(string message) : Exception(message);
