using Sudoku.Engine;

namespace Sudoku.Game.board;

/// <summary>The red of a wrong number: deep enough to read at 4.5:1 on every tint the board uses, still plainly red.</summary>
public static class WrongEntry
{
    public static readonly Color Red = Color.FromHex(0x8F1217);
}
