using System.Collections;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Time;
using Sudoku.Game.board;
using Sudoku.Game.common;

namespace Sudoku.Game.game_flow;

/// <summary>The menu's mode choice and the game-state flags. A game starts 0.7 s after its control is tapped,
/// so the tap's sound and animation can finish before the screen goes.</summary>
public sealed class Main_Menu_Button : Component
{
    public const float LoadDelay = 0.7f;

    static readonly ClassLevel<Main_Menu_Button?> Registered = new();


    public static Main_Menu_Button? instance { get => Registered.Value; set => Registered.Value = value; }

    public void _LoadScene(int _index) => StartRoutine(Load_Scene(_index));

    public void _LoadScene(string _name) => StartRoutine(Load_Scene(_name));

    public void LoadScene_after_Win() => World.Screens.Load(ScreenNames.GamePlayPosition);

    public void Load_Easy_Game() => LoadGame(Game_Modes.Easy);

    public void Load_Medium_Game() => LoadGame(Game_Modes.Medium);

    public void Load_Hard_Game() => LoadGame(Game_Modes.Hard);

    public void Load_Expert_Game() => LoadGame(Game_Modes.Expert);

    public void Load_Daily_Puzzle_Game() => LoadGame(Game_Modes.DailyPuzzle);

    /// <summary>A Custom game of <paramref name="puzzle"/>, which must have one solution.</summary>
    public void Load_Custom_Game(Sudoku_Board_Data puzzle)
    {
        if (Difficulty_Level.instance is { } state) state.custom_puzzle = puzzle;
        LoadGame(Game_Modes.Custom);
    }

    public void Set_Pause(bool paused) => Difficulty_Level.instance?.Set_Paused(paused);

    public void Continue_Previous_Game(bool continue_game) => Difficulty_Level.instance?.Set_Continue_Previous_Game(continue_game);

    /// <summary>The next save of an unfinished board deletes the saved game instead of writing it.</summary>
    public void Exit_Afetr_Won() => Difficulty_Level.instance?.SetExit_Afetr_Won(true);

    protected override void OnCreate() => instance = this;

    // A new game leaves the continue flag alone: it is false unless a won continued game left it set.
    void LoadGame(Game_Modes mode)
    {
        Difficulty_Level.instance?.Set_Game_Mode(mode);
        _LoadScene(ScreenNames.GamePlay);
    }

    IEnumerator Load_Scene(int index)
    {
        yield return new WaitSeconds(LoadDelay);
        World.Screens.Load(index);
    }

    IEnumerator Load_Scene(string name)
    {
        yield return new WaitSeconds(LoadDelay);
        World.Screens.Load(name);
    }
}
