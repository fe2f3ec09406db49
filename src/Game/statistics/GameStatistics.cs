using Sudoku.Engine.Storage;
using Sudoku.Game.board;

namespace Sudoku.Game.statistics;

/// <summary>
/// Games started, won and lost per mode, winning times, winning streaks and the run of days with a daily puzzle won,
/// kept in the preferences store under keys that start with "Stats_" and that nothing else uses. A game started and
/// neither won nor lost counts as lost when the next one starts over it. A game has one result: the first one stands,
/// also when the game is continued after it. Values a damaged store makes negative read as 0.
/// </summary>
public sealed class GameStatistics(PreferencesStore prefs)
{
    public static readonly Game_Modes[] Modes =
        [Game_Modes.Easy, Game_Modes.Medium, Game_Modes.Hard, Game_Modes.Expert, Game_Modes.DailyPuzzle, Game_Modes.Custom];

    const string OpenGame = "Stats_Open_Mode";
    const string OpenGameDecided = "Stats_Open_Decided";
    const string LastDailyWin = "Stats_Daily_LastWinDay";
    const string DailyRun = "Stats_Daily_DayStreak";
    const string BestDailyRun = "Stats_Daily_BestDayStreak";

    public void GameStarted(Game_Modes mode)
    {
        if (!Modes.Contains(mode)) return;
        if ((Game_Modes)Get(OpenGame) is var open && Modes.Contains(open)) GameLost(open);
        Add(mode, "Started", 1);
        prefs.SetInt(OpenGame, (int)mode);
        prefs.SetInt(OpenGameDecided, 0);
    }

    /// <summary>Whether the game being played already has its result.</summary>
    public bool Decided => prefs.GetInt(OpenGameDecided) != 0;

    public void GameWon(Game_Modes mode, float seconds, DateTime day)
    {
        if (!Modes.Contains(mode)) return;
        int time = (int)Math.Clamp(Math.Round(seconds), 0, int.MaxValue / 2);
        int best = Get(Key(mode, "BestSeconds"));
        prefs.SetInt(Key(mode, "BestSeconds"), best == 0 ? time : Math.Min(best, time));
        Add(mode, "Won", 1);
        Add(mode, "WinSeconds", time);
        int streak = Add(mode, "Streak", 1);
        prefs.SetInt(Key(mode, "BestStreak"), Math.Max(streak, Get(Key(mode, "BestStreak"))));
        Close();
        if (mode == Game_Modes.DailyPuzzle) DailyWon(day);
    }

    public void GameLost(Game_Modes mode)
    {
        if (!Modes.Contains(mode)) return;
        Add(mode, "Lost", 1);
        prefs.SetInt(Key(mode, "Streak"), 0);
        Close();
    }

    void Close()
    {
        prefs.SetInt(OpenGame, 0);
        prefs.SetInt(OpenGameDecided, 1);
    }

    public ModeStatistics Of(Game_Modes mode)
    {
        int won = Get(Key(mode, "Won"));
        return new ModeStatistics(Get(Key(mode, "Started")), won, Get(Key(mode, "Lost")), Get(Key(mode, "BestSeconds")),
            won == 0 ? 0 : Get(Key(mode, "WinSeconds")) / won, Get(Key(mode, "Streak")), Get(Key(mode, "BestStreak")));
    }

    /// <summary>The days in a row, ending today or yesterday, with a daily puzzle won; and the longest such run.</summary>
    public (int Current, int Best) DailyDays(DateTime today)
    {
        int last = Get(LastDailyWin);
        bool running = last == DayNumber(today) || last == DayNumber(today.AddDays(-1));
        return (running ? Get(DailyRun) : 0, Get(BestDailyRun));
    }

    void DailyWon(DateTime day)
    {
        int last = Get(LastDailyWin), today = DayNumber(day);
        if (last == today) return;
        int run = last == DayNumber(day.AddDays(-1)) ? Get(DailyRun) + 1 : 1;
        prefs.SetInt(LastDailyWin, today);
        prefs.SetInt(DailyRun, run);
        prefs.SetInt(BestDailyRun, Math.Max(run, Get(BestDailyRun)));
    }

    int Add(Game_Modes mode, string field, int amount)
    {
        int value = Get(Key(mode, field)) + amount;
        prefs.SetInt(Key(mode, field), value);
        return value;
    }

    int Get(string key) => Math.Max(0, prefs.GetInt(key));

    static string Key(Game_Modes mode, string field) => $"Stats_{mode}_{field}";

    /// <summary>The date as yyyymmdd, which orders and compares as the days do.</summary>
    static int DayNumber(DateTime day) => day.Year * 10000 + day.Month * 100 + day.Day;
}
