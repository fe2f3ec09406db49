/*
 * Runs the same .po text through PoFile.Parse and through msgfmt and compares the outcomes. Each
 * sample is first put to msgfmt, so a wrong sample fails there before the reader is judged.
 * Accepted samples must give the same translations as the compiled file; refused ones must give
 * one problem and leave the entry after them readable. Write puts the samples into a temporary
 * folder that is deleted after each test.
 */
using Sudoku.Engine.Localization;
using Sudoku.Engine.Tests.Fixtures;

namespace Sudoku.Engine.Tests;

/// <summary>The .po reader is held to GNU msgfmt: it takes what msgfmt takes, reads it as msgfmt compiles it, and
/// refuses what msgfmt refuses, losing only the broken entry.</summary>
public sealed class PoFileTests : IDisposable
{
    /// <summary>
    /// In a raw string each \n stays a backslash and an n, which is the .po escape. The blank line
    /// at the end supplies the line end after the last header string; without it, appended text
    /// would run on in that line.
    /// </summary>
    const string Header = """
        msgid ""
        msgstr ""
        "Project-Id-Version: Test\n"
        "PO-Revision-Date: 2027-01-02 10:00+0000\n"
        "Last-Translator: A Translator <a@example.org>\n"
        "Language-Team: Deutsch\n"
        "Language: de\n"
        "MIME-Version: 1.0\n"
        "Content-Type: text/plain; charset=UTF-8\n"
        "Content-Transfer-Encoding: 8bit\n"
        "X-Language-Name: Deutsch\n"

        """;

    // Every broken file ends with this entry, which must still be read.
    const string Next = "\nmsgctxt \"Next\"\nmsgid \"Next\"\nmsgstr \"Weiter\"\n";

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each sample stands between Header and Next. In the escapes row, \101 is octal and \x42
    /// hexadecimal, so the translation ends in "AB".
    /// </summary>
    public static TheoryData<string, string> Taken => new()
    {
        { "plain", "msgctxt \"Quit\"\nmsgid \"Quit\"\nmsgstr \"Beenden\"\n" },
        { "continued strings", "msgctxt \"Quit_\"\n\"Question\"\nmsgid \"\"\n\"Do you really \"\n\"want to quit?\"\nmsgstr \"Möchtest du \"\n\"wirklich beenden?\"\n" },
        { "escapes", "msgctxt \"Q\"\nmsgid \"Say \\\"hi\\\"\\tnow\\\\\"\nmsgstr \"Sag \\\"hallo\\\"\\tjetzt\\\\ \\101\\x42\"\n" },
        { "comments, flags and a fuzzy entry", "# translator\n#. extracted\n#: Menu.cs:12\n#, fuzzy, c-format\n#| msgid \"Old\"\nmsgctxt \"Old\"\nmsgid \"Old\"\nmsgstr \"Alt\"\n" },
        { "untranslated", "msgctxt \"Skip\"\nmsgid \"Skip\"\nmsgstr \"\"\n" },
        { "obsolete entries", "#~ msgctxt \"Gone\"\n#~ msgid \"Gone\"\n#~ msgstr \"Weg\"\n" },
        { "no blank lines, windows line ends", "msgctxt \"A\"\r\nmsgid \"a\"\r\nmsgstr \"b\"\r\nmsgctxt \"B\"\r\nmsgid \"c\"\r\nmsgstr \"d\"\r\n" },
        { "a string continued across a blank line", "msgctxt \"A\"\nmsgid \"a\"\nmsgstr \"b\"\n\n\"c\"\n" },
        { "line breaks on both sides", "msgctxt \"Two\"\nmsgid \"one\\ntwo\\n\"\nmsgstr \"eins\\nzwei\\n\"\n" },
        { "without a context", "msgid \"Plain\"\nmsgstr \"Schlicht\"\n" },
    };

    [Theory]
    [MemberData(nameof(Taken))]
    public void What_msgfmt_takes_is_read_as_msgfmt_compiles_it(string name, string entries)
    {
        string path = Write(name, Header + "\n" + entries + Next);
        Assert.Null(Msgfmt.Complaints(path));

        var po = PoFile.Parse(File.ReadAllText(path));

        Assert.Empty(po.Problems);
        var compiled = Msgfmt.Compiled(path);
        // msgfmt leaves fuzzy and untranslated entries out of what it compiles, so they are
        // dropped here as well. The key follows the compiled format: context, the character
        // U+0004, then the id, or the id alone when there is no context.
        var ours = po.Entries.Where(e => !e.Fuzzy && e.Text.Length > 0)
            .ToDictionary(e => e.Context is null ? e.Id : e.Context + "\u0004" + e.Id, e => e.Text);
        // The compiled file holds the header under the empty id, while the reader keeps it in
        // Header and not among the entries, so it must go before the comparison.
        Assert.True(compiled.Remove("", out var header));
        Assert.Equal(compiled, ours);
        Assert.Contains("Language: de", header!, StringComparison.Ordinal);
        // Asking for "language" where the file says "Language" checks that header names are found
        // whatever their case.
        Assert.Equal(("de", "Deutsch"), (po.Header["language"], po.Header["X-Language-Name"]));
    }

    /// <summary>
    /// The last value is the context the problem must name; it is null where the fault comes before
    /// any entry has begun. The repeated entry uses Next's own context and id, so there the clash
    /// is with the closing entry.
    /// </summary>
    public static TheoryData<string, string, string?> Refused => new()
    {
        { "a string not closed", "msgctxt \"A\"\nmsgid \"a\nmsgstr \"b\"\n", "A" },
        { "an unknown escape", "msgctxt \"A\"\nmsgid \"a\"\nmsgstr \"b\\q\"\n", "A" },
        { "no msgstr", "msgctxt \"A\"\nmsgid \"a\"\n", "A" },
        { "twice the same entry", "msgctxt \"Next\"\nmsgid \"Next\"\nmsgstr \"Nächstes\"\n", "Next" },
        { "an unknown keyword", "msgctxt \"A\"\nmsgtxt \"a\"\nmsgstr \"b\"\n", "A" },
        { "an unescaped quote", "msgctxt \"A\"\nmsgid \"a\"b\"\nmsgstr \"b\"\n", "A" },
        { "words after a string", "msgctxt \"A\"\nmsgid \"a\"\nmsgstr \"b\" c\n", "A" },
        { "a line break on one side only", "msgctxt \"A\"\nmsgid \"a\\n\"\nmsgstr \"b\"\n", "A" },
        { "plural forms", "msgctxt \"A\"\nmsgid \"a\"\nmsgid_plural \"as\"\nmsgstr[0] \"b\"\nmsgstr[1] \"bs\"\n", "A" },
        { "a string before any keyword", "\"a\"\n", null },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void What_msgfmt_refuses_is_a_problem_that_costs_only_its_entry(string name, string entries, string? brokenContext)
    {
        // The string before any keyword must not follow the header's msgstr, which it would continue.
        string text = name.StartsWith("a string before", StringComparison.Ordinal) ? entries + Header + Next : Header + "\n" + entries + Next;
        string path = Write(name, text);
        Assert.NotNull(Msgfmt.Complaints(path));

        var po = PoFile.Parse(text);

        // One fault must give one problem, not a chain of further ones from the lines that follow
        // it.
        var problem = Assert.Single(po.Problems);
        Assert.Equal(brokenContext, problem.Context);
        Assert.True(problem.Line > 0);
        // Holds for the repeated entry too: of the two with this context, one stays.
        Assert.Single(po.Entries, e => e.Context == "Next");
        // A broken entry is dropped whole, even where its id or translation could be read.
        Assert.DoesNotContain(po.Entries, e => e.Context == "A");
    }

    /// <summary>
    /// The first text has a byte order mark before a good header, the second an entry but no
    /// header.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF" + Header)]
    [InlineData("msgctxt \"A\"\nmsgid \"a\"\nmsgstr \"b\"\n")]
    public void A_file_without_a_clean_header_is_refused_as_msgfmt_refuses_it(string text)
    {
        Assert.NotNull(Msgfmt.Complaints(Write("header", text)));
        // Parses the string itself, because File.ReadAllText would strip the byte order mark and
        // hide the fault.
        Assert.NotEmpty(PoFile.Parse(text).Problems);
    }

    string Write(string name, string text)
    {
        // Case names serve as file names, so spaces and commas become hyphens.
        string path = _folder.File(name.Replace(' ', '-').Replace(',', '-') + ".po");
        File.WriteAllText(path, text);
        return path;
    }
}
