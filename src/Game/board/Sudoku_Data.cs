/*
 * Loads the puzzle banks into one dictionary that the rest of the game can reach through the
 * static instance. OnCreate claims that instance, and OnStart fills the dictionary, which is empty
 * until then.
 */
using Sudoku.Engine.Objects;
using Sudoku.Game.board.banks;
using Sudoku.Game.common;

namespace Sudoku.Game.board;

/// <summary>Holds the five puzzle banks by the mode's display string. It must start before the board draws.</summary>
public sealed class Sudoku_Data : Component
{
    public static Sudoku_Data? instance;

    public readonly Dictionary<string, List<Sudoku_Board_Data>> sudoku_game = new();

    protected override void OnCreate()
    {
        // If another live instance exists, this component's object is destroyed and the instance
        // stays as it was.
        FirstInstance.Claim(ref instance, this);
    }

    protected override void OnStart()
    {
        // Add throws on a repeated key, so the modes' display texts must all differ.
        sudoku_game.Add(Game_Modes.Easy.DisplayText(), Sudoku_Easy_Data.Get_Data());
        sudoku_game.Add(Game_Modes.Medium.DisplayText(), Sudoku_Medium_Data.Get_Data());
        sudoku_game.Add(Game_Modes.Hard.DisplayText(), Sudoku_Hard_Data.Get_Data());
        sudoku_game.Add(Game_Modes.Expert.DisplayText(), Sudoku_Expert_Data.Get_Data());
        // Reads the four banks again, so its puzzles do not share arrays with the lists above.
        sudoku_game.Add(Game_Modes.DailyPuzzle.DisplayText(), Sudoku_Daily_Puzzle_Data.Get_Data());
    }
}
