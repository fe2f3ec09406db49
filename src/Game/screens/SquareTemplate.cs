using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>Builds one board square. Its children keep this order because the board's rules reach them by
/// position: 0 the selection ring, 1 the number, 2 the nine notes, 3 the equal-number highlight, 4 the night-mode panel.</summary>
public static class SquareTemplate
{
    public const float Size = 105;

    public static GameObject Build()
    {
        var square = new GameObject("Square");
        square.Transform.AnchorMin = square.Transform.AnchorMax = new Vector2(0, 1);
        square.Transform.Pivot = new Vector2(0, 1);
        square.Transform.SizeDelta = new Vector2(Size, Size);
        var background = square.AddImage(Palette.Square);
        var layout = square.AddComponent<Grid_Layout>();
        layout.TargetGraphic = background;
        layout.Colors = PressColors with { DisabledColor = Color.White };

        var frame = Stretched("Frame", square);
        frame.AddImage(Palette.Accent, Art.Ring(Size, Size), takesTaps: false);
        frame.SetActive(false);
        var selection = square.AddComponent<SelectionFrame>();
        selection.Square = layout;
        selection.Frame = frame;
        layout.number_text = Stretched("Number", square);
        layout.number_text.AddText(" ", 66, Palette.Ink);
        layout.number_notes = BuildNotes(square);
        Stretched("Highlight", square).AddImage(Palette.EqualHighlight, takesTaps: false);
        var nightPanel = Stretched("NightPanel", square);
        nightPanel.AddImage(Palette.NightSelectPanel, takesTaps: false);
        nightPanel.SetActive(false);
        return square;
    }

    static List<GameObject> BuildNotes(GameObject square)
    {
        var holder = Stretched("Notes", square);
        var notes = new List<GameObject>();
        const float cell = Size / 3;
        for (int digit = 1; digit <= 9; digit++)
        {
            int row = (digit - 1) / 3, column = (digit - 1) % 3;
            var note = Box("Note" + digit, new Vector2(0, 1),
                new Vector2(cell * column + cell / 2, -(cell * row + cell / 2)), new Vector2(cell, cell), holder);
            note.AddText("0", 27, Palette.Note, TextAlignment.MiddleCenter);
            notes.Add(note);
        }
        return notes;
    }
}
