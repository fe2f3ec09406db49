/*
 * Tests the two daily buttons on the small menu that Daily_Menu builds at a fixed date. The date
 * text, such as 05.03.2027, is also the preference key: it holds 1 when the day's menu is first
 * built and 0 once the puzzle has been opened. Tests tap a button, read that key, the mark and the
 * opening count, then run the clock until the game screen loads.
 */
using Sudoku.Engine.UI;
using Sudoku.Game.board;

namespace Sudoku.Game.Tests.themes;

public sealed class DailyPuzzleTests
{
    static readonly DateTime Day = new(2027, 3, 5, 9, 30, 0);

    /// <summary>
    /// The cases mix one- and two-digit days and months, so a missing leading zero would show; 5
    /// March must read 05.03.2027.
    /// </summary>
    [Theory]
    [InlineData(2028, 1, 1, "01.01.2028")]
    [InlineData(2027, 12, 31, "31.12.2027")]
    [InlineData(2027, 10, 10, "10.10.2027")]
    [InlineData(2027, 3, 5, "05.03.2027")]
    [InlineData(2027, 11, 9, "09.11.2027")]
    public void Both_daily_buttons_show_the_date_with_two_digit_day_and_month(int year, int month, int day, string date)
    {
        using var menu = new Daily_Menu(new DateTime(year, month, day, 23, 59, 0));

        Assert.Equal(date, menu.Host.TextOf(Daily_Menu.NewDaily + "/Date"));
        Assert.Equal(date, menu.Host.TextOf("Canvas/Month"));
        // The month label carries the whole date, so the day label has to stay blank.
        Assert.Equal("", menu.Host.TextOf("Canvas/Day"));
        Assert.Equal(1, menu.World.Prefs.GetInt(date));
    }

    [Fact]
    public void The_daily_button_opens_the_day_s_puzzle_during_the_first_visit_of_the_day_only()
    {
        using var first = new Daily_Menu(Day);
        Assert.Equal(1, first.World.Prefs.GetInt("05.03.2027"));
        Assert.True(first.New_Mark);

        first.Host.Tap(Daily_Menu.NewDaily);
        // A second tap in the same visit still opens the puzzle, although the first has already
        // set the key to 0.
        first.Host.Tap(Daily_Menu.NewDaily);

        Assert.Equal(2, first.Openings);
        Assert.Equal(0, first.World.Prefs.GetInt("05.03.2027"));
        Assert.True(first.New_Mark);
        Assert.Equal(Game_Modes.DailyPuzzle, Difficulty_Level.instance!.game_modes);
        // The screen change is delayed, so 0.7 seconds are run before the active screen is read.
        first.Host.Run(0.7);
        Assert.Equal("GamePlay", first.World.Screens.ActiveName);
        // Ends the first visit before another host starts on the same data folder.
        first.World.Quit();

        // Ten hours on is 19:30 of the same day: the stored 0 hides the mark and the tap opens
        // nothing.
        using var later = new Daily_Menu(Day.AddHours(10), first.Host.DataFolder);
        later.Host.Tap(Daily_Menu.NewDaily);
        Assert.False(later.New_Mark);
        Assert.Equal(0, later.Openings);

        using var nextDay = new Daily_Menu(Day.AddDays(1), first.Host.DataFolder);
        Assert.True(nextDay.New_Mark);
        Assert.Equal(1, nextDay.World.Prefs.GetInt("06.03.2027"));
        Assert.Equal(0, nextDay.World.Prefs.GetInt("05.03.2027"));
    }

    [Fact]
    public void A_stored_value_other_than_0_or_1_counts_as_not_yet_opened()
    {
        using var menu = new Daily_Menu(Day);
        menu.World.Prefs.SetInt("05.03.2027", 7);
        // The menu is rebuilt so that its button starts from the stored 7.
        menu.Host.Load("Menu");

        menu.Host.Tap(Daily_Menu.NewDaily);

        Assert.True(menu.New_Mark);
        Assert.Equal(1, menu.Openings);
        Assert.Equal(0, menu.World.Prefs.GetInt("05.03.2027"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_timed_button_starts_the_daily_game_whether_or_not_its_wait_had_run_out(bool waiting)
    {
        using var menu = new Daily_Menu(Day);
        if (waiting)
        {
            // The first tap starts the 24-hour wait; reloading then brings back a menu whose timer
            // has not expired.
            menu.Host.Tap(Daily_Menu.Timed);
            menu.Host.Load("Menu");
        }
        Assert.Equal(!waiting, menu.Host.Get<TimedButton>(Daily_Menu.Timed).IsExpired);
        // In the waiting case the earlier tap already chose the daily mode, so it is reset here;
        // otherwise the mode check below could pass without the second tap doing anything.
        Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Easy);

        menu.Host.Tap(Daily_Menu.Timed);

        Assert.True(menu.Host.Get("Canvas/Panel").ActiveSelf);
        Assert.Equal(Game_Modes.DailyPuzzle, Difficulty_Level.instance.game_modes);
        menu.Host.Run(0.7);
        Assert.Equal("GamePlay", menu.World.Screens.ActiveName);
    }
}
