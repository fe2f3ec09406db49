using System.Reflection;
using Sudoku.Engine.Localization;

namespace Sudoku.Game.common;

/// <summary>Every text the game shows: the English template built into the program ("po/sudoku.pot" in the sources)
/// and a gettext .po file per language in the "po" folder beside the program, where a new language is added by
/// dropping its file in. A step's sentence takes its digits as {0} and {1}.</summary>
public static class Phrases
{
    public const string TemplateResource = "sudoku.pot";

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "po");

    static readonly Lazy<Translations> Installed = new(() => Read(Folder));

    /// <summary>The translations beside the program, read once.</summary>
    public static Translations Default => Installed.Value;

    public static IReadOnlyList<string> Languages => Default.LanguageNames;

    public static IReadOnlyList<Phrase> Table() => Default.Phrases;

    public static Translations Read(string folder) => Translations.Read(Template(), folder);

    public static string Template()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(TemplateResource)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
