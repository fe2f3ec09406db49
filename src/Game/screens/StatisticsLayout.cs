using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Layout;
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
/// (beside it in a wide window) a bar chart of the best and the average winning time of each mode. The mode names of
/// both stand in one column of one width, so the chart's rows read as the table's do.</summary>
public static class StatisticsLayout
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 LeftEdge = new(0, 0.5f);
    static readonly Vector2 RightEdge = new(1, 0.5f);
    static readonly string[] Columns = ["Games_Started", "Games_Won", "Games_Lost", "Win_Streak", "Best_Streak"];

    /// <summary>Tall, the table and the chart span the card's width one under the other; wide, they stand side by
    /// side with their rows level.</summary>
    const float TallWidth = 980, TableWideWidth = 1030, ChartWideWidth = 652, WideGap = 30;

    const float NameWidth = 206, NameGap = 20, TimesWidth = 120;

    /// <summary>Each column is wide enough for the longest heading at its size; the space between keeps
    /// neighbouring headings 16 pixels apart in a 540-wide window. A heading of two lines ends on the line the others
    /// stand on.</summary>
    const float ColumnPitch = 166, HeadingGap = 32, ColumnWidth = ColumnPitch - HeadingGap;

    /// <summary>The table's and the chart's rows step alike, so that side by side each mode reads across on one line.</summary>
    const float RowStep = 72;

    const float TableFirstRow = 150, ChartFirstRow = 110, BarHeight = 24, BarOffset = 15;

    /// <summary>Builds the panel and has <paramref name="opener"/> open it, filled afresh each time. Its review control
    /// ("ReviewButton") is left for the caller to bind.</summary>
    public static (ModalPanel Panel, Button Close) Build(GameObject canvas, Button opener)
    {
        var stats = ModalPanel.Build(canvas, "StatisticsPanel", "Statistics", "Statistics", new Vector2(1040, 1600));
        stats.Card.WhenWide(Centre, Vector2.Zero, new Vector2(1760, 1040));
        float tableWideX = -(TableWideWidth + WideGap + ChartWideWidth) / 2 + TableWideWidth / 2;
        var table = Box("Table", Centre, new Vector2(0, 360), new Vector2(TallWidth, 460), stats.Card)
            .WhenWide(Centre, new Vector2(tableWideX, 40), new Vector2(TableWideWidth, 460));
        var chart = Box("Chart", Centre, new Vector2(0, -190), new Vector2(TallWidth, 560), stats.Card)
            .WhenWide(Centre, new Vector2(tableWideX + (TableWideWidth + ChartWideWidth) / 2 + WideGap, 80), new Vector2(ChartWideWidth, 560));

        var view = stats.Panel.AddComponent<StatisticsView>();
        var headings = new FitGroup();
        for (int i = 0; i < Columns.Length; i++)
            Box(Columns[i], RightEdge, new Vector2(ColumnX(i), TableFirstRow + 70), new Vector2(ColumnWidth, 70), table)
                .AddText(Columns[i], 28, Palette.InkSoft, TextAlignment.LowerCenter).Localized(Columns[i], breakAbove: 8).Unread().Group = headings;
        Across(chart, "Caption", ChartFirstRow + 135, 110, 0, 0).AddSentence("Winning_Times", "Winning times", Palette.InkSoft);
        Legend(chart, "Best_Time", Palette.Accent, -110);
        Legend(chart, "Average_Time", Palette.Accent.WithAlpha(0.4f), 110);
        var names = new FitGroup();
        int index = 0;
        foreach (var mode in GameStatistics.Modes) view.Rows.Add(Row(table, chart, mode, index++, names));

        view.DailyDays = Box("DailyDays", Centre, new Vector2(0, -545), new Vector2(TallWidth, 100), stats.Card)
            .WhenWide(Centre, new Vector2(0, -265), new Vector2(1600, 100))
            .AddText("", TypeScale.Body, Palette.Ink);
        view.DailyDays.Wraps = true;
        var close = Buttons(stats.Card);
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
        var open = TopRowIcon(canvas, "StatisticsButton", 320, Icon.Chart).Button.Spoken("Statistics");
        open.GameObject.WhenWide(Centre, new Vector2(690, WideLayout.TopRow));
        return open;
    }

    /// <summary>The review control takes the width its longest caption needs, closing the rest; one row in both shapes.
    /// Returns the closing one.</summary>
    static Button Buttons(GameObject card)
    {
        var review = TextButton(card, ObjectNames.ReviewButton, "Review_Last_Game", "Review last game", new Vector2(-180, -680),
            new Vector2(600, 110), captionSize: 44);
        review.GameObject.WhenWide(Centre, new Vector2(-180, -400));
        var close = TextButton(card, "CloseButton", "Close", "Close", new Vector2(310, -680), new Vector2(340, 110), captionSize: 44);
        close.GameObject.WhenWide(Centre, new Vector2(310, -400));
        OneRow(review, close);
        return close;
    }

    static void Legend(GameObject chart, string phrase, Color color, float x)
    {
        Box(phrase + "Chip", Centre, new Vector2(x - 80, ChartFirstRow + 65), new Vector2(36, 24), chart).AddImage(color, Art.Tile(36, 24, 6), takesTaps: false);
        Box(phrase, Centre, new Vector2(x + 20, ChartFirstRow + 65), new Vector2(150, 50), chart)
            .AddText(phrase, 30, Palette.InkSoft, TextAlignment.MiddleLeft).Localized(phrase);
    }

    /// <summary>One mode's line of the table and of the chart.</summary>
    static StatisticsRow Row(GameObject table, GameObject chart, Game_Modes mode, int index, FitGroup names)
    {
        float y = TableFirstRow - index * RowStep;
        var name = ModeName(table, mode, y);
        name.Group = names;
        var counts = Columns.Select((column, i) => Box(column, RightEdge, new Vector2(ColumnX(i), y), new Vector2(ColumnWidth, 60), table)
            .AddText("0", 38, Palette.Ink, weight: FontWeight.Bold).Unread()).ToArray();
        // Heard as one line, "Easy: Started 3, Won 2, …": a table of bare numbers says nothing to the ear.
        name.GameObject.HeardAsOne(() => $"{name.Content}: " + string.Join(", ", Columns.Select((column, i) => $"{name.Say(column)} {counts[i].Content}")));

        float barY = ChartFirstRow - index * RowStep;
        var chartName = ModeName(chart, mode, barY);
        chartName.Group = names;
        var track = Track(chart, barY);
        var best = Bar(track, "Best", BarOffset, Palette.Accent);
        var average = Bar(track, "Average", -BarOffset, Palette.Accent.WithAlpha(0.4f));
        var times = Box("Times", RightEdge, new Vector2(-TimesWidth / 2, barY), new Vector2(TimesWidth, 70), chart)
            .AddText("", 30, Palette.InkSoft, TextAlignment.MiddleRight).Unread();
        chartName.GameObject.HeardAsOne(() => $"{chartName.Content}: {times.Content}");
        return new StatisticsRow(mode, counts, best, average, times);
    }

    static Text ModeName(GameObject parent, Game_Modes mode, float y) =>
        Box(mode + "Name", LeftEdge, new Vector2(NameWidth / 2, y), new Vector2(NameWidth, 60), parent)
            .AddText(mode.DisplayText(), 32, Palette.Ink, TextAlignment.MiddleLeft).Localized(mode.PhraseName());

    /// <summary>The space a row's bars may fill, between its mode's name and its times, whatever the chart's width.</summary>
    static GameObject Track(GameObject chart, float y) =>
        Across(chart, "Track", y, 2 * BarOffset + BarHeight, NameWidth + NameGap, TimesWidth + NameGap);

    /// <summary>An object as wide as its parent but for the insets, centred <paramref name="y"/> above the parent's middle.</summary>
    static GameObject Across(GameObject parent, string name, float y, float height, float left, float right)
    {
        var o = new GameObject(name);
        parent.AddChild(o);
        o.Transform.AnchorMin = LeftEdge;
        o.Transform.AnchorMax = RightEdge;
        o.Transform.SizeDelta = new Vector2(-(left + right), height);
        o.Transform.AnchoredPosition = new Vector2((left - right) / 2, y);
        return o;
    }

    /// <summary>A bar that grows to the right from the track's start; <see cref="StatisticsView"/> sets how far.</summary>
    static RectTransform Bar(GameObject track, string name, float y, Color color)
    {
        var bar = new GameObject(name);
        track.AddChild(bar);
        var t = bar.Transform;
        t.AnchorMin = LeftEdge;
        t.AnchorMax = LeftEdge;
        t.Pivot = LeftEdge;
        t.SizeDelta = new Vector2(0, BarHeight);
        t.AnchoredPosition = new Vector2(0, y);
        bar.AddImage(color, Art.Tile(BarHeight, BarHeight, 8), takesTaps: false);
        return t;
    }

    /// <summary>Columns count from the table's right edge, so that a wider table gives its room to the names.</summary>
    static float ColumnX(int column) => -ColumnWidth / 2 - (Columns.Length - 1 - column) * ColumnPitch;
}
