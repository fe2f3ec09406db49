using Sudoku.Game.board;
using Sudoku.Solver.Generating;

namespace Sudoku.Game.printing;

/// <summary>A sheet of puzzles made for it: new ones of a mode's grade, told apart on the page by a letter.</summary>
public static class NewPuzzleSheet
{
    /// <summary>Kept apart from the PDF writer, so that the menu's print panel can offer these without loading the
    /// PDF library.</summary>
    public static readonly int[] PuzzlesPerSheet = [1, 2, 4, 6];

    /// <summary><paramref name="count"/> new puzzles of <paramref name="mode"/> (Easy to Expert), made from
    /// <paramref name="seed"/> on, titled with <paramref name="modeName"/> and A, B, C…</summary>
    public static IReadOnlyList<PrintedPuzzle> Make(Game_Modes mode, int count, ulong seed, string modeName)
    {
        var grade = ReadyPuzzles.GradeOf(mode) ?? throw new ArgumentException($"{mode} has no generator.", nameof(mode));
        if (!PuzzlesPerSheet.Contains(count)) throw new ArgumentOutOfRangeException(nameof(count), "A sheet holds 1, 2, 4 or 6 puzzles.");
        return Enumerable.Range(0, count).Select(i =>
        {
            var made = PuzzleGenerator.Make(grade, seed + (ulong)i);
            return new PrintedPuzzle($"{modeName}  {(char)('A' + i)}", made.Unsolved, made.Solved);
        }).ToArray();
    }
}
