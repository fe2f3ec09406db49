using Sudoku.Engine.Layout;
using Sudoku.Engine.UI;
using Sudoku.Game.board;

namespace Sudoku.Game.statistics;

/// <summary>The labels and bars that show one mode's record on the statistics panel.</summary>
public sealed class StatisticsRow(Game_Modes mode, Text[] counts, RectTransform bestBar, RectTransform averageBar, Text times)
{
    public Game_Modes Mode { get; } = mode;

    /// <summary>Started, won, lost, the current streak and the best streak, in that order.</summary>
    public Text[] Counts { get; } = counts;

    /// <summary>The bars of the best and the average time, each reaching across its row's track as far as its right
    /// anchor says: 1 for the longest time of all.</summary>
    public RectTransform BestBar { get; } = bestBar;

    public RectTransform AverageBar { get; } = averageBar;

    public Text Times { get; } = times;
}
