/*
 * Builds phrase tables from an English template of three phrases and .po texts written in memory,
 * then checks what a phrase shows, which languages are listed and which problems are told. Po
 * writes a whole valid file whose Quit entry can be swapped for a faulty one, so a test changes
 * one thing and the other phrases serve as the control. Most tests hand names and texts straight
 * to Translations.Build; the last goes through Translations.Read on a temporary folder.
 */
using Sudoku.Engine.Localization;
using Sudoku.Engine.Tests.Fixtures;

namespace Sudoku.Engine.Tests;

/// <summary>The phrase table made from a template and the languages' .po files: a fault in a file costs only the
/// phrases it touches, which show in English, and the file is told in one line.</summary>
public sealed class TranslationsTests
{
    /// <summary>
    /// The count of three is what "1 of 3 phrases" rests on below. A phrase added here must be
    /// added to Po too, or it would be missing from the files that are expected to give no
    /// problems.
    /// </summary>
    const string Template = """
        msgid ""
        msgstr ""
        "Content-Type: text/plain; charset=UTF-8\n"
        "Language: en\n"
        "X-Language-Name: English\n"

        msgctxt "Quit"
        msgid "Quit"
        msgstr ""

        msgctxt "Score"
        msgid "Score: {points}"
        msgstr ""

        msgctxt "Hello"
        msgid "Hello"
        msgstr ""
        """;

    /// <summary>
    /// The quit text goes in as raw .po lines, and an empty one leaves the phrase out. The
    /// doubled-up braces with a quoted string inside put the literal {points} into the result, as a
    /// bare {points} would be taken for C# interpolation.
    /// </summary>
    static string Po(string code, string name, string quit = "msgctxt \"Quit\"\nmsgid \"Quit\"\nmsgstr \"Beenden\"\n") => $"""
        msgid ""
        msgstr ""
        "Content-Type: text/plain; charset=UTF-8\n"
        "Language: {code}\n"
        "Language-Team: {English(code)} <team@example.org>\n"
        "X-Language-Name: {name}\n"

        {quit}
        msgctxt "Score"
        msgid "Score: {"{points}"}"
        msgstr "Punkte: {"{points}"}"

        msgctxt "Hello"
        msgid "Hello"
        msgstr "Hallo"
        """;

    /// <summary>
    /// A code not listed gives a team with no name, which the header test uses to check what stands
    /// in for the English name.
    /// </summary>
    static string English(string code) => code switch { "de" => "German", "fr" => "French", _ => "" };

    /// <summary>
    /// The first value is also looked for in the problem line, except for the unclosed string,
    /// which is told by its line instead.
    /// </summary>
    public static TheoryData<string, string> BrokenQuit => new()
    {
        { "missing", "" },
        { "fuzzy", "#, fuzzy\nmsgctxt \"Quit\"\nmsgid \"Quit\"\nmsgstr \"Beenden\"\n" },
        { "not translated", "msgctxt \"Quit\"\nmsgid \"Quit\"\nmsgstr \"\"\n" },
        { "written for another English text", "msgctxt \"Quit\"\nmsgid \"Exit\"\nmsgstr \"Beenden\"\n" },
        { "string not closed", "msgctxt \"Quit\"\nmsgid \"Quit\"\nmsgstr \"Beenden\n" },
    };

    [Theory]
    [MemberData(nameof(BrokenQuit))]
    public void A_broken_phrase_shows_in_english_and_the_file_is_told_in_one_line(string fault, string quit)
    {
        var made = Translations.Build(Template, [("de.po", Po("de", "Deutsch", quit))], []);

        var quitPhrase = made.Phrases.Single(p => p.Name == "Quit");
        Assert.Equal("Quit", quitPhrase.TextIn("Deutsch"));
        Assert.Equal("Hallo", made.Phrases.Single(p => p.Name == "Hello").TextIn("Deutsch"));
        var line = Assert.Single(made.Problems);
        Assert.StartsWith("de.po: 1 of 3 phrases shown in English: Quit (", line, StringComparison.Ordinal);
        Assert.Contains(fault == "string not closed" ? "line " : fault, line, StringComparison.Ordinal);
    }

    public static TheoryData<string, bool> ScoreTranslations => new()
    {
        { "Punkte", false },
        { "Punkte: {punkte}", false },
        { "Punkte: {points", false },
        { "Punkte: {points}", true },
        { "{points} Punkte", true },
        // A brace without its pair is text, not a token.
        { "Punkte { {points}", true },
        { "Punkte: {points}}", true },
        { "Punkte: {{points}", true },
    };

    [Theory]
    [MemberData(nameof(ScoreTranslations))]
    public void A_translation_shows_only_with_the_tokens_of_its_english_text(string translated, bool shown)
    {
        // The replaced text must match the msgstr line in Po exactly; otherwise nothing is
        // replaced and the rows with wrong tokens would show the good German text and fail.
        var po = Po("de", "Deutsch").Replace("msgstr \"Punkte: {points}\"", $"msgstr \"{translated}\"", StringComparison.Ordinal);

        var made = Translations.Build(Template, [("de.po", po)], []);

        Assert.Equal(shown ? translated : "Score: {points}", made.Phrases.Single(p => p.Name == "Score").TextIn("Deutsch"));
        if (shown) Assert.Empty(made.Problems);
        else Assert.Contains("Score (line", Assert.Single(made.Problems), StringComparison.Ordinal);
    }

    [Fact]
    public void Languages_take_name_and_code_from_their_headers_in_the_order_files_order_english_first()
    {
        var made = Translations.Build(Template,
            [("de.po", Po("de", "Deutsch")), ("eo.po", Po("eo", "Esperanto")), ("fr.po", Po("fr", "Français")), ("nl.po", Po("nl", ""))],
            ["fr", "de"]);

        // fr and de lead because the order list names them, and the unlisted eo and nl follow.
        // Esperanto has no team name, so its own name serves as the English one; nl has neither,
        // so its code serves for both.
        Assert.Equal([new("English", "en", "English"), new("Français", "fr", "French"), new("Deutsch", "de", "German"),
            new("Esperanto", "eo", "Esperanto"), new("nl", "nl", "nl")], made.Languages);
        Assert.All(made.Phrases, p => Assert.Equal(made.LanguageNames, p.Entries!.Select(e => e.Language)));
        Assert.Empty(made.Problems);
    }

    [Fact]
    public void A_second_file_of_a_language_already_read_is_left_out_in_one_line()
    {
        var made = Translations.Build(Template, [("de.po", Po("de", "Deutsch")), ("de_AT.po", Po("de", "Deutsch"))], []);

        Assert.Equal(["English", "Deutsch"], made.LanguageNames);
        Assert.Equal("de_AT.po: left out, as Deutsch (de) is read already.", Assert.Single(made.Problems));
    }

    [Fact]
    public void A_folder_is_read_with_its_order_file_and_a_missing_one_leaves_english()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("de.po"), Po("de", "Deutsch"));
        File.WriteAllText(folder.File("ru.po"), Po("ru", "Русский"));
        // The order is the reverse of the alphabetical one, so the result below can only come from
        // this file, whose # line names no language.
        File.WriteAllText(folder.File(Translations.OrderFile), "# order\nru\nde\n");

        Assert.Equal(["English", "Русский", "Deutsch"], Translations.Read(Template, folder.Path).LanguageNames);

        var none = Translations.Read(Template, folder.File("nowhere"));
        Assert.Equal(["English"], none.LanguageNames);
        Assert.Equal("Quit", none.Phrases[0].TextIn("English"));
        Assert.Contains("the game speaks English", Assert.Single(none.Problems), StringComparison.Ordinal);
    }
}
