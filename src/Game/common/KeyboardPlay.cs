using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;

namespace Sudoku.Game.common;

/// <summary>Plays with the keyboard by tapping the same controls a player would tap, so every rule and sound applies:
/// digits, N for notes, C for corner marks, F to fill the notes and Shift+F to clear them, Backspace or Delete to
/// erase, H for a hint, P to pause and resume, Space to pause, arrows to move the selection, undo and redo; Shift and
/// a digit for the digit filter, B for the two-candidate one, K and then 1 to 6 to colour the selected square (or
/// Backspace to take its colour off). Ctrl+C copies the puzzle's givens, as 81 characters with 0 for a blank.</summary>
public sealed class KeyboardPlay : Component
{
    static readonly (Key key, string path)[] Controls =
    {
        (Key.N, ObjectNames.NoteButton), (Key.Backspace, ObjectNames.EraserButton), (Key.Delete, ObjectNames.EraserButton),
        (Key.H, ObjectNames.HintButton), (Key.F, ObjectNames.FillNotesButton), (Key.ShiftF, ObjectNames.ClearNotesButton),
        (Key.P, ObjectNames.PauseButton), (Key.Space, ObjectNames.PauseButton),
        // Under the open pause panel the pause control is out of reach, and P resumes instead.
        (Key.P, ObjectNames.ResumeButton),
        (Key.Undo, ObjectNames.UndoButton), (Key.Redo, ObjectNames.RedoButton), (Key.B, ObjectNames.PairsButton),
    };

    int _lastSelected = -1;
    bool _colourNext;

    protected override void OnEnable() => Game_Events.On_Square_Selected += Remember;

    protected override void OnDisable() => Game_Events.On_Square_Selected -= Remember;

    protected override void OnFrame()
    {
        var input = World.Input;
        if (ChoseColour(input)) return;
        MoveSelection(input);
        for (int digit = 1; digit <= 9; digit++)
        {
            if (input.GetKeyDown(Key.Digit1 + digit - 1)) TapChild(ObjectNames.NumberButtons, digit.ToString());
            if (input.GetKeyDown(Key.ShiftDigit1 + digit - 1)) AlternateTapChild(ObjectNames.NumberButtons, digit.ToString());
        }
        if (input.GetKeyDown(Key.C) && Reachable(World.Find(ObjectNames.NoteButton))?.GetComponent<Note_Button>() is { } notes)
            notes.Toggle_Corner_Mode();
        foreach (var (key, name) in Controls)
            if (input.GetKeyDown(key) && World.Find(name) is { } control) Press(control);
        if (input.GetKeyDown(Key.Copy) && World.Find(ObjectNames.Grid)?.GetComponent<Grid>() is { } grid)
            World.Clipboard.SetText(PuzzleText.Format(grid.Givens()));
    }

    /// <summary>K makes the next key a colour: 1 to 6 lay it, Backspace or Delete take it off; any other key only
    /// ends the choice. True when this frame's key went to the colours.</summary>
    bool ChoseColour(InputState input)
    {
        if (input.GetKeyDown(Key.K))
        {
            _colourNext = !_colourNext;
            return true;
        }
        if (!_colourNext || !input.AnyKeyDown) return false;
        for (int colour = 1; colour <= SquareMarks.ColourCount; colour++)
            if (input.GetKeyDown(Key.Digit1 + colour - 1)) TapChild(ObjectNames.MarksRow, "Colour" + colour);
        if (input.GetKeyDown(Key.Backspace) || input.GetKeyDown(Key.Delete)) TapChild(ObjectNames.MarksRow, "NoColour");
        _colourNext = false;
        return true;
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
        if (Reachable(control) is { } reached) World.Tap(reached);
    }

    /// <summary>What the mouse's other button would do on the control: the digit filter, for a pad digit.</summary>
    void AlternateTapChild(string parentName, string childName)
    {
        if (Reachable(World.Find(parentName)?.FindChild(childName))?.GetComponent<Selectable>() is { TakesHold: true } control)
            control.OnAlternateTap();
    }

    /// <summary>The control when a finger could reach it at its centre, else null.</summary>
    GameObject? Reachable(GameObject? control)
    {
        if (control is null) return null;
        var centre = control.Transform.LocalToCanvas().Apply(control.Transform.Rect.Center);
        return Hit.FindTapHandler(World, centre) is Component handler && handler.GameObject == control ? control : null;
    }

    void Remember(int squareIndex) => _lastSelected = squareIndex;
}
