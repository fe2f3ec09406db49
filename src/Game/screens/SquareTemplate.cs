using Sudoku.Engine.UI.Accessibility;
using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Game.board;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>Builds one board square. Its children keep this order because the board's rules reach them by
/// position: 0 the selection ring, 1 the number, 2 the nine notes, 3 the equal-number highlight, 4 the night-mode panel,
/// 5 the mark under a wrong number, 6 the ring that shows where a hint went, 7 the digit filter's tint, 8 the
/// player's colour, over the tint so a chain keeps its colours, 9 the tint under a number of the puzzle's, 10 the ring
/// round a number that a wrong one clashes with. The highlight, the tints and the colour are drawn under the ring,
/// the number and the notes, so they never wash them out. The corner marks sit in the notes' holder after the nine notes.</summary>
public static class SquareTemplate
{
    public const float Size = 105;

    // The ring's width plus a little air: the notes sit inside it and never touch it.
    const float NotesInset = 9;

    public static GameObject Build() => Build(BoardColourSet.Light, BoardColourSet.Dark, () => false);

    public static GameObject Build(BoardColourSet light, BoardColourSet dark, Func<bool> nightMode)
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
        var filter = Stretched(DigitFilter.LayerName, square);
        filter.AddImage(Color.Clear, takesTaps: false);
        filter.DrawnUnderSiblings = true;
        BuildMarks(square, layout, light, dark, nightMode);
        BuildPuzzleTint(square, layout, light, dark);
        Speak(square, layout);
        var clash = Stretched(ClashMarks.MarkName, square);
        clash.AddImage(WrongEntry.Red, Art.Ring(Size, Size), takesTaps: false);
        clash.SetActive(false);
        return square;
    }

    /// <summary>Read as a cell of the board's table; the selected square has the focus.</summary>
    static void Speak(GameObject square, Grid_Layout layout)
    {
        var node = square.AddComponent<AccessibleNode>();
        node.Role = AccessibleRole.TableCell;
        var marks = square.GetComponent<SquareMarks>();
        node.Describe = () => SquareSpeech.Words(layout, marks, layout.World.Localization);
        node.States = () => layout.selected ? AccessibleStates.Selected | AccessibleStates.Focused : AccessibleStates.None;
    }

    static void BuildPuzzleTint(GameObject square, Grid_Layout layout, BoardColourSet light, BoardColourSet dark)
    {
        var tint = Stretched("PuzzleTint", square);
        tint.DrawnUnderSiblings = true;
        tint.SetActive(false);
        var look = square.AddComponent<PuzzleSquareTint>();
        look.Square = layout;
        look.Tint = tint.AddImage(light.GivenSquare, takesTaps: false);
        look.LightSet = light.GivenSquare;
        look.DarkSet = dark.GivenSquare;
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

    /// <summary>The corner marks' places, corners first, then the middles of the edges and the centre, each as far
    /// out as the ring allows so they keep clear of the centre notes.</summary>
    static readonly (float x, float y)[] CornerPlaces =
        [(0, 0), (1, 0), (0, 1), (1, 1), (0.5f, 0), (0.5f, 1), (0, 0.5f), (1, 0.5f), (0.5f, 0.5f)];

    const float CornerMarkBox = 28;

    static void BuildMarks(GameObject square, Grid_Layout layout, BoardColourSet light, BoardColourSet dark, Func<bool> nightMode)
    {
        var marks = square.AddComponent<SquareMarks>();
        marks.Square = layout;
        marks.NightMode = nightMode;
        marks.LightColours = light.SquareColours;
        marks.DarkColours = dark.SquareColours;
        marks.Ink = (light.Note, dark.Note);
        marks.MarkedInk = (light.MarkedNote, dark.MarkedNote);
        var colour = Stretched("Colour", square);
        colour.DrawnUnderSiblings = true;
        marks.ColourLayer = colour.AddImage(Color.Clear, takesTaps: false);
        // Inside the notes' holder, so they hide with the notes, but in a holder of their own: the notes' colour
        // follows the holder's labels, and the marks take theirs from the set themselves.
        var holder = Stretched("Corners", square.GetChild(2));
        float inner = Size - 2 * NotesInset - CornerMarkBox;
        foreach (var (x, y) in CornerPlaces)
        {
            var place = Box("Corner", new Vector2(0, 1), new Vector2(CornerMarkBox / 2 + x * inner, -(CornerMarkBox / 2 + y * inner)),
                new Vector2(CornerMarkBox, CornerMarkBox), holder);
            marks.CornerPlaces.Add(place.AddText("", 28, light.Note, TextAlignment.MiddleCenter, FontWeight.Bold));
        }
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
