/*
 * Runs the installed game and taps the daily button to see when its date label is replaced, for a
 * moment, by the reason for refusing.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.themes;

namespace Sudoku.Game.Tests.themes;

public sealed class DailyPuzzleRefusalTests
{
    const string Date = "Canvas/DailyButton/Date";

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_tap_on_a_daily_puzzle_taken_today_says_why_for_a_moment(int notYetOpened, bool refused)
    {
        // No date is passed in, so the test relies on the host's clock standing at 05.03.2027, the
        // key written below. A stored 0 means that day's puzzle was already opened.
        using var host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings()));
        host.World.Prefs.SetInt("05.03.2027", notYetOpened);
        host.Load(ScreenNames.Menu);

        host.Tap("Canvas/DailyButton");
        host.Step();

        var reason = host.World.Localization.GetTranslation(DailyPuzzleRefusal.PhraseName);
        Assert.Equal(refused, host.TextOf(Date) == reason);
        if (!refused) return;
        host.Run(DailyPuzzleRefusal.Seconds + 0.2);
        Assert.Equal("05.03.2027", host.TextOf(Date));
    }
}
