using System.Text;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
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

    readonly StringBuilder _state = new(1024);
    // Null until the first write: a new game replaces, at its first frame, an older save the player did not continue.
    string? _savedState;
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
        ReadBoardState();
        if (!clockDue && _savedState is not null && _state.Equals(_savedState.AsSpan())) return;
        Board.SaveGameInPlay();
        _savedState = _state.ToString();
        _savedTime = time;
    }

    /// <summary>Everything of the game that the file keeps, apart from the clock.</summary>
    void ReadBoardState()
    {
        _state.Clear();
        // Read in place rather than through the squares' note lists: this runs every frame.
        foreach (var squareObject in Board.grid_squares)
        {
            var square = squareObject.GetComponent<Grid_Layout>()!;
            _state.Append(square._number).Append(':');
            foreach (var note in square.number_notes) _state.Append(note.GetComponent<Text>()?.Content).Append(',');
        }
        _state.Append(Lives.instance?.error_number);
    }

    // The board deletes the saved game on completion; nothing may write it back.
    void BoardWon() => _won = true;
}
