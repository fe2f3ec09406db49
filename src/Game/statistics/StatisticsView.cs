using System.Globalization;
using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.statistics;

/// <summary>Fills the statistics panel from the store each time it opens: the counts of every mode, a bar chart of
/// the best and the average winning time of each (the longest time spans the chart), and the run of daily puzzles.</summary>
public sealed class StatisticsView : Component
{
    /// <summary>An em dash: an en dash at the size of the times reads as a stray underscore.</summary>
    public const string NoTime = "—";

    public List<StatisticsRow> Rows = [];
    public Text DailyDays = null!;

    public void Refresh()
    {
        var statistics = new GameStatistics(World.Prefs);
        var records = Rows.Select(row => statistics.Of(row.Mode)).ToArray();
        float longest = Math.Max(1, records.Max(r => Math.Max(r.BestSeconds, r.AverageSeconds)));
        for (int i = 0; i < Rows.Count; i++) Show(Rows[i], records[i], longest);
        var (current, best) = statistics.DailyDays(World.Platform.Now);
        DailyDays.Content = string.Format(CultureInfo.InvariantCulture, World.Localization.GetTranslation("Daily_Days") ?? "{0} ({1})", current, best);
    }

    void Show(StatisticsRow row, ModeStatistics record, float longest)
    {
        int[] counts = [record.Started, record.Won, record.Lost, record.Streak, record.BestStreak];
        for (int i = 0; i < counts.Length; i++) row.Counts[i].Content = counts[i].ToString(CultureInfo.InvariantCulture);
        row.BestBar.AnchorMax = row.BestBar.AnchorMax with { X = record.BestSeconds / longest };
        row.AverageBar.AnchorMax = row.AverageBar.AnchorMax with { X = record.AverageSeconds / longest };
        row.Times.Content = record.Won == 0 ? NoTime : $"{Time(record.BestSeconds)}\n{Time(record.AverageSeconds)}";
    }

    /// <summary>Minutes and seconds, as a winning time reads best; a dash before the first win.</summary>
    public static string Time(int seconds) => seconds <= 0 ? NoTime
        : string.Create(CultureInfo.InvariantCulture, $"{seconds / 60}:{seconds % 60:00}");
}
