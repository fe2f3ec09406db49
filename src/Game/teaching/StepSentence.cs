using System.Globalization;
using Sudoku.Engine.Localization;
using Sudoku.Solver;
using Sudoku.Solver.Steps;

namespace Sudoku.Game.teaching;

/// <summary>The one sentence that names a step's technique in the player's language. A step that fills a square does
/// not say the digit: finding it is the player's part, and filling it costs a hint.</summary>
public static class StepSentence
{
    public const string Wrong = "Step_Wrong";
    public const string None = "Step_None";

    public static string PhraseOf(Deduction step) => step.Technique switch
    {
        Technique.NakedSingle => "Step_NakedSingle",
        Technique.HiddenSingle => "Step_HiddenSingle_" + Kind(step.House),
        Technique.Pointing => "Step_Pointing_" + Kind(step.CrossHouse),
        Technique.BoxLineReduction => "Step_BoxLine_" + Kind(step.House),
        Technique.NakedPair => "Step_NakedPair_" + Kind(step.House),
        _ => "Step_HiddenPair_" + Kind(step.House),
    };

    public static string Text(LocalizationService localization, string phrase, Deduction? step)
    {
        var text = localization.GetTranslation(phrase) ?? "";
        var digits = step is null ? [] : Enumerable.Range(1, 9).Where(d => (step.Key & 1 << (d - 1)) != 0)
            .Select(d => (object)d.ToString(CultureInfo.InvariantCulture)).ToArray();
        return digits.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, [.. digits, "", ""]);
    }

    /// <summary>The house a nudge points at: the one the reasoning looks at, or a naked single's box.</summary>
    public static int NudgeHouse(Deduction step) => step.House >= 0 ? step.House : 18 + GridUnits.BoxOf(step.Targets[0]);

    public static string NudgePhraseOf(Deduction step) => "Nudge_" + Kind(NudgeHouse(step));

    /// <summary>The technique's name and the house to look at; nothing of the squares or the digits.</summary>
    public static string NudgeText(LocalizationService localization, Deduction step)
    {
        var name = localization.GetTranslation("Technique_" + step.Technique) ?? "";
        return string.Format(CultureInfo.InvariantCulture, localization.GetTranslation(NudgePhraseOf(step)) ?? "{0}", name);
    }

    static string Kind(int house) => house < 9 ? "Row" : house < 18 ? "Column" : "Box";
}
