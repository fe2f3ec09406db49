/*
 * Exercises buying and choosing themes on the menu's tiles. The first tap on a priced tile buys it
 * if the balance covers the price, and a further tap selects it; the two are stored apart, with
 * ownership as 1 under the theme's number and the selection under BG_Index. Tests compare the
 * stored values with what tiles, labels and backgrounds show, and reopen the menu where a change
 * takes effect at the next start.
 */
using Sudoku.Engine.UI;
using Sudoku.Game.screens;
using Sudoku.Game.themes;

namespace Sudoku.Game.Tests.themes;

// Themes 5 and 6 cost 5 and 10 cups; theme 0 is the free default; themes 1 to 4 are advert themes, free once shown.
public class ThemePurchaseTests
{
    /// <summary>
    /// The cases sit on both sides of the price: 10 cups just pay for theme 6 and leave 0, while 9
    /// do not. With 42 cups theme 5 leaves 37, so the price is taken off and the balance is not
    /// simply emptied.
    /// </summary>
    [Theory]
    [InlineData(6, 10, true)]
    [InlineData(6, 9, false)]
    [InlineData(5, 5, true)]
    [InlineData(5, 42, true)]
    [InlineData(5, 0, false)]
    public void A_balance_at_least_the_price_buys_and_less_only_writes_the_log_line(int theme, int balance, bool bought)
    {
        using var menu = new Theme_Menu(prefs => prefs.SetInt("Coins", balance));
        int price = ThemeCatalogue.Prices[theme];

        menu.TapTile(theme);
        // One frame for the two balance labels to follow the new amount.
        menu.Host.Step();

        int left = bought ? balance - price : balance;
        Assert.Equal(bought, menu.Tile(theme).WasThisThemePurchased);
        Assert.Equal(left, menu.Prefs.GetInt("Coins"));
        Assert.Equal(left.ToString(), menu.Balance);
        Assert.Equal(left.ToString(), menu.PanelBalance);
        Assert.Equal(bought ? 1 : 0, menu.Prefs.GetInt(theme.ToString()));
        Assert.Equal(bought ? theme : 0, menu.Prefs.GetInt("Button_Locked"));
        Assert.Equal(!bought, menu.Shows(theme, "Lock"));
        Assert.Equal(!bought, menu.Shows(theme, "Price"));
        Assert.Equal(bought ? 0 : 1, menu.Log.Count(l => l == Purchase_Theme_With_Coins.NotEnoughCups));
        // Buying does not select, so the tile stays unselected even in the cases where the
        // purchase went through.
        Assert.False(menu.Tile(theme).IsSelectedNow);
    }

    [Fact]
    public void The_first_tap_buys_the_second_selects_and_the_third_changes_nothing()
    {
        using var menu = new Theme_Menu(prefs => prefs.SetInt("Coins", 20));
        var tile = menu.Tile(5);

        menu.TapTile(5);
        Assert.Equal((true, false, 15), (tile.WasThisThemePurchased, tile.IsSelectedNow, menu.Prefs.GetInt("Coins")));

        menu.TapTile(5);
        Assert.True(tile.IsSelectedNow && menu.Shows(5, "Check"));
        Assert.Same(tile.HighlightWhenSelected, tile.ImageWithHighlighting!.Sprite);
        Assert.False(menu.Tile(0).IsSelectedNow || menu.Shows(0, "Check"));
        Assert.Equal(5, menu.Prefs.GetInt("BG_Index"));
        Assert.Same(ThemeCatalogue.Images.bg_images[5], menu.Background.Sprite);

        // Preferences are written out before both readings, so the comparison covers what is
        // really in the file. The third tap must neither charge again nor rewrite the selection.
        menu.Prefs.Save();
        var before = File.ReadAllText(menu.Prefs.FilePath);
        menu.TapTile(5);
        menu.Prefs.Save();
        Assert.Equal(before, File.ReadAllText(menu.Prefs.FilePath));
        Assert.True(tile.IsSelectedNow);
    }

    [Fact]
    public void With_no_background_stored_tile_0_shows_selected_and_its_key_is_stored_but_no_background()
    {
        using var menu = new Theme_Menu();

        Assert.True(menu.Tile(0).IsSelectedNow && menu.Shows(0, "Check"));
        Assert.Equal(1, menu.Prefs.GetInt("0"));
        // Showing the default must not store it: with no key, "nothing chosen yet" stays distinct
        // from a player who picked theme 0.
        Assert.False(menu.Prefs.HasKey("BG_Index"));
        Assert.Same(ThemeCatalogue.Images.bg_images[0], menu.Background.Sprite);
        Assert.Single(Enumerable.Range(0, ThemeCatalogue.Count), i => menu.Tile(i).IsSelectedNow);
    }

    [Fact]
    public void A_free_tile_never_shows_its_price_or_lock_and_stores_its_key_on_every_start()
    {
        using var menu = new Theme_Menu();
        Assert.True(menu.Tile(0).ShouldBeAvailibleAtStart);
        Assert.False(menu.Shows(0, "Price") || menu.Shows(0, "Lock"));
        // The price text is still filled in although its parent is hidden, so the value alone does
        // not show that a tile is for sale.
        Assert.Equal("0", menu.Host.TextOf(Theme_Menu.TilePath(0) + "/Price/Value"));

        // An odd value in the key must not matter: the free tile writes 1 over it when the menu
        // opens again.
        menu.Prefs.SetInt("0", 7);
        menu.Open();

        Assert.Equal(1, menu.Prefs.GetInt("0"));
        Assert.False(menu.Shows(0, "Price") || menu.Shows(0, "Lock"));
    }

    [Fact]
    public void A_theme_bought_hides_its_price_tag_of_the_coin_display_from_the_next_start()
    {
        using var menu = new Theme_Menu(prefs => prefs.SetInt("Coins", 100));
        var tags = Coin_Manager.instance!.buttons;
        menu.TapTile(6);
        // Marks theme 3 as owned by writing its key directly, without a purchase, so the tag must
        // follow the stored value and not the act of buying.
        menu.Prefs.SetInt("3", 1);

        menu.Open();

        var next = Coin_Manager.instance!.buttons;
        // The new menu has its own list of tags, so the checks below look at the fresh list and
        // not at the objects of the closed screen.
        Assert.NotSame(tags, next);
        Assert.False(next[3]!.ActiveSelf);
        Assert.False(next[6]!.ActiveSelf);
        Assert.True(next[7]!.ActiveSelf);
    }

    /// <summary>
    /// Theme 6 costs 10, so 12 cups become 2, and adding 4 gives 6. If tile 9 worked from the 12 it
    /// started with, the result would be 16 and the price would be refunded.
    /// </summary>
    [Fact]
    public void Add_coin_on_another_tile_adds_to_what_the_purchase_left()
    {
        using var menu = new Theme_Menu(prefs => prefs.SetInt("Coins", 12));
        menu.TapTile(6);

        menu.Tile(9).Add_Coin(4);

        Assert.Equal(6, menu.Prefs.GetInt("Coins"));
        Assert.Equal("6", menu.Balance);
        Assert.Equal(6, menu.Tile(9).remaining_amount);
    }

    [Fact]
    public void Selecting_theme_2_changes_every_background_at_once_and_the_next_screen_shows_it()
    {
        using var menu = new Theme_Menu();
        var shared = menu.Background.GetComponent<Get_Image>()!;
        // Adds a second image to the shared list, to show that a selection reaches the registered
        // images and not just the menu's own background.
        shared.imagesWhereBackgroundShouldBeSet.Add(menu.Host.Get("Canvas/Logo").GetComponent<Image>()!);

        menu.TapTile(2);

        var two = ThemeCatalogue.Images.bg_images[2];
        Assert.Same(two, menu.Background.Sprite);
        Assert.Same(two, menu.Host.Get<Image>("Canvas/Logo").Sprite);
        Assert.Equal((2, 2), (menu.Prefs.GetInt("BG_Index"), shared.i));
        // The gameplay screen has its own background object, so it can show theme 2 only by taking
        // up the choice made in the menu.
        menu.Host.Load(Sudoku.Game.common.ScreenNames.GamePlay);
        Assert.Same(two, menu.Host.Get<Image>("Canvas/Background").Sprite);
    }
}
