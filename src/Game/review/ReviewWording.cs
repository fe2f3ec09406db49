using System.Globalization;
using Sudoku.Engine.Localization;
using Sudoku.Solver;
using Sudoku.Solver.Steps;

namespace Sudoku.Game.review;

/// <summary>The review's sentences in the player's language: a move's verdict, what logic offered instead, and the
/// summary. Squares are named by row and column, R1C1 at the top left.</summary>
public sealed class ReviewWording(LocalizationService localization)
{
    public string Phrase(string name, params object[] values)
    {
        var text = localization.GetTranslation(name) ?? "";
        return values.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, values);
    }

    public string TechniqueName(Technique technique) => Phrase("Technique_" + technique);

    public static string SquareName(int square) => string.Create(CultureInfo.InvariantCulture, $"R{square / 9 + 1}C{square % 9 + 1}");

    /// <summary>Minutes and seconds of the clock, or a dash where the time is not known.</summary>
    public static string Clock(float? seconds) => seconds is { } s
        ? string.Create(CultureInfo.InvariantCulture, $"{(int)s / 60:00}:{(int)s % 60:00}") : "--:--";

    public string Heading(int position, int count, float? seconds) => position == 0
        ? Phrase("Review_Start")
        : Phrase("Review_Move", position, count) + "  ·  " + Clock(seconds);

    public string Verdict(MoveJudgement move) => move.Kind switch
    {
        MoveKind.Logic when move.Technique is { } technique => Phrase(move.IsNote ? "Review_Logic_Note" : "Review_Logic", What(move), TechniqueName(technique)),
        MoveKind.Logic => Phrase("Review_Logic_Seen", What(move)),
        MoveKind.Guess => Phrase(move.IsNote ? "Review_Guess_Note" : "Review_Guess", What(move)),
        MoveKind.Mistake => Phrase(move.IsNote ? "Review_Mistake_Note" : "Review_Mistake", What(move)),
        _ => Phrase("Review_Other"),
    };

    /// <summary>The easiest step there was where the player guessed or went wrong.</summary>
    public string Instead(Deduction step) => Phrase("Review_Instead", TechniqueName(step.Technique));

    /// <summary>The summary's lines; the time per technique is said to be unknown only where no move has a time.</summary>
    public string Summary(GameReview review)
    {
        var summary = review.Summary;
        var lines = new List<string>
        {
            Phrase("Review_Counts", summary.Logic, summary.Guesses, summary.Mistakes),
            summary.Hardest is { } hardest ? Phrase("Review_Hardest", TechniqueName(hardest)) : Phrase("Review_Hardest_None"),
        };
        if (summary.SecondsByTechnique.Count > 0)
            lines.Add(Phrase("Review_Time", string.Join(", ", summary.SecondsByTechnique.Select(p => $"{TechniqueName(p.Key)} {Clock(p.Value)}"))));
        else if (review.Moves.All(move => move.Seconds is null)) lines.Add(Phrase("Review_Time_Unknown"));
        if (summary.Missed.Count > 0)
            lines.Add(Phrase("Review_Missed", string.Join(", ", summary.Missed.Select(p => $"{TechniqueName(p.Key)} ({p.Value})"))));
        lines.Add(Phrase("Review_Practice", TechniqueName(summary.Practice)));
        return string.Join("\n", lines);
    }

    static string What(MoveJudgement move) => string.Create(CultureInfo.InvariantCulture, $"{move.Digit} {SquareName(move.Square)}");
}
