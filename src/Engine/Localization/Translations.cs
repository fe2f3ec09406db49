namespace Sudoku.Engine.Localization;

/// <summary>The phrase table made from gettext files: the template names every phrase (its msgctxt) with its English
/// text (its msgid), and each language's .po file translates them. A phrase that a file lacks, or holds fuzzy, empty,
/// for another English text, with other {tokens} or broken, shows in English; each such file is told in one line.</summary>
public sealed class Translations
{
    public const string OrderFile = "LINGUAS";

    Translations(IReadOnlyList<Language> languages, IReadOnlyList<Phrase> phrases, IReadOnlyList<string> problems)
    {
        Languages = languages;
        Phrases = phrases;
        Problems = problems;
    }

    /// <summary>English first, then the languages in the order file's order, then any others by file name.</summary>
    public IReadOnlyList<Language> Languages { get; }

    public IReadOnlyList<string> LanguageNames => Languages.Select(l => l.Name).ToArray();

    /// <summary>The template's phrases in its order, each with one entry per language in <see cref="Languages"/>' order.</summary>
    public IReadOnlyList<Phrase> Phrases { get; }

    /// <summary>Lines for the log: a folder that could not be read, a language left out, phrases shown in English.</summary>
    public IReadOnlyList<string> Problems { get; }

    /// <summary>Reads every .po file of <paramref name="folder"/> and its order file; a missing folder leaves English alone.</summary>
    public static Translations Read(string template, string folder)
    {
        var files = new List<(string, string)>();
        string[] order = [];
        var problems = new List<string>();
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*.po").Order(StringComparer.Ordinal))
                files.Add((Path.GetFileName(path), File.ReadAllText(path)));
            string orderPath = Path.Combine(folder, OrderFile);
            if (File.Exists(orderPath)) order = Codes(File.ReadAllText(orderPath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add($"Translations in '{folder}' cannot be read ({e.Message}); the game speaks English.");
        }
        var made = Build(template, files, order);
        return new Translations(made.Languages, made.Phrases, [.. problems, .. made.Problems]);
    }

    /// <param name="files">Each language's file name and text, in file-name order.</param>
    /// <param name="order">Language codes in the order the list shows them.</param>
    public static Translations Build(string template, IReadOnlyList<(string Name, string Text)> files, IReadOnlyList<string> order)
    {
        var problems = new List<string>();
        var source = PoFile.Parse(template);
        if (source.Problems.Count > 0) problems.Add("The English template: " + Describe(source.Problems.Select(p => $"line {p.Line}: {p.Message}")));
        var english = LanguageOf(source, "en", "English");
        // Plain loops and arrays of classes here: this runs at every start, and tuples in generic code would each
        // be compiled first.
        var names = source.Entries.Where(e => e.Context is not null).ToArray();

        var languages = new List<Language> { english };
        var texts = new List<string[]> { EnglishTexts(names) };
        foreach (int at in InListOrder(files, order))
        {
            var (file, text) = files[at];
            var po = PoFile.Parse(text);
            var language = LanguageOf(po, Path.GetFileNameWithoutExtension(file), null);
            if (languages.FirstOrDefault(l => l.Name == language.Name || l.Code == language.Code) is { } earlier)
            {
                problems.Add($"{file}: left out, as {earlier.Name} ({earlier.Code}) is read already.");
                continue;
            }
            var (translated, fallbacks) = Translate(names, po);
            if (fallbacks.Count > 0)
                problems.Add($"{file}: {fallbacks.Count} of {names.Length} phrases shown in English: " + Describe(fallbacks));
            languages.Add(language);
            texts.Add(translated);
        }
        return new Translations(languages, Table(names, languages, texts), problems);
    }

    static string[] EnglishTexts(PoEntry[] names)
    {
        var texts = new string[names.Length];
        for (int i = 0; i < names.Length; i++) texts[i] = names[i].Id;
        return texts;
    }

    static Phrase[] Table(PoEntry[] names, List<Language> languages, List<string[]> texts)
    {
        var phrases = new Phrase[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            var entries = new PhraseEntry[languages.Count];
            for (int k = 0; k < languages.Count; k++) entries[k] = new PhraseEntry(languages[k].Name, texts[k][i]);
            phrases[i] = new Phrase(names[i].Context!, entries);
        }
        return phrases;
    }

    /// <summary>The files' places in the order file's order, those it does not name last, each rank in file-name order.</summary>
    static IEnumerable<int> InListOrder(IReadOnlyList<(string Name, string Text)> files, IReadOnlyList<string> order)
    {
        for (int rank = 0; rank <= order.Count; rank++)
            for (int at = 0; at < files.Count; at++)
                if (Rank(files[at].Name, order) == rank) yield return at;
    }

    static Language LanguageOf(PoFile po, string code, string? name)
    {
        string? givenCode = po.Header.GetValueOrDefault("Language"), givenName = po.Header.GetValueOrDefault("X-Language-Name");
        code = string.IsNullOrEmpty(givenCode) ? code : givenCode;
        name = string.IsNullOrEmpty(givenName) ? name ?? code : givenName;
        // The team is written "German <address>"; a template keeps gettext's "LANGUAGE <LL@li.org>".
        string team = po.Header.GetValueOrDefault("Language-Team", "").Split('<')[0].Trim();
        return new Language(name, code, team.Length == 0 || team == "LANGUAGE" ? name : team);
    }

    static (string[] texts, List<string> fallbacks) Translate(PoEntry[] names, PoFile po)
    {
        var byName = new Dictionary<string, PoEntry>(StringComparer.Ordinal);
        foreach (var entry in po.Entries)
            if (entry.Context is not null) byName.TryAdd(entry.Context, entry);
        var fallbacks = new List<string>();
        var texts = new string[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            string name = names[i].Context!, english = names[i].Id;
            string? fault = byName.TryGetValue(name, out var entry) ? Fault(entry, english) : Broken(po, name) ?? "missing";
            texts[i] = fault is null ? entry!.Text : english;
            if (fault is not null) fallbacks.Add($"{name} ({fault})");
        }
        fallbacks.AddRange(po.Problems.Where(p => p.Context is null || !names.Any(n => n.Context == p.Context))
            .Select(p => $"line {p.Line}: {p.Message}"));
        return (texts, fallbacks);
    }

    static string? Fault(PoEntry entry, string english) =>
        entry.Fuzzy ? "fuzzy"
        : entry.Id != english ? $"line {entry.Line}: written for another English text"
        : entry.Text.Length == 0 ? "not translated"
        : !Tokens(entry.Text).SetEquals(Tokens(english)) ? $"line {entry.Line}: not the tokens of the English text"
        : null;

    static string? Broken(PoFile po, string name) =>
        po.Problems.FirstOrDefault(p => p.Context == name) is { } problem ? $"line {problem.Line}: {problem.Message}" : null;

    /// <summary>Every "{...}" with no brace inside. Scanned by hand: the regular expression library would be loaded
    /// at every start for this alone.</summary>
    static HashSet<string> Tokens(string text)
    {
        var tokens = new HashSet<string>(StringComparer.Ordinal);
        int start = text.IndexOf('{', StringComparison.Ordinal);
        while (start >= 0)
        {
            int end = text.IndexOfAny(Braces, start + 1);
            if (end < 0) break;
            if (text[end] == '{') start = end;
            else
            {
                tokens.Add(text[start..(end + 1)]);
                start = text.IndexOf('{', end + 1);
            }
        }
        return tokens;
    }

    static readonly char[] Braces = ['{', '}'];

    /// <summary>The first few, so that one line stays readable.</summary>
    static string Describe(IEnumerable<string> items)
    {
        var all = items.ToArray();
        const int Shown = 4;
        return string.Join(", ", all.Take(Shown)) + (all.Length > Shown ? $" and {all.Length - Shown} more" : "") + ".";
    }

    static int Rank(string file, IReadOnlyList<string> order)
    {
        string code = Path.GetFileNameWithoutExtension(file);
        for (int at = 0; at < order.Count; at++)
            if (order[at] == code) return at;
        return order.Count;
    }

    /// <summary>The codes of an order file: separated by white space, "#" starting a comment.</summary>
    static string[] Codes(string text) => text.Split('\n').Select(line => line.Split('#')[0])
        .SelectMany(line => line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)).ToArray();
}
