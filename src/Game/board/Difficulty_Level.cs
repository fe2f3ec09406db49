using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.board;

/// <summary>The game state that travels from the menu to the board: the chosen mode and three flags.
/// One copy lives for the whole run; copies that later screens bring remove themselves.</summary>
public sealed class Difficulty_Level : Component
{
    static readonly ClassLevel<Difficulty_Level?> Registered = new();

    public static Difficulty_Level? instance { get => Registered.Value; set => Registered.Value = value; }

    public Game_Modes game_modes;
    public bool paused;
    public bool continue_previous_game;
    public bool exit_after_won;

    /// <summary>The puzzle a Custom game plays: one the player entered, checked to have one solution.</summary>
    public Sudoku_Board_Data? custom_puzzle;

    /// <summary>The bank index of the next new game's puzzle, chosen for practice; -1 to draw one at random.</summary>
    public int next_board_index = -1;

    protected override void OnCreate()
    {
        paused = false;
        if (!FirstInstance.Claim(Registered, this)) return;
        World.KeepAcrossScreens(GameObject);
    }

    protected override void OnStart()
    {
        game_modes = Game_Modes.Not_Set;
        continue_previous_game = false;
    }

    public void Set_Game_Mode(Game_Modes mode) => game_modes = mode;

    public void Set_GameMode(string mode) => game_modes = GameModeNames.FromDisplayText(mode);

    public string Get_Game_Mode() => game_modes.DisplayText();

    public void Set_Paused(bool _paused) => paused = _paused;

    public bool Get_Paused() => paused;

    public void Set_Continue_Previous_Game(bool set) => continue_previous_game = set;

    public bool Get_Continue_Previous_Game => continue_previous_game;

    public void SetExit_Afetr_Won(bool set)
    {
        exit_after_won = set;
        continue_previous_game = false;
    }

    public bool Get_Exit_After_Won => exit_after_won;

    /// <summary>The practice puzzle's index when one was chosen, else -1; asked once per game.</summary>
    public int TakeNextBoardIndex()
    {
        int index = next_board_index;
        next_board_index = -1;
        return index;
    }
}
