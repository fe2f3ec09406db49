using Sudoku.Engine.Localization;
using Sudoku.Game.common;

namespace Sudoku.Desktop;

/// <summary>The interface languages as the command line takes them: the name the game shows, its code or its English
/// name, in any case.</summary>
public static class LanguageChoice
{
    /// <summary>The game's name of the language, or null when the text names none of them.</summary>
    public static string? Find(string text) => Phrases.Default.Languages.FirstOrDefault(language => Names(language).Any(n =>
        string.Equals(n, text.Trim(), StringComparison.OrdinalIgnoreCase)))?.Name;

    /// <summary>Every language with its code, for the usage and for an unknown name: "English (en), Deutsch (de), …".</summary>
    public static string Choices => string.Join(", ", Phrases.Default.Languages.Select(l => $"{l.Name} ({l.Code})"));

    static IEnumerable<string> Names(Language language) => [language.Name, language.Code, language.EnglishName];
}
