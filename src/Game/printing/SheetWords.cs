namespace Sudoku.Game.printing;

/// <summary>The words a sheet is printed with, in the player's language: the heading of the puzzles' page and of
/// the solutions' page.</summary>
public sealed record SheetWords(string Heading, string Solutions)
{
    public static readonly SheetWords English = new("Sudoku", "Solutions");
}
