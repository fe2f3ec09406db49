using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>Builds one board square. Its children keep this order because the board's rules reach them by
/// position: 0 the selection ring, 1 the number, 2 the nine notes, 3 the equal-number highlight, 4 the night-mode panel,
/// 5 the mark under a wrong number, 6 the ring that shows where a hint went. The highlight is drawn under the ring, the number and the notes, so it never
/// washes them out.</summary>
public static class SquareTemplate
{
    public const float Size = 105;

    // The ring's width plus a little air: the notes sit inside it and never touch it.
    const float NotesInset = 9;

    public static GameObject Build()
    {
        var square = new GameObject("Square");
        square.Transform.AnchorMin = square.Transform.AnchorMax = new Vector2(0, 1);
        square.Transform.Pivot = new Vector2(0, 1);
        square.Transform.SizeDelta = new Vector2(Size, Size);
        var background = square.AddImage(BoardColourSet.Light.Square);
        var layout = square.AddComponent<Grid_Layout>();
        layout.TargetGraphic = background;
        layout.Colors = PressColors with { DisabledColor = Color.White };
        layout.TakesFocus = false;

        var frame = Stretched("Frame", square);
        frame.AddImage(Palette.Accent, Art.Ring(Size, Size), takesTaps: false);
        frame.SetActive(false);
        var selection = square.AddComponent<SelectionFrame>();
        selection.Square = layout;
        selection.Frame = frame;
        layout.number_text = Stretched("Number", square);
        layout.number_text.AddText(" ", 66, BoardColourSet.Light.Given);
        layout.number_notes = BuildNotes(square);
        var highlight = Stretched("Highlight", square);
        highlight.AddImage(BoardColourSet.Light.EqualHighlight, takesTaps: false);
        highlight.DrawnUnderSiblings = true;
        var nightPanel = Stretched("NightPanel", square);
        nightPanel.AddImage(BoardColourSet.Dark.SelectPanel, takesTaps: false);
        nightPanel.SetActive(false);
        nightPanel.DrawnUnderSiblings = true;
        BuildWrongMark(square, layout);
        var hinted = Stretched(HintMark.RingName, square);
        hinted.AddImage(Palette.HintRing, Art.Ring(Size, Size), takesTaps: false);
        hinted.SetActive(false);
        return square;
    }

    static void BuildWrongMark(GameObject square, Grid_Layout layout)
    {
        var mark = Box("WrongMark", new Vector2(0.5f, 0f), new Vector2(0, 16), new Vector2(46, 7), square);
        mark.AddImage(WrongEntry.Red, Art.Tile(46, 7, 3.5f), takesTaps: false);
        mark.SetActive(false);
        var wrong = square.AddComponent<WrongMark>();
        wrong.Square = layout;
        wrong.Mark = mark;
    }

    static List<GameObject> BuildNotes(GameObject square)
    {
        var holder = Stretched("Notes", square);
        holder.Transform.Stretch(NotesInset, NotesInset, NotesInset, NotesInset);
        var notes = new List<GameObject>();
        const float cell = (Size - 2 * NotesInset) / 3;
        for (int digit = 1; digit <= 9; digit++)
        {
            int row = (digit - 1) / 3, column = (digit - 1) % 3;
            var note = Box("Note" + digit, new Vector2(0, 1),
                new Vector2(cell * column + cell / 2, -(cell * row + cell / 2)), new Vector2(cell, cell), holder);
            note.AddText("0", 31, BoardColourSet.Light.Note, TextAlignment.MiddleCenter);
            notes.Add(note);
        }
        return notes;
    }
}
