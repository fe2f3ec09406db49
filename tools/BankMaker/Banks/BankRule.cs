using Sudoku.Solver.Generating;

namespace Sudoku.BankMaker.Banks;

/// <summary>What a finished bank must contain; every puzzle has 30 or 31 givens.</summary>
internal sealed record BankRule(string Name, int WithThirtyOneGivens, int NakedSinglesOnly, int SolvedBySingles)
{
    public const int PuzzleCount = 50;
    public const int FewestGivens = PuzzleGrade.FewestGivens;
    public const int MostGivens = PuzzleGrade.MostGivens;

    public static readonly BankRule[] All =
    [
        new("easy", WithThirtyOneGivens: 20, NakedSinglesOnly: 32, SolvedBySingles: 50),
        new("medium", WithThirtyOneGivens: 15, NakedSinglesOnly: 20, SolvedBySingles: 49),
        new("hard", WithThirtyOneGivens: 10, NakedSinglesOnly: 1, SolvedBySingles: 31),
        new("expert", WithThirtyOneGivens: 15, NakedSinglesOnly: 0, SolvedBySingles: 4),
    ];

    /// <summary>The game's first Easy puzzle is fixed; the rest of the bank is generated around it.</summary>
    public static readonly BankPuzzle FirstEasyPuzzle = BankPuzzle.Parse(
        "014000030300510800080009006001800600003256400006007200900700040005084002040000710 "
        + "214678935369512874587439126421893657793256481856147293932761548175984362648325719");

    public string FileName => $"{Name}.txt";
}
