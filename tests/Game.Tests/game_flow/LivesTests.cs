/*
 * Checks the mistakes counter: its limit of three, the game over, the stored MistakeCount switch,
 * continued games and the reset. Wrong entries are raised straight through Game_Events without
 * touching a square, and the outcome is read from Lives, the recorded sounds and panel openings,
 * and a count of game-over events. Tests that need stored preferences or a saved game swap the
 * screen through Replace_Screen, which also hooks the game-over count up again.
 */
using Sudoku.Game.board;
namespace Sudoku.Game.Tests.game_flow;

public sealed class LivesTests : IDisposable
{
    const int L = Game_Flow_Screen.Limit;

    Game_Flow_Screen _screen = new();
    int _game_overs;

    public LivesTests() => Game_Events.On_GameOver += Count_Game_Over;

    public void Dispose()
    {
        Game_Events.On_GameOver -= Count_Game_Over;
        _screen.Dispose();
    }

    void Count_Game_Over() => _game_overs++;

    static void Wrong_Entries(int count)
    {
        for (int i = 0; i < count; i++) Game_Events.On_Wrong_Number_Method();
    }

    [Fact]
    public void A_fresh_game_counts_mistakes_when_the_switch_was_never_stored()
    {
        Assert.Equal($"0/{L}", _screen.Mistakes_Label);
        Assert.True(_screen.Lives.count_mistakes);
        Assert.True(_screen.Mistakes_Display.ActiveSelf);
    }

    [Fact]
    public void The_last_life_ends_the_game_once_and_shows_the_time_it_was_lost()
    {
        // 3725 seconds is 1 h 2 min 5 s. The frame of zero length brings the clock's label up to
        // date without adding time, so the panel must show exactly 01:02:05.
        _screen.Timer.delat_time = 3725;
        _screen.Host.Step(0);

        Wrong_Entries(L - 1);
        Assert.Equal(0, _game_overs);
        Assert.False(_screen.Gameover_Panel.ActiveSelf);

        Wrong_Entries(1);
        Assert.Equal(1, _game_overs);
        Assert.Equal($"{L}/{L}", _screen.Mistakes_Label);
        Assert.True(_screen.Gameover_Panel.ActiveSelf);
        Assert.Equal([0.75f], _screen.Panel_Openings);
        Assert.Equal([2], _screen.Sounds);
        Assert.Equal("01:02:05", _screen.Gameover_Label);
        Assert.True(_screen.Timer.stop_clock);
    }

    [Fact]
    public void Each_wrong_entry_after_the_end_runs_the_game_over_again_without_counting()
    {
        // Of five entries, the third, fourth and fifth each raise a game over, hence 3, while the
        // count stays at 3 and the lives at 0.
        Wrong_Entries(L + 2);

        Assert.Equal(3, _game_overs);
        Assert.Equal(L, _screen.Lives.Get_Error_Number);
        Assert.Equal(0, _screen.Lives.lives);
        Assert.Equal([2, 2, 2], _screen.Sounds);
    }

    [Fact]
    public void With_the_switch_stored_off_wrong_entries_change_nothing()
    {
        Replace_Screen(new Game_Flow_Screen(prefs: p => p.SetInt("MistakeCount", 0)));

        Wrong_Entries(L + 1);

        Assert.Equal(0, _game_overs);
        Assert.Equal($"0/{L}", _screen.Mistakes_Label);
        Assert.False(_screen.Mistakes_Display.ActiveSelf);
    }

    [Fact]
    public void Switching_counting_off_and_on_keeps_the_count_and_stores_the_switch()
    {
        // The entry made while counting is off is dropped for good: 1 before, none during, 1 after
        // gives 2/3.
        Wrong_Entries(1);

        _screen.Lives.Is_Mistake_Count();
        Assert.Equal(0, _screen.World.Prefs.GetInt("MistakeCount", -1));
        Assert.False(_screen.Mistakes_Display.ActiveSelf);
        Wrong_Entries(1);

        _screen.Lives.Is_Mistake_Count();
        Assert.Equal(1, _screen.World.Prefs.GetInt("MistakeCount", -1));
        Assert.True(_screen.Mistakes_Display.ActiveSelf);
        Wrong_Entries(1);
        Assert.Equal($"2/{L}", _screen.Mistakes_Label);
    }

    [Theory]
    [InlineData(L)]
    [InlineData(L + 4)]
    public void A_game_saved_at_the_limit_or_beyond_goes_on_at_the_limit_until_the_next_wrong_entry(int saved)
    {
        // Saved counts of 3 and 7 both show 3/3, and loading alone raises no game over; the next
        // wrong entry does.
        Replace_Screen(new Game_Flow_Screen(Saved_Game.Whole_Text(errors: saved)));
        Assert.Equal($"{L}/{L}", _screen.Mistakes_Label);
        Assert.Equal(0, _game_overs);

        Wrong_Entries(1);

        Assert.Equal(1, _game_overs);
        Assert.Equal($"{L}/{L}", _screen.Mistakes_Label);
    }

    [Fact]
    public void Reset_restores_the_lives_but_leaves_the_panel_and_the_clock()
    {
        Wrong_Entries(L);

        // Only the lives and the label go back; a caller that wants to play on must close the
        // panel and start the clock itself.
        _screen.Lives.Reset_Lives();

        Assert.Equal($"0/{L}", _screen.Mistakes_Label);
        Assert.Equal(L, _screen.Lives.lives);
        Assert.True(_screen.Gameover_Panel.ActiveSelf);
        Assert.True(_screen.Timer.stop_clock);
    }

    /// <summary>
    /// The argument is built before this call, so the new screen is already loaded when the old one
    /// is disposed. Subscribing comes last, after both steps, so that the count works for the new
    /// screen.
    /// </summary>
    void Replace_Screen(Game_Flow_Screen next)
    {
        _screen.Dispose();
        _screen = next;
        Game_Events.On_GameOver += Count_Game_Over;
    }
}
