/*
 * Plays whole games through the real board, menu and buttons and then checks the counts, times and
 * streaks left in the preferences. NewGame, Win and Lose are the building blocks: the first sets
 * the mode and loads the board, the others tap digits until the game ends. One host runs through a
 * whole test, so each game adds to the record of those before it, and loading a new game over an
 * unfinished one counts as a loss. Statistics is built anew from the store at each use.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.statistics;

namespace Sudoku.Game.Tests.statistics;

/// <summary>Games played on the real screens, one after another in one run, and the record they leave.</summary>
public sealed class StatisticsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each starts with its own host and an Easy game
    /// already begun. That game counts as the first one started.
    /// </summary>
    readonly HeadlessHost _host = GameHost.StartOnBoard(Game_Modes.Easy);

    public void Dispose() => _host.Dispose();

    GameStatistics Statistics => new(_host.World.Prefs);

    IEnumerable<Grid_Layout> Squares => _host.Get<Grid>("Canvas/Board/Grid").grid_squares.Select(s => s.GetComponent<Grid_Layout>()!);

    void NewGame(Game_Modes mode)
    {
        // The mode must be set before the load, since the board starts its game as it loads.
        Difficulty_Level.instance!.Set_Game_Mode(mode);
        _host.Load(ScreenNames.GamePlay);
    }

    void Win(double seconds)
    {
        // The clock runs first and the digits follow, so the time of the game is the given
        // seconds. The empty squares are put in a list beforehand because filling them changes the
        // very value the filter looks at.
        _host.Run(seconds);
        foreach (var square in Squares.Where(s => s._number == 0).ToList())
        {
            _host.World.Tap(square.GameObject);
            _host.Tap("Canvas/NumberButtons/" + square.currect_number);
        }
    }

    void Lose()
    {
        var square = Squares.First(s => s._number == 0);
        for (int i = 0; i < 3; i++)
        {
            _host.World.Tap(square.GameObject);
            // Gives a wrong digit that is still between 1 and 9: 4 becomes 5, and 9 becomes 1.
            // Three such entries lose the game, and the eraser clears the square between them.
            _host.Tap("Canvas/NumberButtons/" + (square.currect_number % 9 + 1));
            _host.Tap("Canvas/Tools/EraserButton");
        }
    }

    [Fact]
    public void Wins_a_loss_and_an_abandoned_game_leave_counts_times_and_streaks()
    {
        Win(65.2);
        NewGame(Game_Modes.Easy);
        Win(124.6);
        NewGame(Game_Modes.Easy);
        Lose();
        NewGame(Game_Modes.Hard);
        // Leaves the Hard game unfinished, which is where its one loss comes from.
        NewGame(Game_Modes.Easy);
        Win(30);

        // Four Easy games were started, with the host's own. The wins average (65.2 + 124.6 + 30)
        // / 3, about 73 s; the loss cuts the streak of 2, and the last win begins a new one.
        Assert.Equal(new ModeStatistics(Started: 4, Won: 3, Lost: 1, BestSeconds: 30, AverageSeconds: 73, Streak: 1, BestStreak: 2),
            Statistics.Of(Game_Modes.Easy));
        Assert.Equal(new ModeStatistics(1, 0, 1, 0, 0, 0, 0), Statistics.Of(Game_Modes.Hard));
        Assert.Equal(new ModeStatistics(), Statistics.Of(Game_Modes.Expert));
    }

    [Fact]
    public void The_menu_panel_shows_the_record_and_draws_the_longer_time_as_the_longer_bar()
    {
        Win(65);
        NewGame(Game_Modes.Easy);
        Win(125);
        NewGame(Game_Modes.Hard);
        Lose();
        _host.Load(ScreenNames.Menu);

        _host.Tap("Canvas/StatisticsButton");

        var rows = _host.Get<StatisticsView>("Canvas/StatisticsPanel").Rows.ToDictionary(row => row.Mode);
        Assert.True(_host.Get("Canvas/StatisticsPanel").ActiveSelf);
        Assert.Equal(["2", "2", "0", "2", "2"], rows[Game_Modes.Easy].Counts.Select(count => count.Content));
        Assert.Equal(["1", "0", "1", "0", "0"], rows[Game_Modes.Hard].Counts.Select(count => count.Content));
        // The best time is 65 s and the average (65 + 125) / 2 = 95 s, or 1:35, so the bar of the
        // best must be the shorter.
        Assert.Equal("1:05\n1:35", rows[Game_Modes.Easy].Times.Content);
        Assert.True(rows[Game_Modes.Easy].BestBar.Rect.Width < rows[Game_Modes.Easy].AverageBar.Rect.Width);
        Assert.True(rows[Game_Modes.Easy].AverageBar.Rect.Width > 0);
        // A mode without a win has no time to show, so its bar has no width.
        Assert.Equal((0f, StatisticsView.NoTime), (rows[Game_Modes.Hard].AverageBar.Rect.Width, rows[Game_Modes.Hard].Times.Content));
    }

    [Fact]
    public void The_back_key_closes_the_panel_and_asks_nothing()
    {
        _host.Load(ScreenNames.Menu);
        _host.Tap("Canvas/StatisticsButton");
        _host.Run(1);

        _host.World.KeyDown(Key.Escape);
        _host.Run(1);

        Assert.False(_host.Get("Canvas/StatisticsPanel").ActiveSelf);
        Assert.False(_host.Get("Canvas/ConfirmExitPanel").ActiveSelf);
    }

    [Fact]
    public void A_continued_game_is_not_started_again_and_an_abandoned_one_breaks_the_streak()
    {
        Win(10);
        NewGame(Game_Modes.Easy);
        _host.Load(ScreenNames.Menu);
        // Set before the load, so the board resumes the third-from-last load's game instead of
        // starting another. Three games are started in all, and the last start turns the resumed
        // one into a loss that ends the streak.
        Difficulty_Level.instance!.Set_Continue_Previous_Game(true);
        _host.Load(ScreenNames.GamePlay);
        NewGame(Game_Modes.Easy);

        Assert.Equal((3, 1, 1, 0), (Statistics.Of(Game_Modes.Easy).Started, Statistics.Of(Game_Modes.Easy).Won,
            Statistics.Of(Game_Modes.Easy).Lost, Statistics.Of(Game_Modes.Easy).Streak));
    }

    void WrongEntry()
    {
        var square = Squares.First(s => s._number == 0);
        _host.World.Tap(square.GameObject);
        // The same wrong digit as in Lose, but the eraser is not pressed afterwards.
        _host.Tap("Canvas/NumberButtons/" + (square.currect_number % 9 + 1));
    }

    void ContinueFromTheMenu()
    {
        _host.Load(ScreenNames.Menu);
        _host.Tap("Canvas/ContinueButton");
        _host.Run(1);
        // Stops the test here if the button did not lead back to the board, before any later tap
        // goes astray.
        Assert.Equal(ScreenNames.GamePlay, _host.World.Screens.ActiveName);
    }

    /// <summary>
    /// Attributes cannot hold delegates, so the theory passes a name and looks up the steps here.
    /// The name also matters at the end of the test: one that ends in "won" is expected to earn a
    /// coin.
    /// </summary>
    static readonly Dictionary<string, Action<StatisticsTests>> AfterGameOver = new()
    {
        ["nothing"] = _ => { },
        ["more wrong entries"] = t => { t.WrongEntry(); t.WrongEntry(); },
        ["continued and won"] = t => { t.ContinueFromTheMenu(); t.Win(5); },
        ["more wrong entries, continued, lost again, won"] = t =>
        {
            t.WrongEntry();
            t.ContinueFromTheMenu();
            t.WrongEntry();
            t.Win(5);
        },
    };

    [Theory]
    [InlineData("nothing")]
    [InlineData("more wrong entries")]
    [InlineData("continued and won")]
    [InlineData("more wrong entries, continued, lost again, won")]
    public void A_lost_game_keeps_its_one_loss_whatever_follows_its_game_over(string after)
    {
        Lose();
        // Read after the loss, so that only what follows can change the count.
        int coins = _host.World.Prefs.GetInt("Coins");

        AfterGameOver[after](this);

        // Continuing is no new start, and a win after the game over adds neither a win nor a time
        // nor a streak. The win still pays its one coin.
        Assert.Equal(new ModeStatistics(Started: 1, Won: 0, Lost: 1, 0, 0, 0, 0), Statistics.Of(Game_Modes.Easy));
        Assert.Equal(after.EndsWith("won", StringComparison.Ordinal) ? coins + 1 : coins, _host.World.Prefs.GetInt("Coins"));
    }

    /// <summary>
    /// Offsets count days from the first; a negative last one is no win but the number of days to
    /// look ahead. [0, 1, -2] wins on days 0 and 1 and looks from day 3: current 0, best 2. In [0,
    /// 1, 3] the gap restarts the run at 1.
    /// </summary>
    public static TheoryData<string, int[], int, int> DailyRuns => new()
    {
        { "three days running", [0, 1, 2], 3, 3 },
        { "the same day twice", [0, 0], 1, 1 },
        { "a day missed", [0, 1, 3], 1, 2 },
        // Counted as running until the day after the last win has passed without one.
        { "nothing won since the day before yesterday", [0, 1, -2], 0, 2 },
    };

    [Theory]
    [MemberData(nameof(DailyRuns))]
    public void Daily_puzzles_won_on_following_days_make_a_run(string days, int[] dayOffsets, int current, int best)
    {
        var first = _host.Platform.Now;
        foreach (int offset in dayOffsets.Where(o => o >= 0))
        {
            // The platform's clock is moved before the game starts, so both the puzzle and the win
            // fall on that day.
            _host.Platform.Now = first.AddDays(offset);
            NewGame(Game_Modes.DailyPuzzle);
            Win(5);
        }
        // The clock still stands at the last win, and subtracting the negative offset moves the
        // day forward.
        var today = dayOffsets[^1] < 0 ? _host.Platform.Now.AddDays(-dayOffsets[^1]) : _host.Platform.Now;

        Assert.True((current, best) == Statistics.DailyDays(today), days);
    }

    [Fact]
    public void Negative_values_from_a_damaged_store_read_as_nothing()
    {
        // Written straight to the store, as no game played here could leave such numbers. The
        // result must equal that of a mode never played.
        _host.World.Prefs.SetInt("Stats_Medium_Won", -4);
        _host.World.Prefs.SetInt("Stats_Medium_WinSeconds", -100);

        Assert.Equal(new ModeStatistics(), Statistics.Of(Game_Modes.Medium));
    }
}
