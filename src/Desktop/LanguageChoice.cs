using Sudoku.Game.common;

namespace Sudoku.Desktop;

/// <summary>The interface languages as the command line takes them: the name the game shows, its two-letter code or
/// its English name, in any case.</summary>
public static class LanguageChoice
{
    static readonly Dictionary<string, (string Code, string English)> Known = new()
    {
        ["English"] = ("en", "English"), ["Deutsch"] = ("de", "German"), ["Français"] = ("fr", "French"),
        ["Español"] = ("es", "Spanish"), ["Italiano"] = ("it", "Italian"), ["Português"] = ("pt", "Portuguese"),
        ["Русский"] = ("ru", "Russian"),
    };

    /// <summary>The game's name of the language, or null when the text names none of them.</summary>
    public static string? Find(string text) => Phrases.Languages.FirstOrDefault(name => Names(name).Any(n =>
        string.Equals(n, text.Trim(), StringComparison.OrdinalIgnoreCase)));

    /// <summary>Every language with its code, for the usage and for an unknown name: "English (en), Deutsch (de), …".</summary>
    public static string Choices => string.Join(", ", Phrases.Languages.Select(name =>
        Known.TryGetValue(name, out var other) ? $"{name} ({other.Code})" : name));

    static IEnumerable<string> Names(string name) =>
        Known.TryGetValue(name, out var other) ? [name, other.Code, other.English] : [name];
}
