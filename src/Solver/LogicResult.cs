namespace Sudoku.Solver;

/// <param name="Solved">Whether the techniques filled the whole grid.</param>
/// <param name="Hardest">The hardest technique the solve used; meaningful mainly when solved.</param>
/// <param name="Digits">The grid as far as the techniques got, 0 where they stopped.</param>
public readonly record struct LogicResult(bool Solved, Technique Hardest, int[] Digits);
