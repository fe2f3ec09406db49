namespace Sudoku.Game.printing;

/// <param name="Title">What the sheet calls it: its mode and its letter on the sheet.</param>
/// <param name="Givens">81 numbers, row-major, 0 for a blank.</param>
/// <param name="Solution">Its 81 digits.</param>
public sealed record PrintedPuzzle(string Title, int[] Givens, int[] Solution);
