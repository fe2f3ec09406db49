/*
 * Checks the wording of the dialogs and the look of the language panel on a headless game. The
 * first test runs once for each language and reads the captions of buttons in panels it switches
 * on directly. The second goes through the menu by taps and reads colours one frame after the
 * choice.
 */
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.Tests.board;

namespace Sudoku.Game.Tests.screens;

/// <summary>Dialogs say what their buttons do, in every language, and the language panel shows the choice at once.</summary>
public sealed class PanelWordingTests
{
    public static TheoryData<string> Languages => new(Phrases.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_two_answers_of_each_dialog_say_different_things_in_every_language(string language)
    {
        using var board = new BoardFixture(host => host.World.Localization.SetLanguage(language));
        var host = board.Host;
        // Switches the panel on without its opener, then reads the label. The panel's path is what
        // stands before "/Card": "Canvas/ExitPanel/Card/YesButton" gives "Canvas/ExitPanel". A
        // path without that part would throw.
        string Caption(string button)
        {
            host.Get(button[..button.IndexOf("/Card", StringComparison.Ordinal)]).SetActive(true);
            return host.TextOf(button + "/Label");
        }

        Assert.Equal(host.World.Localization.GetPhrase("Leave")!.TextIn(language), Caption("Canvas/ExitPanel/Card/YesButton"));
        Assert.NotEqual(Caption("Canvas/ExitPanel/Card/YesButton"), Caption("Canvas/ExitPanel/Card/NoButton"));
        Assert.Equal(host.World.Localization.GetPhrase("New_Puzzle")!.TextIn(language), Caption("Canvas/PausePanel/Card/RestartButton"));

        host.Load(ScreenNames.Menu);
        Assert.NotEqual(Caption("Canvas/ConfirmExitPanel/Card/YesButton"), Caption("Canvas/ConfirmExitPanel/Card/NoButton"));
    }

    [Fact]
    public void The_language_panel_marks_the_new_language_as_soon_as_it_is_chosen()
    {
        using var board = new BoardFixture();
        var host = board.Host;
        host.Load(ScreenNames.Menu);
        const string panel = "Canvas/LanguageSelectionPanel/Card/";

        host.Tap("Canvas/LanguageButton");
        host.Run(0.5);
        host.Tap(panel + "Language1");
        // One frame only, so the marking cannot wait for the panel to be opened again.
        host.Step();

        Assert.Equal(Palette.Accent, host.ColorOf(panel + "Language1"));
        Assert.Equal(Palette.SecondaryButton, host.ColorOf(panel + "Language0"));
        Assert.Equal(Color.White, host.Get<Text>(panel + "Language1/Label").Color);
    }
}
