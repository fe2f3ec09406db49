using Sudoku.Engine.Objects;

namespace Sudoku.Game;

/// <summary>Chooses the game as the menu would (the mode, and whether to continue the saved game), then opens the
/// board. It starts after the game state, so the state's own start cannot undo the choice.</summary>
public sealed class StartMode : Component
{
    public Game_Modes mode = Game_Modes.Easy;
    public bool continueSavedGame;
    public string boardScreen = "GamePlay";

    protected override void OnStart()
    {
        if (Difficulty_Level.instance is not { } state) return;
        state.Set_Game_Mode(mode);
        state.Set_Continue_Previous_Game(continueSavedGame);
        World.Screens.Load(boardScreen);
    }
}
