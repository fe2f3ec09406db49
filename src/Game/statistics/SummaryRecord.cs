using Sudoku.Game.board;
using Sudoku.Game.review;

namespace Sudoku.Game.statistics;

/// <summary>One finished game's review summary, with the day, the mode and whether it was won.</summary>
public sealed record SummaryRecord(DateTime Day, Game_Modes Mode, bool Won, ReviewSummary Summary);
