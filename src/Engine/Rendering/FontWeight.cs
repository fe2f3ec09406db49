/*
 * Gives the weights a text DrawCommand can carry, Regular by default.
 */
namespace Sudoku.Engine.Rendering;

public enum FontWeight { Regular, Bold }
