using Sudoku.Engine.Objects;
using Sudoku.Game.board;

namespace Sudoku.Game.game_flow;

/// <summary>Keeps the saved game as fresh as the Board, so a crash or a power cut loses at most a few seconds of the
/// clock and never an entry. The game is written at the end of every frame in which the Board changed (an entry, an
/// erase, a note, a hint, a mistake, the game lost), at most once a frame, and every few seconds while the clock runs.
/// It sits after every other part of the screen, so it sees the frame's taps and keys; the store writes its file after
/// it, so a hint is never spent in the store without its square on the saved Board.</summary>
public sealed class SaveWhilePlaying : Component
{
    public const float ClockSavePeriod = 3f;

    public Grid Board = null!;

    // A new game is written at its first frame, in place of an older save the player chose not to continue.
    bool _changed = true;
    bool _won;
    float _savedTime = float.NaN;
    float _previousTime = float.NaN;

    protected override void OnEnable()
    {
        Game_Events.On_Check_Board_Complete += BoardChanged;
        Game_Events.On_Clear_Number += BoardChanged;
        Game_Events.On_Wrong_Number += BoardChanged;
        Game_Events.On_GameOver += BoardChanged;
        Game_Events.On_Give_Hint += BoardChanged;
        Game_Events.On_Board_Complete += BoardWon;
    }

    protected override void OnDisable()
    {
        Game_Events.On_Check_Board_Complete -= BoardChanged;
        Game_Events.On_Clear_Number -= BoardChanged;
        Game_Events.On_Wrong_Number -= BoardChanged;
        Game_Events.On_GameOver -= BoardChanged;
        Game_Events.On_Give_Hint -= BoardChanged;
        Game_Events.On_Board_Complete -= BoardWon;
    }

    protected override void OnFrame()
    {
        float time = Timer.instance?.delat_time ?? 0;
        bool clockStopped = time == _previousTime;
        _previousTime = time;
        if (_won) return;
        bool clockDue = Math.Abs(time - _savedTime) >= ClockSavePeriod || (clockStopped && time != _savedTime);
        if (!_changed && !clockDue) return;
        Board.SaveGameInPlay();
        _changed = false;
        _savedTime = time;
    }

    void BoardChanged() => _changed = true;

    // The Board deletes the saved game on completion; nothing may write it back.
    void BoardWon() => _won = true;
}
