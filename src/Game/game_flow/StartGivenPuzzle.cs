using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.common;

namespace Sudoku.Game.game_flow;

/// <summary>On the menu's start, goes straight to the board with the puzzle given on the command line, if any.</summary>
public sealed class StartGivenPuzzle : Component
{
    public PuzzleToStart? Puzzle;

    protected override void OnStart()
    {
        if (Puzzle?.Take() is not { } puzzle || Difficulty_Level.instance is not { } state) return;
        state.custom_puzzle = puzzle;
        state.Set_Game_Mode(Game_Modes.Custom);
        state.Set_Continue_Previous_Game(false);
        World.Screens.Load(ScreenNames.GamePlay);
    }
}
