/*
 * Feeds stored values outside their expected range to the background, the advert counters and the
 * cup balance. An unknown background or advert count is replaced by a default and reported in the
 * log, while a balance is kept as it is and stops at the largest integer. The values are written
 * through the preferences before the screen or board that reads them is loaded, as they would be
 * after editing the file by hand.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.UI;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.screens;
using Sudoku.Game.Tests.board;
using Sudoku.Game.themes;

namespace Sudoku.Game.Tests.themes;

/// <summary>Values a player can type into the preferences file that the game itself never writes.</summary>
public class HandEditedPreferencesTests
{
    [Theory]
    [InlineData(99, ScreenNames.Menu)]
    [InlineData(-1, ScreenNames.Menu)]
    [InlineData(11, ScreenNames.GamePlay)]
    public void An_unknown_background_shows_the_default_says_so_and_is_forgotten(int stored, string screen)
    {
        using var host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings()));
        host.World.Prefs.SetInt(PrefKeys.BGIndex, stored);

        host.Load(screen);
        host.Step();

        Assert.Same(ThemeCatalogue.Images.bg_images[0], host.Get<Image>("Canvas/Background").Sprite);
        // The space after the number makes the match cover the whole value, and Single requires
        // that it is reported once, not on each frame or by each reader.
        Assert.Single(host.Log.Lines, line => line.StartsWith($"Background: stored theme {stored} "));
        // Removing the key returns the player to the state of having chosen nothing, so the next
        // start has no bad value to report.
        Assert.False(host.World.Prefs.HasKey(PrefKeys.BGIndex));
    }

    [Fact]
    public void After_an_unknown_background_the_default_tile_is_the_selected_one_and_another_can_be_chosen()
    {
        using var menu = new Theme_Menu(prefs => prefs.SetInt(PrefKeys.BGIndex, 42));
        menu.Open();
        // Exactly one tile may be selected. With 42 still in force no tile would match, and the
        // player would see no selection at all.
        Assert.Single(Enumerable.Range(0, ThemeCatalogue.Count), i => menu.Tile(i).IsSelectedNow);
        Assert.True(menu.Tile(0).IsSelectedNow);

        menu.TapTile(2);

        Assert.Equal(2, menu.Prefs.GetInt(PrefKeys.BGIndex));
        Assert.Same(ThemeCatalogue.Images.bg_images[2], menu.Background.Sprite);
    }

    /// <summary>
    /// Covers a negative count, one just above the total of 3, and a very large one. A count of
    /// 1,000,000 taken literally would keep the theme out of reach.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(4)]
    [InlineData(1_000_000)]
    public void An_advert_count_outside_the_total_starts_again_from_the_total(int stored)
    {
        using var menu = new Theme_Menu(prefs => prefs.SetInt(PrefKeys.RemainingAds3, stored));
        string cover = Theme_Menu.TilePath(2) + "/AdvertCover";
        Assert.Equal(ThemeCatalogue.AdvertsPerTheme.ToString(), menu.Host.TextOf(cover + "/Tag/Count"));
        Assert.Contains(menu.Log, line => line.StartsWith($"Adverts: stored Remaining_Ads_3 = {stored} "));

        var counter = menu.Host.Get<Get_Third_Theme>(cover);
        // The restored count must work as well as show: after as many completions as the total,
        // the cover is gone and 0 is stored.
        for (int i = 0; i < ThemeCatalogue.AdvertsPerTheme; i++) counter.Actions_After_Ad_Complete();

        Assert.False(menu.Host.Get(cover).ActiveSelf);
        Assert.Equal(0, menu.Prefs.GetInt(PrefKeys.RemainingAds3));
    }

    /// <summary>
    /// Adding even one cup to int.MaxValue in unchecked arithmetic wraps round to int.MinValue, so
    /// the reward for the win must stop at the limit.
    /// </summary>
    [Fact]
    public void A_win_on_the_largest_balance_keeps_it_instead_of_wrapping_to_a_debt()
    {
        using var board = new BoardFixture(host => host.World.Prefs.SetInt(PrefKeys.Coins, int.MaxValue));

        board.Grid.Solve_Sudoku();
        board.Host.Run(1);

        Assert.Equal(int.MaxValue, board.Host.World.Prefs.GetInt(PrefKeys.Coins));
        Assert.Equal(int.MaxValue.ToString(), Coin_Manager.instance!.remaining_text!.Content);
    }

    /// <summary>
    /// In the first case 5 cups are added where only 1 fits, so the balance stops at int.MaxValue.
    /// A negative balance is not raised to zero: -50 plus 1 gives -49.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(-50, 1, -49)]
    [InlineData(7, 1, 8)]
    public void Cups_added_by_a_control_or_a_tile_stop_at_the_largest_balance(int stored, int added, int expected)
    {
        using var menu = new Theme_Menu(prefs => prefs.SetInt(PrefKeys.Coins, stored));
        menu.Tile(9).Add_Coin(added);
        Assert.Equal((expected, expected.ToString()), (menu.Prefs.GetInt(PrefKeys.Coins), menu.Balance));

        // Puts the starting balance back so that the second way of adding cups begins from the
        // same value. It has to work from the stored number, not from the sum the tile has just
        // reached.
        menu.Prefs.SetInt(PrefKeys.Coins, stored);
        menu.Host.Get("Canvas/Cups").AddComponent<AddingHints>().AddCups(added);
        Assert.Equal((expected, expected.ToString()), (menu.Prefs.GetInt(PrefKeys.Coins), menu.Balance));
    }
}
