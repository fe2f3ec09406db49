/*
 * Picks a rotation's axis; RotatedObject treats anything but X and Y as Z.
 */
namespace Sudoku.Game.settings;

public enum Axis
{
    X = 0,
    Y = 1,
    Z = 2,
}
