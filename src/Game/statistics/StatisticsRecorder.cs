using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Timer = Sudoku.Game.game_flow.Timer;

namespace Sudoku.Game.statistics;

/// <summary>Tells the statistics what the gameplay screen already knows: a new game began (a continued one did not),
/// the board was completed, the game was lost.</summary>
public sealed class StatisticsRecorder : Component
{
    Game_Modes _mode;
    bool _finished;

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

    /// <summary>A game ends once, however often its end is announced.</summary>
    bool Finish()
    {
        if (_finished) return false;
        _finished = true;
        return true;
    }
}
