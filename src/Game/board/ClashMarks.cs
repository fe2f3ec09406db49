using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;
using Sudoku.Game.themes;

namespace Sudoku.Game.board;

/// <summary>With the switch on, rings every number that a wrong number clashes with: the same digit in its row, its
/// column or its box. It sits on the board, whose children are the squares.</summary>
public sealed class ClashMarks : Component
{
    public const string MarkName = "ClashMark";

    readonly bool[] _clashing = new bool[81];
    // Each square's ring, found once for that square: the rings are looked at every frame.
    readonly GameObject?[] _rings = new GameObject?[81], _ringsOf = new GameObject?[81];

    protected override void OnFrame()
    {
        if (Line_Indicator.instance is not { } lines || GameObject.ChildCount < 81) return;
        Array.Clear(_clashing);
        if (World.Prefs.GetInt(PrefKeys.MarkClashes) != 0) FindClashes(lines);
        var colour = Change_Grid_Color.instance?.CheckWrongColor() ?? WrongEntry.Red;
        for (int i = 0; i < 81; i++)
        {
            if (RingOf(i) is not { } mark) continue;
            if (mark.ActiveSelf != _clashing[i]) mark.SetActive(_clashing[i]);
            if (_clashing[i] && mark.GetComponent<Image>() is { } ring && ring.Color != colour) ring.Color = colour;
        }
    }

    void FindClashes(Line_Indicator lines)
    {
        for (int i = 0; i < 81; i++)
        {
            var square = SquareAt(i);
            if (square is not { has_wrong_value: true, _number: > 0 }) continue;
            Mark(lines.Get_Horizontal_Line(i), i, square._number);
            Mark(lines.Get_Vertical_Line(i), i, square._number);
            Mark(lines.Get_Square(i), i, square._number);
        }
    }

    void Mark(int[] peers, int wrong, int digit)
    {
        foreach (int peer in peers)
            if (peer != wrong && SquareAt(peer)?._number == digit) _clashing[peer] = true;
    }

    GameObject? RingOf(int index)
    {
        var square = GameObject.GetChild(index);
        if (_ringsOf[index] != square || _rings[index] is null) (_ringsOf[index], _rings[index]) = (square, square.FindChild(MarkName));
        return _rings[index];
    }

    Grid_Layout? SquareAt(int index) => GameObject.GetChild(index).GetComponent<Grid_Layout>();
}
