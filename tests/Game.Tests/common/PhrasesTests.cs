/*
 * Checks the phrase table itself, then loads it into a headless world to see that mode labels are
 * recognised and translated. A label is looked up by phrase name and tested against all the
 * phrase's entries, not just those of the current language.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Game.board;
using Sudoku.Game.common;

namespace Sudoku.Game.Tests.common;

public sealed class PhrasesTests
{
    [Fact]
    public void Every_phrase_has_a_text_in_every_language_and_a_name_of_its_own()
    {
        var phrases = Phrases.Table();

        Assert.Equal(phrases.Count, phrases.Select(p => p.Name).Distinct().Count());
        Assert.All(phrases, p =>
        {
            // Compares sequences, so a missing, repeated or misplaced language fails, and a new
            // language needs an entry in every phrase.
            Assert.Equal(Phrases.Languages, p.Entries!.Select(e => e.Language));
            Assert.All(p.Entries!, e => Assert.False(string.IsNullOrWhiteSpace(e.Text), $"{p.Name} in {e.Language}"));
        });
    }

    [Theory]
    [InlineData(Game_Modes.Easy, "Easy")]
    [InlineData(Game_Modes.Medium, "Medium")]
    [InlineData(Game_Modes.Hard, "Hard")]
    [InlineData(Game_Modes.Expert, "Expert")]
    [InlineData(Game_Modes.DailyPuzzle, "Daily_Puzzle")]
    public void A_mode_label_in_any_language_is_recognised_and_rewritten_in_the_current_one(Game_Modes mode, string phrase_name)
    {
        using var host = new HeadlessHost(world => world.Localization.Load(Phrases.Languages, Phrases.Table()));
        var localization = host.World.Localization;
        var phrase = localization.GetPhrase(phrase_name)!;
        Assert.True(CheckingIfStringIsTranslation.IsStringOneOfTranslations(phrase, mode.DisplayText()));

        localization.SetLanguage("Deutsch");
        // Kept from before the switch to Português, so the check below tests a label left over in
        // another language.
        var german = localization.GetTranslation(phrase_name);
        localization.SetLanguage("Português");

        Assert.True(CheckingIfStringIsTranslation.IsStringOneOfTranslations(phrase, german));
        Assert.Equal(phrase.TextIn("Português"), localization.GetTranslation(phrase_name));
    }
}
