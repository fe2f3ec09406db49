using Sudoku.Game.board;

namespace Sudoku.Desktop;

/// <param name="Mode">Easy to Expert.</param>
/// <param name="Count">1, 2, 4 or 6.</param>
/// <param name="File">Where the PDF goes.</param>
public sealed record PrintRequest(Game_Modes Mode, int Count, string File);
