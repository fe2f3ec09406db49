using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.statistics;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The statistics panel of the menu and the control that opens it: a table of games per mode, and under it
/// (beside it in a wide window) a bar chart of the best and the average winning time of each mode.</summary>
public static class StatisticsLayout
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 Left = new(0, 0.5f);
    const float TableWideY = 20, GroupWidth = 820, BarStart = -240, BarLength = 400;
    static readonly string[] Columns = ["Games_Started", "Games_Won", "Games_Lost", "Win_Streak", "Best_Streak"];

    /// <summary>Builds the panel and has <paramref name="opener"/> open it, filled afresh each time. Its review control
    /// ("ReviewButton") is left for the caller to bind.</summary>
    public static (ModalPanel Panel, Button Close) Build(GameObject canvas, Button opener)
    {
        var stats = ModalPanel.Build(canvas, "StatisticsPanel", "Statistics", "Statistics", new Vector2(1000, 1600));
        stats.Card.WhenWide(Centre, Vector2.Zero, new Vector2(1720, 1010));
        var table = Box("Table", Centre, new Vector2(0, 400), new Vector2(GroupWidth, 440), stats.Card)
            .WhenWide(Centre, new Vector2(-430, TableWideY));
        var chart = Box("Chart", Centre, new Vector2(0, -230), new Vector2(GroupWidth, 640), stats.Card)
            .WhenWide(Centre, new Vector2(430, TableWideY + 120 - 125));

        var view = stats.Panel.AddComponent<StatisticsView>();
        view.BarLength = BarLength;
        var headings = new FitGroup();
        for (int i = 0; i < Columns.Length; i++)
            Box(Columns[i], Centre, new Vector2(ColumnX(i), 180), new Vector2(ColumnWidth - HeadingGap, 60), table)
                .AddText(Columns[i], 26, Palette.InkSoft).Localized(Columns[i], breakAbove: 8).Unread().Group = headings;
        Box("Caption", Centre, new Vector2(0, 275), new Vector2(GroupWidth, 110), chart)
            .AddSentence("Winning_Times", "Winning times", Palette.InkSoft);
        Legend(chart, "Best_Time", Palette.Accent, -110);
        Legend(chart, "Average_Time", Palette.Accent.WithAlpha(0.4f), 110);
        var names = (table: new FitGroup(), chart: new FitGroup());
        int index = 0;
        foreach (var mode in GameStatistics.Modes) view.Rows.Add(Row(table, chart, mode, index++, names));

        view.DailyDays = Box("DailyDays", Centre, new Vector2(0, -620), new Vector2(900, 110), stats.Card)
            .WhenWide(Centre, new Vector2(-430, -310), new Vector2(GroupWidth, 100))
            .AddText("", TypeScale.Body, Palette.Ink);
        view.DailyDays.Wraps = true;
        var close = TextButton(stats.Card, "CloseButton", "Close", "Close", new Vector2(240, -730), new Vector2(440, 110));
        close.GameObject.WhenWide(Centre, new Vector2(240, -420));
        var lastGame = TextButton(stats.Card, ObjectNames.ReviewButton, "Review_Last_Game", "Review last game", new Vector2(-240, -730), new Vector2(440, 110));
        lastGame.GameObject.WhenWide(Centre, new Vector2(-240, -420));
        OneRow(lastGame, close);
        close.OnClick.AddListener(() => stats.Close());
        opener.OnClick.AddListener(() =>
        {
            view.Refresh();
            stats.Open();
        });
        return (stats, close);
    }

    /// <summary>The icon beside the settings control; built before the panels, so that they cover it.</summary>
    public static Button Opener(GameObject canvas)
    {
        var open = IconButton(canvas, "StatisticsButton", new Vector2(320, 960 - 115), Icon.Chart).Button.Spoken("Statistics");
        open.GameObject.WhenWide(Centre, new Vector2(690, WideLayout.TopRow));
        return open;
    }

    static void Legend(GameObject chart, string phrase, Color color, float x)
    {
        Box(phrase + "Chip", Centre, new Vector2(x - 80, 200), new Vector2(36, 24), chart).AddImage(color, Art.Tile(36, 24, 6), takesTaps: false);
        Box(phrase, Centre, new Vector2(x + 20, 200), new Vector2(150, 50), chart)
            .AddText(phrase, 30, Palette.InkSoft, TextAlignment.MiddleLeft).Localized(phrase);
    }

    /// <summary>One mode's line of the table and of the chart; the mode names of each share one size.</summary>
    static StatisticsRow Row(GameObject table, GameObject chart, Game_Modes mode, int index, (FitGroup table, FitGroup chart) names)
    {
        float y = 120 - index * RowStep;
        var name = ModeName(table, mode, new Vector2(-295, y), 230, breakAbove: 0);
        name.Group = names.table;
        var counts = Columns.Select((column, i) => Box(column, Centre, new Vector2(ColumnX(i), y), new Vector2(ColumnWidth, 60), table)
            .AddText("0", 38, Palette.Ink, weight: FontWeight.Bold).Unread()).ToArray();
        // Heard as one line, "Easy: Started 3, Won 2, …": a table of bare numbers says nothing to the ear.
        name.GameObject.HeardAsOne(() => $"{name.Content}: " + string.Join(", ", Columns.Select((column, i) => $"{name.Say(column)} {counts[i].Content}")));

        float barY = 125 - index * RowStep;
        var chartName = ModeName(chart, mode, new Vector2(-330, barY), 160, breakAbove: 8);
        chartName.Group = names.chart;
        var best = Bar(chart, "Best", new Vector2(BarStart, barY + 10), Palette.Accent);
        var average = Bar(chart, "Average", new Vector2(BarStart, barY - 24), Palette.Accent.WithAlpha(0.4f));
        var times = Box("Times", Centre, new Vector2(300, barY - 7), new Vector2(220, 90), chart)
            .AddText("", 30, Palette.InkSoft, TextAlignment.MiddleRight).Unread();
        chartName.GameObject.HeardAsOne(() => $"{chartName.Content}: {times.Content}");
        return new StatisticsRow(mode, counts, best, average, times);
    }

    static Text ModeName(GameObject parent, Game_Modes mode, Vector2 position, float width, int breakAbove) =>
        Box(mode + "Name", Centre, position, new Vector2(width, 60), parent)
            .AddText(mode.DisplayText(), 32, Palette.Ink, TextAlignment.MiddleLeft).Localized(mode.PhraseName(), breakAbove);

    /// <summary>A bar that grows to the right from where it starts.</summary>
    static Sudoku.Engine.Layout.RectTransform Bar(GameObject chart, string name, Vector2 start, Color color)
    {
        var bar = Box(name, Centre, start, new Vector2(0, 28), chart);
        bar.Transform.Pivot = Left;
        bar.AddImage(color, Art.Tile(BarLength, 28, 8), takesTaps: false);
        return bar.Transform;
    }

    const float ColumnWidth = 118;

    /// <summary>Keeps neighbouring headings apart when each fills its column.</summary>
    const float HeadingGap = 16;

    /// <summary>The table's and the chart's rows step alike, so that side by side each mode reads across on one line.</summary>
    const float RowStep = 72;

    static float ColumnX(int column) => -121 + column * ColumnWidth;
}
