using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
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
        var marks = square.GetComponent<SquareMarks>();
        square.ReadAsCell(() => SquareSpeech.Words(layout, marks, layout.World.Localization), () => layout.selected);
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

    /// <summary>The corner marks' places, as fractions of the span between the outermost places: the four corners
    /// first, then the middles of the edges, the ninth on the bottom edge; all hug the ring, off the centre notes.</summary>
    static readonly (float x, float y)[] CornerPlaces =
        [(0, 0), (1, 0), (0, 1), (1, 1), (0.5f, 0), (0.5f, 1), (0, 0.5f), (1, 0.5f), (0.75f, 1)];

    // Along the rim inside the ring, smaller than a centre note, bold, in the player's ink: a corner mark is told
    // from a note by its place, its weight and its colour.
    const float CornerMarkBox = 17, CornerMarkFont = 22;

    // Beside corner marks the centre notes draw closer and smaller, so the marks keep the square's rim to themselves.
    const float NoteFont = 31, CompactNoteStep = 18, CompactNoteBox = 16, CompactNoteFont = 23;

    static void BuildMarks(GameObject square, Grid_Layout layout, BoardColourSet light, BoardColourSet dark, Func<bool> nightMode)
    {
        var marks = square.AddComponent<SquareMarks>();
        marks.Square = layout;
        marks.NightMode = nightMode;
        marks.LightColours = light.SquareColours;
        marks.DarkColours = dark.SquareColours;
        marks.Ink = (light.Digit, dark.Digit);
        marks.MarkedInk = (light.MarkedNote, dark.MarkedNote);
        marks.ArrangeNotes = compact => ArrangeNotes(layout.number_notes, compact);
        var colour = Stretched("Colour", square);
        colour.DrawnUnderSiblings = true;
        marks.ColourLayer = colour.AddImage(Color.Clear, takesTaps: false);
        // Inside the notes' holder, so they hide with the notes, but in a holder of their own: the notes' colour
        // follows the holder's labels, and the marks take theirs from the set themselves.
        var holder = Stretched("Corners", square.GetChild(2));
        float span = Size - 2 * NotesInset - CornerMarkBox;
        foreach (var (x, y) in CornerPlaces)
        {
            var place = Box("Corner", new Vector2(0, 1), new Vector2(CornerMarkBox / 2 + x * span, -(CornerMarkBox / 2 + y * span)),
                new Vector2(CornerMarkBox, CornerMarkBox), holder);
            marks.CornerPlaces.Add(place.AddText("", CornerMarkFont, light.Digit, TextAlignment.MiddleCenter, FontWeight.Bold));
        }
    }

    /// <summary>The centre notes in their 3 × 3 places, the whole square's or the closer ones.</summary>
    static void ArrangeNotes(List<GameObject> notes, bool compact)
    {
        float step = compact ? CompactNoteStep : (Size - 2 * NotesInset) / 3, box = compact ? CompactNoteBox : step;
        float first = (Size - 2 * NotesInset) / 2 - step;
        for (int i = 0; i < notes.Count; i++)
        {
            var place = notes[i].Transform;
            place.AnchoredPosition = new Vector2(first + step * (i % 3), -(first + step * (i / 3)));
            place.SizeDelta = new Vector2(box, box);
            notes[i].GetComponent<Text>()!.FontSize = compact ? CompactNoteFont : NoteFont;
        }
    }

    static List<GameObject> BuildNotes(GameObject square)
    {
        var holder = Stretched("Notes", square);
        holder.Transform.Stretch(NotesInset, NotesInset, NotesInset, NotesInset);
        var notes = new List<GameObject>();
        for (int digit = 1; digit <= 9; digit++)
        {
            var note = Box("Note" + digit, new Vector2(0, 1), Vector2.Zero, Vector2.Zero, holder);
            note.AddText("0", NoteFont, BoardColourSet.Light.Note, TextAlignment.MiddleCenter);
            notes.Add(note);
        }
        ArrangeNotes(notes, compact: false);
        return notes;
    }
}
