using Sudoku.Engine.Objects;
using Sudoku.Game.board;

namespace Sudoku.Game.game_flow;

/// <summary>Keeps the saved game as fresh as the board, so a crash or a power cut loses at most a few seconds of the
/// clock and never an entry. The game is written at the end of every frame in which the board changed (an entry, an
/// erase, a note, a hint, a mistake, the game lost), at most once a frame, and every few seconds while the clock runs.
/// It sits after every other part of the screen, so it sees the frame's taps and keys; the store writes its file after
/// it, so a hint is never spent in the store without its square on the saved board.</summary>
public sealed class SaveWhilePlaying : Component
{
    public const float Clock_Save_Period = 3f;

    public Grid board = null!;

    // A new game is written at its first frame, in place of an older save the player chose not to continue.
    bool _changed = true;
    bool _won;
    float _saved_time = float.NaN;
    float _previous_time = float.NaN;

    protected override void OnEnable()
    {
        Game_Events.On_Check_Board_Complete += Board_Changed;
        Game_Events.On_Clear_Number += Board_Changed;
        Game_Events.On_Wrong_Number += Board_Changed;
        Game_Events.On_GameOver += Board_Changed;
        Game_Events.On_Give_Hint += Board_Changed;
        Game_Events.On_Board_Complete += Board_Won;
    }

    protected override void OnDisable()
    {
        Game_Events.On_Check_Board_Complete -= Board_Changed;
        Game_Events.On_Clear_Number -= Board_Changed;
        Game_Events.On_Wrong_Number -= Board_Changed;
        Game_Events.On_GameOver -= Board_Changed;
        Game_Events.On_Give_Hint -= Board_Changed;
        Game_Events.On_Board_Complete -= Board_Won;
    }

    protected override void OnFrame()
    {
        float time = Timer.instance?.delat_time ?? 0;
        bool clockStopped = time == _previous_time;
        _previous_time = time;
        if (_won) return;
        bool clockDue = Math.Abs(time - _saved_time) >= Clock_Save_Period || (clockStopped && time != _saved_time);
        if (!_changed && !clockDue) return;
        board.Save_Game_In_Play();
        _changed = false;
        _saved_time = time;
    }

    void Board_Changed() => _changed = true;

    // The board deletes the saved game on completion; nothing may write it back.
    void Board_Won() => _won = true;
}
