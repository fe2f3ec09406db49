using Sudoku.BankMaker.Banks;

namespace Sudoku.BankMaker.Generating;

/// <summary>How many puzzles of one givens count and one technique class a bank still takes.</summary>
internal sealed record QuotaBucket(int Givens, LogicLevel Level, int Count);
