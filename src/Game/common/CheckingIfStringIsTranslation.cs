using Sudoku.Engine.Localization;

namespace Sudoku.Game.common;

/// <summary>Tells whether a label already holds a phrase's text in some language, so it can be rewritten in the
/// current one or recognised as a game mode.</summary>
public static class CheckingIfStringIsTranslation
{
    /// <summary>True when <paramref name="stringToBeChecked"/> equals one of the phrase's texts exactly
    /// (ordinal, case-sensitive); an absent text matches only an absent text.</summary>
    public static bool IsStringOneOfTranslations(Phrase phrase, string? stringToBeChecked)
    {
        ArgumentNullException.ThrowIfNull(phrase);
        foreach (var entry in phrase.Entries ?? [])
            if (string.Equals(entry.Text, stringToBeChecked, StringComparison.Ordinal)) return true;
        return false;
    }
}
