using Sudoku.Engine.Objects;

namespace Sudoku.Game;

/// <summary>Sets the mode (and the continue flag) when the game opens straight on the board, as the menu would.
/// It acts once per run, after the game state has started and before the board starts.</summary>
public sealed class StartMode : Component
{
    static bool _applied;

    public Game_Modes mode = Game_Modes.Easy;
    public bool continueSavedGame;

    protected override void OnStart()
    {
        if (_applied || Difficulty_Level.instance is not { } state) return;
        _applied = true;
        state.Set_Game_Mode(mode);
        state.Set_Continue_Previous_Game(continueSavedGame);
    }

    /// <summary>For tests that start a fresh run in the same process.</summary>
    internal static void Reset() => _applied = false;
}
