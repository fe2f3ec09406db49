using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Timer = Sudoku.Game.game_flow.Timer;

namespace Sudoku.Game.statistics;

/// <summary>Tells the statistics what the gameplay screen already knows: a new game began (a continued one did not),
/// the board was completed, the game was lost. Only a game's first result counts: a lost game continued from the menu
/// and then lost again or finished changes nothing.</summary>
public sealed class StatisticsRecorder : Component
{
    Game_Modes _mode;

    GameStatistics Statistics => new(World.Prefs);

    protected override void OnEnable()
    {
        Game_Events.On_Board_Complete += Won;
        Game_Events.On_GameOver += Lost;
    }

    protected override void OnDisable()
    {
        Game_Events.On_Board_Complete -= Won;
        Game_Events.On_GameOver -= Lost;
    }

    protected override void OnStart()
    {
        if (Difficulty_Level.instance is not { } state) return;
        _mode = state.game_modes;
        if (!state.continue_previous_game) Statistics.GameStarted(_mode);
    }

    void Won()
    {
        if (Finish()) Statistics.GameWon(_mode, Timer.instance?.delat_time ?? 0, World.Platform.Now);
    }

    void Lost()
    {
        if (Finish()) Statistics.GameLost(_mode);
    }

    /// <summary>A game ends once, however often its end is announced and on whichever visit of the board.</summary>
    bool Finish() => !Statistics.Decided;
}
