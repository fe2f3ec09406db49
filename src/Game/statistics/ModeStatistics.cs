namespace Sudoku.Game.statistics;

/// <summary>One mode's record. Times are whole seconds; 0 stands for "no win yet".</summary>
public readonly record struct ModeStatistics(int Started, int Won, int Lost, int BestSeconds, int AverageSeconds,
    int Streak, int BestStreak);
