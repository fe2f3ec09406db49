using Sudoku.Engine.Hosting;
using Sudoku.Engine.Localization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Tests.Fixtures;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests.common;

public sealed class PhrasesTests
{
    static IEnumerable<string> PoFiles => Directory.EnumerateFiles(Phrases.Folder, "*.po").Order(StringComparer.Ordinal);

    public static TheoryData<string> Files => new(PoFiles.Select(Path.GetFileName)!);

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_translation_passes_msgfmt_and_translates_every_phrase_of_the_template(string file)
    {
        string path = Path.Combine(Phrases.Folder, file);
        Assert.Null(Msgfmt.Complaints(path));

        var template = PoFile.Parse(Phrases.Template()).Entries.Select(e => (e.Context, e.Id));
        var po = PoFile.Parse(File.ReadAllText(path));
        Assert.Equal(template, po.Entries.Select(e => (e.Context, e.Id)));
        Assert.All(po.Entries, e => Assert.False(e.Fuzzy || string.IsNullOrWhiteSpace(e.Text), $"{e.Context} in {file}"));
    }

    [Fact]
    public void The_installed_table_has_every_language_and_no_problem()
    {
        var table = Phrases.Default;

        Assert.Empty(table.Problems);
        Assert.Equal(["English", "Deutsch", "Français", "Español", "Italiano", "Português", "Русский"], table.LanguageNames);
        Assert.Equal(table.Phrases.Count, table.Phrases.Select(p => p.Name).Distinct().Count());
        Assert.All(GameModeNames.Playable.Append(Game_Modes.DailyPuzzle), mode => Assert.NotNull(table.Phrases.SingleOrDefault(p => p.Name == mode.PhraseName())));
    }

    [Fact]
    public void A_language_file_dropped_in_is_offered_in_the_language_panel_and_speaks_at_once()
    {
        using var folder = new TempFolder();
        foreach (var file in PoFiles) File.Copy(file, folder.File(Path.GetFileName(file)));
        File.WriteAllText(folder.File("eo.po"), File.ReadAllText(folder.File("it.po"))
            .Replace("\"Language: it\\n\"", "\"Language: eo\\n\"", StringComparison.Ordinal)
            .Replace("X-Language-Name: Italiano", "X-Language-Name: Esperanto", StringComparison.Ordinal)
            .Replace("Language-Team: Italian", "Language-Team: Esperanto", StringComparison.Ordinal)
            .Replace("msgstr \"Nuova partita\"", "msgstr \"Nova ludo\"", StringComparison.Ordinal));
        using var host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings { Translations = Phrases.Read(folder.Path) }));
        host.Load(ScreenNames.Menu);
        host.Tap("Canvas/LanguageButton");
        host.Run(1.5);

        const string panel = "Canvas/LanguageSelectionPanel/Card/";
        var esperanto = Enumerable.Range(0, host.World.Localization.Languages.Count).Select(i => panel + "Language" + i)
            .Single(path => host.TextOf(path + "/Label") == "Esperanto");
        host.Tap(esperanto);

        Assert.Equal("Esperanto", host.World.Localization.CurrentLanguage);
        Assert.Contains(host.World.FindObjectsOfType<Text>(), t => t.Content == "Nova ludo");
        Assert.Empty(host.Log.Lines);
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
