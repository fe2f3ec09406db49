/*
 * The papers PaperChoice picks between and PrintJob passes to PuzzleSheet.
 */
namespace Sudoku.Game.printing;

public enum PaperSize
{
    /// <summary>
    /// First, so an unset PaperSize is A4, like PaperChoice's fallback.
    /// </summary>
    A4,
    Letter,
}
