using Sudoku.Engine.Localization;
using Sudoku.Engine.UI;
using Sudoku.Game.board;

namespace Sudoku.Game.common;

/// <summary>Turns a label that holds a mode's English display text into that mode's name in the player's language;
/// any other text is left as it is.</summary>
public static class ModeLabel
{
    public static void Translate(Text label, LocalizationService localization)
    {
        string? phrase = GameModeNames.PhraseNameOf(label.Content);
        if (phrase is not null) label.Content = localization.GetTranslation(phrase) ?? "";
    }
}
