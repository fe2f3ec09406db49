/*
 * Plays the menu and the board through a host that taps, presses keys and advances simulated time,
 * then reads objects by scene path or through the managers' static instances. Theme_Menu hands
 * over the menu with its theme panel already open, while on the board a test has to tap the themes
 * button first. The same panel path serves both screens. The last two tests need no screen and
 * work directly on a component and on the theme catalogue.
 */
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.screens;
using Sudoku.Game.Tests.board;
using Sudoku.Game.themes;
using static Sudoku.Game.Tests.screens.CanvasRects;

namespace Sudoku.Game.Tests.themes;

/// <summary>The theme panel and the cup balance on the board's screen, and the back key on both screens.</summary>
public class ThemeScreensTests
{
    const string Panel = "Canvas/" + ThemePanel.Name;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 1000)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_buttons_under_the_tiles_stand_centred_on_the_card(int width, int height)
    {
        using var menu = new Theme_Menu();
        // The panel was opened at the host's starting size, so the resize needs a step before the
        // rectangles are read.
        menu.Host.Resize(width, height);
        menu.Host.Step();

        var card = Of(menu.Host.Get(Panel + "/Card"));
        var buttons = new[] { "CupAdvertButton", "CloseButton" }.Select(b => Of(menu.Host.Get(Panel + "/Card/" + b))).ToList();
        // Measures the buttons as one block, from the leftmost edge to the rightmost: a card from
        // 100 to 500 with buttons at 150-290 and 310-450 leaves 50 on either side.
        float left = buttons.Min(b => b.X) - card.X, right = card.XMax - buttons.Max(b => b.XMax);
        Assert.True(Math.Abs(left - right) < 2, $"The buttons keep {left} to the card's left edge and {right} to its right.");
    }

    [Fact]
    public void On_the_board_the_panel_pauses_the_game_and_the_back_key_closes_it_and_resumes()
    {
        using var board = new BoardFixture();
        var host = board.Host;

        host.Tap("Canvas/TopBar/ThemesButton");
        host.Run(0.5);
        Assert.True(host.Get(Panel).ActiveSelf);
        Assert.True(Difficulty_Level.instance!.paused);

        host.World.KeyDown(Key.Escape);
        host.Run(0.5);
        Assert.False(host.Get(Panel).ActiveSelf);
        Assert.False(Difficulty_Level.instance!.paused);
    }

    [Fact]
    public void On_the_menu_the_back_key_closes_the_theme_panel_first()
    {
        using var menu = new Theme_Menu();

        // The panel is already open here, so one press could close it or raise the exit question;
        // the second assert shows that it did not do both.
        menu.Host.World.KeyDown(Key.Escape);
        menu.Host.Run(0.5);

        Assert.False(menu.Host.Get(Panel).ActiveSelf);
        Assert.False(menu.Host.Get("Canvas/ConfirmExitPanel").ActiveSelf);
    }

    [Fact]
    public void A_win_changes_the_balance_in_front_of_the_player_once_its_panel_has_opened()
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt("Coins", 5));
        var balance = Coin_Manager.instance!.remaining_text!;
        Assert.Equal("Canvas/WinPanel/Card/Cups/Balance", balance.GameObject.ToString());
        Assert.Equal("5", balance.Content);

        board.Grid.Solve_Sudoku();
        board.Host.Step();
        // One step after the win the label must still read 5; the new balance may only appear
        // during the second that follows.
        Assert.Equal("5", balance.Content);
        board.Host.Run(1);

        Assert.Equal("6", balance.Content);
        Assert.Equal("6", board.Host.TextOf(Panel + "/Card/Cups/Balance"));
    }

    [Fact]
    public void A_gradient_set_with_no_effects_changes_nothing_and_with_effects_reaches_each_one()
    {
        // ui_grad stays unset on this component, so this half passes simply by not throwing.
        var none = new GameObject("None").AddComponent<Set_Gradient>();
        none.grad_holder = ThemeCatalogue.Gradients;
        none.Assign_Gradient(2);

        var some = new GameObject("Some").AddComponent<Set_Gradient>();
        some.grad_holder = ThemeCatalogue.Gradients;
        some.ui_grad = [new GradientEffect(), new GradientEffect()];
        some.Assign_Gradient(4);
        // Same compares references: each effect must hold the catalogue's own entry 4, not an
        // equal copy.
        Assert.All(some.ui_grad, effect => Assert.Same(ThemeCatalogue.Gradients.effect_gradient[4], effect.Gradient));
    }

    [Fact]
    public void Every_theme_has_a_distinct_picture_and_the_prices_rise()
    {
        Assert.True(ThemeCatalogue.Count >= 10);
        Assert.Equal(ThemeCatalogue.Count, ThemeCatalogue.Prices.Length);
        Assert.Equal(ThemeCatalogue.Count, ThemeCatalogue.Images.bg_images.Select(p => p.Key).Distinct().Count());
        // Themes 0 to LastAdvertTheme cost nothing, which is LastAdvertTheme + 1 entries to skip.
        // Sorted order alone would accept 10, 10, 20, so the distinct count below makes the rise
        // strict.
        var bought = ThemeCatalogue.Prices.Skip(ThemeCatalogue.LastAdvertTheme + 1).ToArray();
        Assert.Equal(bought.Order(), bought);
        Assert.Equal(bought.Length, bought.Distinct().Count());
        Assert.All(ThemeCatalogue.Prices.Take(ThemeCatalogue.LastAdvertTheme + 1), price => Assert.Equal(0, price));
    }
}
