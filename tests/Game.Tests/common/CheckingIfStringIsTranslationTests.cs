/*
 * Checks that a text counts as a translation only if it equals some entry's text exactly, with
 * case, spaces and code points all significant. The phrases are built by hand, so no localization
 * needs loading.
 */
using Sudoku.Engine.Localization;
using Sudoku.Game.common;

namespace Sudoku.Game.Tests.common;

public sealed class CheckingIfStringIsTranslationTests
{
    /// <summary>
    /// The entry with a null text is why null counts as a match in the theory below; without
    /// entries, null matches nothing.
    /// </summary>
    static readonly Phrase Easy = new("Easy", [new("English", "Easy"), new("Deutsch", "Leicht"), new("Русский", null)]);

    [Theory]
    [InlineData("Easy", true)]
    [InlineData("Leicht", true)]
    [InlineData("easy", false)]
    [InlineData("EASY", false)]
    [InlineData("Easy ", false)]
    [InlineData("", false)]
    [InlineData(null, true)]
    [InlineData("Facile", false)]
    public void A_text_is_a_translation_only_when_it_matches_an_entry_exactly(string? text, bool expected) =>
        Assert.Equal(expected, CheckingIfStringIsTranslation.IsStringOneOfTranslations(Easy, text));

    [Theory]
    [InlineData("")]
    [InlineData("Easy")]
    [InlineData(null)]
    public void A_phrase_without_entries_has_no_translation(string? text)
    {
        Assert.False(CheckingIfStringIsTranslation.IsStringOneOfTranslations(new Phrase("Empty", []), text));
        Assert.False(CheckingIfStringIsTranslation.IsStringOneOfTranslations(new Phrase("No_List", null), text));
    }

    [Fact]
    public void Texts_that_only_look_alike_are_different()
    {
        // The entry holds é as one code point, the tested text as e plus a combining accent: they
        // look the same but differ.
        var composed = new Phrase("Cafe", [new("Français", "Caf\u00e9")]);

        Assert.False(CheckingIfStringIsTranslation.IsStringOneOfTranslations(composed, "Cafe\u0301"));
    }
}
