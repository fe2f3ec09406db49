using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;

namespace Sudoku.Game;

/// <summary>Plays with the keyboard by tapping the same controls a player would tap, so every rule and sound applies:
/// digits, N for notes, Backspace or Delete to erase, arrows to move the selection.</summary>
public sealed class KeyboardPlay : Component
{
    static readonly (Key key, string path)[] Controls =
    {
        (Key.N, "NoteButton"), (Key.Backspace, "EraserButton"), (Key.Delete, "EraserButton"),
    };

    int _lastSelected = -1;

    protected override void OnEnable() => Game_Events.On_Square_Selected += Remember;

    protected override void OnDisable() => Game_Events.On_Square_Selected -= Remember;

    protected override void OnFrame()
    {
        var input = World.Input;
        for (int digit = 1; digit <= 9; digit++)
            if (input.GetKeyDown(Key.Digit1 + digit - 1)) TapChild("NumberButtons", digit.ToString());
        foreach (var (key, name) in Controls)
            if (input.GetKeyDown(key) && World.Find(name) is { } control) World.Tap(control);
        MoveSelection(input);
    }

    void MoveSelection(InputState input)
    {
        (int dr, int dc) = input.GetKeyDown(Key.Left) ? (0, -1) : input.GetKeyDown(Key.Right) ? (0, 1)
            : input.GetKeyDown(Key.Up) ? (-1, 0) : input.GetKeyDown(Key.Down) ? (1, 0) : (0, 0);
        if (dr == 0 && dc == 0) return;
        int target = _lastSelected < 0 ? 0
            : Math.Clamp(_lastSelected / 9 + dr, 0, 8) * 9 + Math.Clamp(_lastSelected % 9 + dc, 0, 8);
        TapChild("Grid", target);
    }

    void TapChild(string parentName, string childName)
    {
        if (World.Find(parentName)?.FindChild(childName) is { } child) World.Tap(child);
    }

    void TapChild(string parentName, int index)
    {
        if (World.Find(parentName) is { childCount: > 0 } parent && index < parent.childCount) World.Tap(parent.GetChild(index));
    }

    void Remember(int squareIndex) => _lastSelected = squareIndex;
}
