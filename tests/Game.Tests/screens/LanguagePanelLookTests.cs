/*
 * Measures the gaps in the opened language panel, in a tall and a wide window, using the canvas
 * boxes of its buttons.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using static Sudoku.Game.Tests.screens.CanvasRects;

namespace Sudoku.Game.Tests.screens;

/// <summary>The language panel's Close stands apart from the list, tall and wide, so it never reads as one more language.</summary>
public sealed class LanguagePanelLookTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Close_stands_further_from_the_list_than_its_rows_from_each_other(int width, int height)
    {
        using var host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings()));
        host.Resize(width, height);
        host.Load(ScreenNames.Menu);
        host.Tap("Canvas/LanguageButton");
        host.Run(1.5);

        const string panel = "Canvas/LanguageSelectionPanel/Card/";
        // Languages side by side share a Y, so one box stands for each row. Y grows upwards, so
        // the descending order puts the lowest row last.
        var rows = Enumerable.Range(0, host.World.Localization.Languages.Count).Select(i => Of(host.Get(panel + "Language" + i)))
            .GroupBy(r => r.Y).OrderByDescending(row => row.Key).Select(row => row.First()).ToList();
        float between = rows[^2].Y - rows[^1].YMax;
        float apart = rows[^1].Y - Of(host.Get(panel + "CloseButton")).YMax;
        // With rows 10 apart, Close must be more than 15 below the last one.
        Assert.True(apart > 1.5f * between, $"Close is {apart} under the last language; the rows are {between} apart.");
    }
}
