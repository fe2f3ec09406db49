/*
 * Carries a bank puzzle and its logic level as one value.
 */
using Sudoku.BankMaker.Banks;
using Sudoku.Solver.Generating;

namespace Sudoku.BankMaker.Generating;

internal sealed record GradedPuzzle(BankPuzzle Puzzle, LogicLevel Level);
