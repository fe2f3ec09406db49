namespace Sudoku.Soak;

/// <summary>An invariant broken during a soak run, with what is needed to replay it.</summary>
public sealed class SoakFailedException(string message) : Exception(message);
