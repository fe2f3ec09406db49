using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;

namespace Sudoku.Game.common;

/// <summary>Plays with the keyboard by tapping the same controls a player would tap, so every rule and sound applies:
/// digits, N for notes, F to fill the notes, Backspace or Delete to erase, H for a hint, P to pause and resume, Space to pause, arrows to move the selection, undo and redo.</summary>
public sealed class KeyboardPlay : Component
{
    static readonly (Key key, string path)[] Controls =
    {
        (Key.N, ObjectNames.NoteButton), (Key.Backspace, ObjectNames.EraserButton), (Key.Delete, ObjectNames.EraserButton),
        (Key.H, ObjectNames.HintButton), (Key.F, ObjectNames.FillNotesButton), (Key.P, ObjectNames.PauseButton), (Key.Space, ObjectNames.PauseButton),
        // Under the open pause panel the pause control is out of reach, and P resumes instead.
        (Key.P, ObjectNames.ResumeButton),
        (Key.Undo, ObjectNames.UndoButton), (Key.Redo, ObjectNames.RedoButton),
    };

    int _lastSelected = -1;

    protected override void OnEnable() => Game_Events.On_Square_Selected += Remember;

    protected override void OnDisable() => Game_Events.On_Square_Selected -= Remember;

    protected override void OnFrame()
    {
        var input = World.Input;
        MoveSelection(input);
        for (int digit = 1; digit <= 9; digit++)
            if (input.GetKeyDown(Key.Digit1 + digit - 1)) TapChild(ObjectNames.NumberButtons, digit.ToString());
        foreach (var (key, name) in Controls)
            if (input.GetKeyDown(key) && World.Find(name) is { } control) Press(control);
    }

    void MoveSelection(InputState input)
    {
        (int dr, int dc) = input.GetKeyDown(Key.Left) ? (0, -1) : input.GetKeyDown(Key.Right) ? (0, 1)
            : input.GetKeyDown(Key.Up) ? (-1, 0) : input.GetKeyDown(Key.Down) ? (1, 0) : (0, 0);
        if (dr == 0 && dc == 0) return;
        int target = _lastSelected < 0 ? 0
            : Math.Clamp(_lastSelected / 9 + dr, 0, 8) * 9 + Math.Clamp(_lastSelected % 9 + dc, 0, 8);
        TapChild(ObjectNames.Grid, target);
    }

    void TapChild(string parentName, string childName)
    {
        if (World.Find(parentName)?.FindChild(childName) is { } child) Press(child);
    }

    void TapChild(string parentName, int index)
    {
        if (World.Find(parentName) is { ChildCount: > 0 } parent && index < parent.ChildCount) Press(parent.GetChild(index));
    }

    /// <summary>Taps a control only where a finger could reach it: not under an open panel.</summary>
    void Press(GameObject control)
    {
        var centre = control.Transform.LocalToCanvas().Apply(control.Transform.Rect.Center);
        if (Hit.FindTapHandler(World, centre) is Component handler && handler.GameObject == control) World.Tap(control);
    }

    void Remember(int squareIndex) => _lastSelected = squareIndex;
}
