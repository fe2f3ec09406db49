using Sudoku.Solver;

namespace Sudoku.Game.board;

/// <summary>A puzzle of the player's own, checked before play: only one that reads as 81 squares and has exactly one
/// solution can be played. The verdict names the hardest technique it needs, or that it needs guessing.</summary>
public static class CustomPuzzle
{
    /// <summary>The puzzle and its solution, or null; <paramref name="verdict"/> says why in one sentence.</summary>
    public static Sudoku_Board_Data? Check(string text, out string verdict)
    {
        if (PuzzleText.Parse(text, out string problem) is not { } givens)
        {
            verdict = $"The puzzle cannot be read: {problem}.";
            return null;
        }
        var judgement = PuzzleJudgement.Of(givens);
        verdict = judgement switch
        {
            { Solutions: SolutionKind.None } => "The puzzle has no solution.",
            { Solutions: SolutionKind.Several } => "The puzzle has more than one solution.",
            { NeedsGuessing: true } => "The puzzle has one solution; it needs guessing.",
            _ => $"The puzzle has one solution; its hardest technique is {Name(judgement.Logic!.Value.Hardest)}.",
        };
        return judgement.Solution is { } solution ? new Sudoku_Board_Data(givens, solution) : null;
    }

    static string Name(Technique technique) => technique switch
    {
        Technique.NakedSingle => "the naked single",
        Technique.HiddenSingle => "the hidden single",
        Technique.Pointing => "the pointing pair",
        Technique.BoxLineReduction => "the box-line reduction",
        Technique.NakedPair => "the naked pair",
        _ => "the hidden pair",
    };
}
