/*
 * Carries a puzzle and its logic level together as one value.
 */
using Sudoku.BankMaker.Banks;

namespace Sudoku.BankMaker.Generating;

internal sealed record GradedPuzzle(BankPuzzle Puzzle, LogicLevel Level);
