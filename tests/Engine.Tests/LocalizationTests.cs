/*
 * Checks phrase lookup, token filling, the remembered language and the labels that show phrases. A
 * host is built on a temporary folder that belongs to the test, so a second host on the same
 * folder sees what the first one stored. Languages and phrases are loaded before the screens are
 * added, and labels pick up their text when shown or when the language changes.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Localization;
using Sudoku.Engine.Tests.Fixtures;
using Sudoku.Engine.UI;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class LocalizationTests : IDisposable
{
    static readonly string[] Languages = ["English", "Deutsch"];

    /// <summary>
    /// Two kinds of gap are covered: a language entry whose text is null, and a phrase with no
    /// entries at all.
    /// </summary>
    static readonly Phrase[] Phrases =
    [
        new("Hello", [new("English", "Hello"), new("Deutsch", "Hallo")]),
        new("OnlyEnglish", [new("English", "Only"), new("Deutsch", null)]),
        new("Score", [new("English", "Score: {points} of {max}"), new("Deutsch", "Punkte: {points}")]),
        new("NoEntries", null),
        new("Tool", [new("English", "Last correct"), new("Deutsch", "Rückgängig")]),
        new("Caption", [new("English", "Winning times: best and average"), new("Deutsch", "Zeig mir")]),
    ];

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The preferred language is passed on at load, where it competes with the one stored in the
    /// folder.
    /// </summary>
    HeadlessHost Start(string? preferred = null) => new(w =>
    {
        w.Localization.Load(Languages, Phrases, preferred);
        w.Screens.Add(Screen("One", () =>
            [Node("Title", new Text(), new LocalizedLabel { PhraseName = "Hello" }), Node("Off", new Text(), new LocalizedLabel { PhraseName = "Hello" })]));
        w.Screens.Add(Screen("Narrow", () =>
            [Node("Tool", new Text(), new LocalizedLabel { PhraseName = "Tool", BreakAbove = 9 }),
             Node("Caption", new Text(), new LocalizedLabel { PhraseName = "Caption", BreakAbove = 9 })]));
    }, _folder.Path);

    [Theory]
    [InlineData("English", "Hello", "Hello")]
    [InlineData("Deutsch", "Hello", "Hallo")]
    [InlineData("English", "OnlyEnglish", "Only")]
    [InlineData("Deutsch", "OnlyEnglish", null)]
    [InlineData("Deutsch", "NoEntries", null)]
    [InlineData("English", "Missing", null)]
    public void Looks_up_the_current_languages_text(string language, string phrase, string? expected)
    {
        using var host = Start();

        host.World.Localization.SetLanguage(language);

        // A gap in German gives null, not the English text, and an unknown phrase gives null too.
        Assert.Equal(expected, host.World.Localization.GetTranslation(phrase));
    }

    [Fact]
    public void Fills_tokens_and_leaves_unknown_ones()
    {
        using var host = Start();
        host.World.Localization.Tokens["points"] = "12";

        // A token without a value keeps its braces, which makes it visible in the result.
        Assert.Equal("Score: 12 of {max}", host.World.Localization.GetTranslation("Score"));
    }

    [Theory]
    [InlineData(null, null, "English")]
    [InlineData(null, "Deutsch", "Deutsch")]
    [InlineData("Deutsch", null, "Deutsch")]
    [InlineData("Deutsch", "English", "English")]
    [InlineData("English", "Deutsch", "Deutsch")]
    [InlineData("Deutsch", "Klingon", "Deutsch")]
    public void The_chosen_language_is_remembered_across_store_instances(string? chosen, string? preferred, string expected)
    {
        // The first host is closed before the second opens, so the language can only come from the
        // folder.
        using (var first = Start())
            if (chosen is not null) first.World.Localization.SetLanguage(chosen);

        using var second = Start(preferred);

        // A known preferred language wins over the stored one, the stored one wins over an unknown
        // one such as Klingon, and with neither the first language in the list is used.
        Assert.Equal(expected, second.World.Localization.CurrentLanguage);
    }

    [Fact]
    public void A_label_follows_a_language_change_also_when_it_was_inactive_meanwhile()
    {
        using var host = Start();
        host.Load("One");
        host.Get("Off").SetActive(false);

        host.World.Localization.SetLanguage("Deutsch");
        // Read without a step in between, so an active label has to change during the call to
        // SetLanguage.
        string title = host.TextOf("Title");
        // The label was off when the language changed, so it must look the phrase up again on
        // being enabled.
        host.Get("Off").SetActive(true);

        Assert.Equal("Hallo", title);
        Assert.Equal("Hallo", host.TextOf("Off"));
    }

    /// <summary>A long phrase breaks once, at the space nearest its middle; a short one, or one without a space, stays whole.</summary>
    [Theory]
    [InlineData("English", "Tool", "Last\ncorrect")]
    [InlineData("English", "Caption", "Winning times:\nbest and average")]
    [InlineData("Deutsch", "Tool", "Rückgängig")]
    [InlineData("Deutsch", "Caption", "Zeig mir")]
    public void A_narrow_label_takes_a_long_phrase_on_two_lines(string language, string label, string expected)
    {
        using var host = Start();
        host.World.Localization.SetLanguage(language);

        host.Load("Narrow");

        // With a limit of 9, "Last correct" has 12 characters and breaks at its only space. The
        // caption has 31, so its middle is near 15: the space at 14 is closer than the one at 19.
        // "Rückgängig" is over the limit but has no space, and "Zeig mir" has only 8 characters.
        // The newline takes the place of the space.
        Assert.Equal(expected, host.TextOf(label));
    }
}
