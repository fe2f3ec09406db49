/*
 * Plays the theme menu's adverts by tapping covers and moving the host's clock forward. A tap
 * opens the break panel; when the break has run its full time, the stored count of that theme goes
 * down by one, or a cup is added if the cup button opened it. Skipping the break or reloading the
 * menu has to leave the stored values untouched. Tests that need earlier progress or a balance
 * write it into the preferences through the Theme_Menu constructor.
 */
using Sudoku.Game.screens;
using Sudoku.Game.themes;

namespace Sudoku.Game.Tests.themes;

/// <summary>The advert covers of themes 1 to 4 and the break that serves them and the cup reward, driven by taps.</summary>
public class AdvertThemeTests
{
    const string Break = "Canvas/AdvertBreakPanel";
    /// <summary>
    /// Indexed by theme - 1, while the number in the key is theme + 1: theme 1 counts under
    /// Remaining_Ads_2, which is Keys[0], and theme 4 under Remaining_Ads_5, which is Keys[3].
    /// </summary>
    static readonly string[] Keys = ["Remaining_Ads_2", "Remaining_Ads_3", "Remaining_Ads_4", "Remaining_Ads_5"];

    static string Cover(int theme) => Theme_Menu.TilePath(theme) + "/AdvertCover";

    /// <summary>Taps the cover, then lets the break run to its end.</summary>
    static void WatchFor(Theme_Menu menu, int theme)
    {
        menu.Host.Tap(Cover(theme));
        // The extra second takes the clock past the end of the break, so the reward is already
        // stored when the caller reads it.
        menu.Host.Run(AdvertBreak.Seconds + 1);
    }

    [Fact]
    public void A_new_cover_shows_the_adverts_needed_and_stores_nothing_until_one_is_watched()
    {
        using var menu = new Theme_Menu();
        Assert.All(Enumerable.Range(1, 4), theme => Assert.Equal("3", menu.Host.TextOf(Cover(theme) + "/Tag/Count")));
        Assert.All(Keys, key => Assert.False(menu.Prefs.HasKey(key)));
    }

    [Fact]
    public void Three_breaks_watched_to_the_end_count_down_and_remove_the_cover_for_good()
    {
        using var menu = new Theme_Menu();
        string count = Cover(1) + "/Tag/Count";

        WatchFor(menu, 1);
        Assert.Equal(("2", 2), (menu.Host.TextOf(count), menu.Prefs.GetInt(Keys[0])));
        WatchFor(menu, 1);
        Assert.Equal("1", menu.Host.TextOf(count));
        WatchFor(menu, 1);

        Assert.False(menu.Host.Get(Cover(1)).ActiveSelf);
        Assert.Equal(0, menu.Prefs.GetInt(Keys[0]));
        // The key must exist as well as read 0, because a theme with no stored count is a new one
        // that still needs three adverts.
        Assert.True(menu.Prefs.HasKey(Keys[0]));
        // Opening the menu again shows that the cover stays away because of the stored count, not
        // because the old object was switched off. Cover 2, never watched, must still be there.
        menu.Open();
        Assert.False(menu.Host.Get(Cover(1)).ActiveSelf);
        Assert.True(menu.Host.Get(Cover(2)).ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_cover_counts_under_its_own_key_only(int theme)
    {
        using var menu = new Theme_Menu();

        WatchFor(menu, theme);

        for (int i = 0; i < Keys.Length; i++)
            Assert.Equal(i == theme - 1, menu.Prefs.HasKey(Keys[i]));
        Assert.Equal(2, menu.Prefs.GetInt(Keys[theme - 1]));
    }

    [Fact]
    public void A_completion_counts_without_a_request_first_and_at_zero_stores_zero_again()
    {
        using var menu = new Theme_Menu(prefs => prefs.SetInt("Remaining_Ads_4", 1));
        var counter = menu.Host.Get<Get_Fourth_Theme>(Cover(3));
        // No advert was asked for through this counter, yet the completion below still has to
        // count.
        Assert.False(counter.watch_an_Ad);

        counter.Actions_After_Ad_Complete();
        Assert.Equal((0, 0), (counter.m, menu.Prefs.GetInt("Remaining_Ads_4")));
        Assert.False(counter.GameObject.ActiveSelf);

        // A second completion must not take the count below zero: it stays 0 and does not become
        // -1.
        counter.Actions_After_Ad_Complete();
        Assert.Equal((0, 0), (counter.m, menu.Prefs.GetInt("Remaining_Ads_4")));
    }

    [Fact]
    public void A_skipped_break_earns_nothing_and_a_later_one_still_counts_once()
    {
        using var menu = new Theme_Menu();
        menu.Host.Tap(Cover(2));
        menu.Host.Run(1.5);
        Assert.Equal("3", menu.Host.TextOf(Break + "/Card/Sponsor/Countdown/Seconds"));

        menu.Host.Tap(Break + "/Card/SkipButton");
        // Runs for longer than a whole break after the skip, so a timer that was still going would
        // have paid out by now.
        menu.Host.Run(AdvertBreak.Seconds + 1);
        Assert.False(menu.Prefs.HasKey(Keys[1]));
        Assert.False(menu.Host.Get(Break).ActiveSelf);

        // The skipped break must not block the next one or add to it: one full view takes the
        // count from 3 to 2, not to 1.
        WatchFor(menu, 2);
        Assert.Equal(2, menu.Prefs.GetInt(Keys[1]));
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 7)]
    public void The_cup_advert_adds_one_cup_when_watched_and_none_when_skipped(bool skipped, int balance)
    {
        using var menu = new Theme_Menu(prefs => prefs.SetInt("Coins", 7));
        menu.Host.Tap(Theme_Menu.Panel + "/Card/CupAdvertButton");
        menu.Host.Run(1);
        if (skipped) menu.Host.Tap(Break + "/Card/SkipButton");
        menu.Host.Run(AdvertBreak.Seconds + 1);

        Assert.Equal(balance, menu.Prefs.GetInt("Coins"));
        // The stored balance is checked right after the break, but the two labels are given one
        // more frame to catch up.
        menu.Host.Step();
        Assert.Equal((balance.ToString(), balance.ToString()), (menu.Balance, menu.PanelBalance));
    }

    /// <summary>
    /// Each case is a list of object paths to tap in order; "wait" is not a path but a marker that
    /// lets one second pass. The first tap opens the break of theme 1, so that theme alone may be
    /// paid.
    /// </summary>
    public static TheoryData<string, string[]> Taps => new()
    {
        { "the same cover twice in one frame", [Cover(1), Cover(1)] },
        { "another cover while the break runs", [Cover(1), "wait", Cover(2)] },
        { "the cup advert while the break runs", [Cover(1), "wait", Theme_Menu.Panel + "/Card/CupAdvertButton"] },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_break_already_running_pays_only_its_own_reward_once(string why, string[] taps)
    {
        using var menu = new Theme_Menu(prefs => prefs.SetInt("Coins", 7));
        // A target that the running break has hidden is passed over, so the case holds whether the
        // menu hides the control or ignores the tap.
        foreach (var tap in taps)
            if (tap == "wait") menu.Host.Run(1);
            else if (menu.Host.Get(tap).ActiveInHierarchy) menu.Host.Tap(tap);
        // Long enough for a second break to finish as well, had one been queued behind the first.
        // Its reward would then show up in the checks below.
        menu.Host.Run(2 * AdvertBreak.Seconds + 1);

        Assert.True(menu.Prefs.GetInt(Keys[0]) == 2, why);
        Assert.False(menu.Prefs.HasKey(Keys[1]), why);
        Assert.Equal(7, menu.Prefs.GetInt("Coins"));
    }

    [Fact]
    public void A_break_cut_short_by_leaving_the_screen_pays_nothing_there_or_on_the_next_screen()
    {
        using var menu = new Theme_Menu();
        menu.Host.Tap(Cover(1));
        menu.Host.Run(AdvertBreak.Seconds / 2);

        // Reopens the menu halfway through the break. The wait that follows is longer than the
        // half that was left, so a break that outlived its screen would be caught paying.
        menu.Open();
        menu.Host.Run(2 * AdvertBreak.Seconds);

        Assert.False(menu.Prefs.HasKey(Keys[0]));
        Assert.Equal("3", menu.Host.TextOf(Cover(1) + "/Tag/Count"));
        Assert.False(menu.Host.Get(Break).ActiveSelf);
    }

    [Fact]
    public void The_break_shows_the_colours_of_the_theme_it_unlocks()
    {
        using var menu = new Theme_Menu();
        var card = menu.Host.Get<Sudoku.Engine.UI.GradientEffect>(Break + "/Card/Sponsor");

        menu.Host.Tap(Cover(3));

        // The gradient list is indexed by the theme number itself, without the offset that the
        // preference keys have.
        Assert.Same(ThemeCatalogue.Gradients.effect_gradient[3], card.Gradient);
    }
}
