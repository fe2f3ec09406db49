using Sudoku.Engine.Objects;
using Sudoku.Game.board;

namespace Sudoku.Game.game_flow;

/// <summary>Keeps the saved game as fresh as the board, so a crash or a power cut loses at most a few seconds of the
/// clock and never an entry. At the end of every frame it compares the board (numbers, notes, mistakes) with what
/// it wrote last, and writes the game when anything differs, whatever changed it (an entry, an erase, a note, a hint,
/// a mistake, an undo), and every few seconds while the clock runs. It sits after every other part of the screen,
/// so it sees the frame's taps and keys; the store writes its file after it, so a hint is never spent in the store
/// without its square on the saved board.</summary>
public sealed class SaveWhilePlaying : Component
{
    public const float ClockSavePeriod = 3f;

    public Grid Board = null!;

    // What the last write held, apart from the clock; null until the first write: a new game replaces, at its first
    // frame, an older save the player did not continue.
    SavedBoardState? _saved;
    bool _won;
    float _savedTime = float.NaN;
    float _previousTime = float.NaN;

    protected override void OnEnable() => Game_Events.On_Board_Complete += BoardWon;

    protected override void OnDisable() => Game_Events.On_Board_Complete -= BoardWon;

    protected override void OnFrame()
    {
        float time = Timer.instance?.delat_time ?? 0;
        bool clockStopped = time == _previousTime;
        _previousTime = time;
        if (_won || Board.grid_squares.Count == 0) return;
        bool clockDue = Math.Abs(time - _savedTime) >= ClockSavePeriod || (clockStopped && time != _savedTime);
        var parts = Board.Parts;
        int mistakes = Lives.instance?.error_number ?? 0;
        if (!clockDue && _saved is not null && _saved.Matches(parts, mistakes)) return;
        Board.SaveGameInPlay();
        (_saved ??= new SavedBoardState()).Take(parts, mistakes);
        _savedTime = time;
    }

    // The board deletes the saved game on completion; nothing may write it back.
    void BoardWon() => _won = true;
}
