namespace Sudoku.Solver.Generating;

/// <summary>How many puzzles of one givens count and one technique class a grade takes of every fifty.</summary>
public sealed record QuotaBucket(int Givens, LogicLevel Level, int Count);
