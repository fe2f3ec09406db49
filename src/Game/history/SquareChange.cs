namespace Sudoku.Game.history;

/// <summary>One square before and after a change of the board.</summary>
public readonly record struct SquareChange(int Index, SquareState Before, SquareState After);
