/*
 * Identifies a game's mode; Not_Set, the default value, is not playable.
 */
namespace Sudoku.Game.board;

public enum Game_Modes
{
    Not_Set = 0,
    Easy = 1,
    Medium = 2,
    Hard = 3,
    Expert = 4,
    DailyPuzzle = 5,
    Custom = 6,
}
