using Sudoku.Engine.Storage;

namespace Sudoku.Engine.Localization;

/// <summary>The phrase table, the current language (remembered in the store under <see cref="LanguageKey"/> as
/// its position in <see cref="Languages"/>) and lookup of a phrase's text by name.</summary>
public sealed class LocalizationService
{
    public const string LanguageKey = "Language_Index";

    readonly PreferencesStore _prefs;
    readonly Dictionary<string, Phrase> _phrases = new(StringComparer.Ordinal);
    readonly List<string> _languages = new();

    internal LocalizationService(PreferencesStore prefs) => _prefs = prefs;

    public IReadOnlyList<string> Languages => _languages;

    public string CurrentLanguage { get; private set; } = "";

    /// <summary>Values for tokens written as {name} in phrase texts.</summary>
    public Dictionary<string, string> Tokens { get; } = new(StringComparer.Ordinal);

    /// <summary>Raised after the current language changed.</summary>
    public event Action? LanguageChanged;

    /// <summary>Installs the table and picks <paramref name="preferred"/> when it names a language (the player asked for
    /// it, e.g. on the command line), else the remembered language, else the first.</summary>
    public void Load(IReadOnlyList<string> languages, IEnumerable<Phrase> phrases, string? preferred = null)
    {
        _languages.Clear();
        _languages.AddRange(languages);
        _phrases.Clear();
        foreach (var p in phrases) _phrases[p.Name] = p;
        int stored = _prefs.GetInt(LanguageKey, -1);
        int preferredIndex = preferred is null ? -1 : _languages.IndexOf(preferred);
        int index = preferredIndex >= 0 ? preferredIndex : stored >= 0 && stored < _languages.Count ? stored : 0;
        CurrentLanguage = _languages.Count > 0 ? _languages[index] : "";
    }

    public Phrase? GetPhrase(string name) => _phrases.GetValueOrDefault(name);

    public bool SetLanguage(string language)
    {
        int index = _languages.IndexOf(language);
        if (index < 0) return false;
        _prefs.SetInt(LanguageKey, index);
        if (CurrentLanguage == language) return true;
        CurrentLanguage = language;
        LanguageChanged?.Invoke();
        return true;
    }

    /// <summary>The phrase's text in the current language with tokens filled, or null when it has none.</summary>
    public string? GetTranslation(string phraseName)
    {
        var text = GetPhrase(phraseName)?.TextIn(CurrentLanguage);
        if (text is null || Tokens.Count == 0 || !text.Contains('{')) return text;
        foreach (var (token, value) in Tokens) text = text.Replace("{" + token + "}", value, StringComparison.Ordinal);
        return text;
    }
}
