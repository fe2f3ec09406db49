using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.board;

/// <summary>Rings the square a hint filled for a moment, fading, so the player sees where the help went. It sits on
/// the board after the board's own components, so it hears of a hint once the square is filled.</summary>
public sealed class HintMark : Component
{
    public const float Seconds = 1.2f;
    public const string RingName = "HintRing";

    public Grid Board = null!;

    int[] _before = [];
    Image? _ring;
    float _left;

    protected override void OnEnable() => Game_Events.On_Give_Hint += Mark;

    protected override void OnDisable() => Game_Events.On_Give_Hint -= Mark;

    protected override void OnFrame()
    {
        ReadNumbers(ref _before);
        if (_ring is null) return;
        _left -= World.Time.DeltaTime;
        _ring.Color = _ring.Color.WithAlpha(Math.Clamp(_left / Seconds, 0, 1));
        if (_left > 0) return;
        _ring.GameObject.SetActive(false);
        _ring = null;
    }

    void Mark()
    {
        var now = Numbers();
        for (int i = 0; i < now.Length && i < _before.Length; i++)
        {
            if (_before[i] != 0 || now[i] == 0 || Board.grid_squares[i].FindChild(RingName) is not { } ring) continue;
            _ring?.GameObject.SetActive(false);
            ring.SetActive(true);
            _ring = ring.GetComponent<Image>();
            _left = Seconds;
            _before = now;
            return;
        }
    }

    int[] Numbers()
    {
        int[] numbers = [];
        ReadNumbers(ref numbers);
        return numbers;
    }

    // Into the same array every frame: this runs each frame.
    void ReadNumbers(ref int[] numbers)
    {
        var board = Board.Parts;
        if (numbers.Length != board.Count) numbers = new int[board.Count];
        for (int i = 0; i < board.Count; i++) numbers[i] = board.Squares[i]._number;
    }
}
