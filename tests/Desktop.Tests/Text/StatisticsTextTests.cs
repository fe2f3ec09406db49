using Sudoku.Engine.Hosting;
using Sudoku.Engine.UI;
using Sudoku.Game;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.statistics;

namespace Sudoku.Desktop.Tests.Text;

/// <summary>The statistics panel read as a player reads it, in every language, tall, wide and in a small wide window,
/// fitted with the real font: every text readable and whole, the column headings well apart, the chart's rows on the
/// table's, the mark of a mode without a win a dash on the line of its name, and the buttons' captions clear of their
/// edges. The record fills a count with three digits, times and dashes.</summary>
public abstract class StatisticsTextTests(int width, int height)
{
    public static TheoryData<string> Languages() => new(Phrases.Languages);

    public sealed class Tall() : StatisticsTextTests(540, 960);

    public sealed class Wide() : StatisticsTextTests(1280, 720);

    /// <summary>Wide at the tall window's scale: the narrowest the columns get in pixels.</summary>
    public sealed class SmallWide() : StatisticsTextTests(900, 700);

    /// <summary>13 pixels in a 540-wide window.</summary>
    const float SmallestUnits = 26;

    const float HeadingGap = 16, TextGap = 4, CaptionMargin = 10;

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_panel_reads_whole_and_in_line(string language)
    {
        Assert.True(ScreenTexts.HaveFont, "No system font to measure with (.ci/run installs DejaVu Sans).");
        using var host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings { Language = language }));
        host.Resize(width, height);
        PlayARecord(host);
        host.Load(ScreenNames.Menu);
        host.Tap("Canvas/StatisticsButton");
        host.Run(1.5, frameSeconds: 0.1);
        var texts = new ScreenTexts();
        var panel = texts.Read(host, width, height)
            .Where(t => t.Path.Contains("/StatisticsPanel/", StringComparison.Ordinal) && !string.IsNullOrWhiteSpace(t.Label.Content)).ToList();
        int least = (int)MathF.Floor(SmallestUnits * texts.Scale);

        var faults = panel.Where(t => t.DrawnPixels < least).Select(t => $"smaller than {least} px: {t}")
            .Concat(panel.Where(t => t.Lines.Length > t.Label.Content.Split('\n').Length && !IsChartCaption(t)).Select(t => $"wrapped: {t}"))
            .Concat(CrowdedHeadings(panel))
            .Concat(Touching(panel))
            .Concat(CaptionsNearTheirEdges(panel, texts.Scale))
            .Concat(ChartRowsOffTheTable(panel))
            .Concat(MarksThatAreNoDash(panel))
            .ToList();
        Assert.True(faults.Count == 0, $"{language} {width}x{height}:\n" + string.Join("\n", faults));
    }

    /// <summary>Easy: 128 games, most won; Medium: one win; twelve daily puzzles won day after day; the rest unplayed.</summary>
    static void PlayARecord(HeadlessHost host)
    {
        var statistics = new GameStatistics(host.World.Prefs);
        var today = host.World.Platform.Now;
        for (int i = 0; i < 128; i++)
        {
            statistics.GameStarted(Game_Modes.Easy);
            if (i % 5 == 0) statistics.GameLost(Game_Modes.Easy);
            else statistics.GameWon(Game_Modes.Easy, 300 + i * 7, today);
        }
        statistics.GameStarted(Game_Modes.Medium);
        statistics.GameWon(Game_Modes.Medium, 905, today);
        for (int day = 11; day >= 0; day--)
        {
            statistics.GameStarted(Game_Modes.DailyPuzzle);
            statistics.GameWon(Game_Modes.DailyPuzzle, 1800 + day * 60, today.AddDays(-day));
        }
    }

    static bool IsChartCaption(DrawnText t) => t.Path.EndsWith("/Chart/Caption", StringComparison.Ordinal);

    static List<DrawnText> Under(IEnumerable<DrawnText> panel, string part, Func<DrawnText, bool> which) =>
        panel.Where(t => t.Path.Contains(part, StringComparison.Ordinal) && which(t)).ToList();

    static IEnumerable<string> CrowdedHeadings(IReadOnlyList<DrawnText> panel)
    {
        var headings = Under(panel, "/Table/", t => t.Label.Group is not null && !IsName(t)).OrderBy(t => t.Ink.Left).ToList();
        return headings.Zip(headings.Skip(1))
            .Where(pair => pair.Second.Ink.Left - pair.First.Ink.Right < HeadingGap)
            .Select(pair => $"headings {pair.Second.Ink.Left - pair.First.Ink.Right:0.#} px apart: {pair.First} and {pair.Second}");
    }

    /// <summary>Any two texts of the panel, by the ink of their glyphs.</summary>
    static IEnumerable<string> Touching(IReadOnlyList<DrawnText> panel)
    {
        for (int i = 0; i < panel.Count; i++)
            for (int j = i + 1; j < panel.Count; j++)
            {
                var (a, b) = (panel[i], panel[j]);
                float across = Math.Max(b.Ink.Left - a.Ink.Right, a.Ink.Left - b.Ink.Right);
                float up = Math.Max(b.InkBand.Bottom - a.InkBand.Top, a.InkBand.Bottom - b.InkBand.Top);
                if (Math.Max(across, up) < TextGap) yield return $"touching: {a} and {b}";
            }
    }

    static IEnumerable<string> CaptionsNearTheirEdges(IEnumerable<DrawnText> panel, float scale)
    {
        foreach (var caption in panel.Where(t => t.IsCaption))
        {
            var (left, right) = ScreenTexts.Across(caption.Owner, scale);
            var (bottom, top) = ScreenTexts.Up(caption.Owner, scale);
            float margin = new[] { caption.Ink.Left - left, right - caption.Ink.Right, caption.InkBand.Bottom - bottom, top - caption.InkBand.Top }.Min();
            if (margin < CaptionMargin) yield return $"caption {margin:0.#} px from its button's edge: {caption}";
        }
    }

    static bool IsName(DrawnText t) => t.Label.GameObject.Name.EndsWith("Name", StringComparison.Ordinal);

    /// <summary>The chart names the modes in the table's order; tall its names start where the table's do, wide each
    /// stands level with the table's.</summary>
    static IEnumerable<string> ChartRowsOffTheTable(IReadOnlyList<DrawnText> panel)
    {
        var table = Under(panel, "/Table/", IsName).OrderByDescending(Middle).ToList();
        var chart = Under(panel, "/Chart/", IsName).OrderByDescending(Middle).ToList();
        if (table.Count != GameStatistics.Modes.Length || !table.Select(Content).SequenceEqual(chart.Select(Content)))
        {
            yield return $"chart rows {string.Join(", ", chart.Select(Content))} for table rows {string.Join(", ", table.Select(Content))}";
            yield break;
        }
        bool sideBySide = chart[0].Box.Left > table[0].Box.Right;
        float step = Middle(table[0]) - Middle(table[1]);
        for (int i = 0; i < table.Count; i++)
        {
            float expected = sideBySide ? Middle(table[i]) : Middle(chart[0]) - i * step;
            if (Math.Abs(Middle(chart[i]) - expected) > 1 || Math.Abs(Middle(table[i]) - (Middle(table[0]) - i * step)) > 1)
                yield return $"row {i} off its line: {table[i]} at {Middle(table[i]):0.#} px, {chart[i]} at {Middle(chart[i]):0.#} px";
            if (!sideBySide && Math.Abs(chart[i].Ink.Left - table[i].Ink.Left) > 1)
                yield return $"row {i} starts at {chart[i].Ink.Left:0.#} px in the chart, {table[i].Ink.Left:0.#} px in the table";
        }
    }

    /// <summary>Where a mode has no time, one dash at the times' size and at least half as long, its ink on the
    /// middle line of the mode's name (a mark near the baseline reads as an underscore).</summary>
    static IEnumerable<string> MarksThatAreNoDash(IReadOnlyList<DrawnText> panel)
    {
        var times = Under(panel, "/Chart/", t => t.Label.GameObject.Name == "Times");
        var names = Under(panel, "/Chart/", IsName);
        var timed = times.Where(t => t.Lines.Length == 2).ToList();
        var marks = times.Except(timed).ToList();
        if (timed.Count == 0 || marks.Count == 0) yield return $"the record shows {timed.Count} times and {marks.Count} marks";
        foreach (var mark in marks)
        {
            var name = names.MinBy(n => Math.Abs(Middle(n) - Middle(mark)))!;
            float low = Middle(name) - (mark.InkBand.Bottom + mark.InkBand.Top) / 2;
            if (mark.Label.Content is not ("—" or "–") || mark.DrawnPixels != timed[0].DrawnPixels
                || mark.Ink.Right - mark.Ink.Left < mark.DrawnPixels / 2f || Math.Abs(low) > 0.15f * mark.DrawnPixels)
                yield return $"no dash: {mark}, {mark.Ink.Right - mark.Ink.Left:0.#} px long, {low:0.#} px under the middle of {name}; times are {timed[0].DrawnPixels} px";
        }
    }

    static string Content(DrawnText t) => t.Label.Content;

    static float Middle(DrawnText t) => (t.Box.Bottom + t.Box.Top) / 2;
}
