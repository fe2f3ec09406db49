using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.Tests.board;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>The back key closes what the player sees on top, one thing a press, on the real screens.</summary>
public sealed class BackKeyOverStackedPanelsTests : IDisposable
{
    const string Themes = "Canvas/" + ThemePanel.Name;
    const string Advert = "Canvas/AdvertBreakPanel";

    readonly BoardFixture _board = new(host => host.World.Prefs.SetInt(PrefKeys.HintAmount, 0));

    HeadlessHost Host => _board.Host;

    public void Dispose() => _board.Dispose();

    void Back()
    {
        Host.World.KeyDown(Key.Escape);
        Host.Run(0.5);
    }

    bool Shown(string path) => Host.World.FindPath(path) is { ActiveInHierarchy: true };

    void OpenAdvertOverThemes(string screen)
    {
        if (screen == ScreenNames.Menu) Host.Load(ScreenNames.Menu);
        Host.Tap(screen == ScreenNames.Menu ? "Canvas/ThemesButton" : "Canvas/TopBar/ThemesButton");
        Host.Run(0.5);
        Host.Tap(Themes + "/Card/Themes/Theme1/AdvertCover");
        Host.Run(0.5);
        Assert.True(Shown(Advert) && Shown(Themes));
    }

    [Theory]
    [InlineData(ScreenNames.Menu)]
    [InlineData(ScreenNames.GamePlay)]
    public void Over_the_theme_panel_the_advert_break_closes_first_and_pays_nothing(string screen)
    {
        OpenAdvertOverThemes(screen);

        Back();
        Assert.False(Shown(Advert));
        Assert.True(Shown(Themes));
        Host.Run(5);
        Assert.Equal("3", Host.TextOf(Themes + "/Card/Themes/Theme1/AdvertCover/Tag/Count"));

        Back();
        Assert.False(Shown(Themes));
        Assert.False(Shown("Canvas/ConfirmExitPanel") || Shown("Canvas/PausePanel"));
    }

    [Fact]
    public void The_hints_offer_closes_without_pausing_the_game_under_it()
    {
        Host.Tap("Canvas/Tools/HintButton");
        Host.Run(0.5);
        Assert.True(Shown("Canvas/AdvertPanel"));

        Back();

        Assert.False(Shown("Canvas/AdvertPanel"));
        Assert.False(Shown("Canvas/PausePanel"));
        Assert.False(Difficulty_Level.instance!.paused);
    }

    [Fact]
    public void The_show_me_card_closes_before_the_game_is_paused()
    {
        Host.Tap("Canvas/AssistBar/ShowMeButton");
        Host.Run(0.5);
        Assert.True(Shown("Canvas/ShowMePanel"));

        Back();
        Assert.False(Shown("Canvas/ShowMePanel"));
        Assert.False(Shown("Canvas/PausePanel"));

        Back();
        Assert.True(Shown("Canvas/PausePanel"));
    }

    [Fact]
    public void On_the_win_panel_the_back_key_leads_to_the_menu()
    {
        Game_Events.On_Board_Complete_Method();
        Host.Run(1);

        Back();

        Assert.Equal(ScreenNames.Menu, Host.World.Screens.ActiveName);
        Assert.False(Shown("Canvas/ConfirmExitPanel"));
    }
}
