namespace Sudoku.Game.assets;

/// <summary>The interface's icons, each drawn by <see cref="IconShapes"/>.</summary>
public enum Icon
{
    Pencil,
    Eraser,
    Bulb,
    Pause,
    Gear,
    Moon,
    Sun,
    Cup,
    Play,
    Back,
    Close,
    Check,
    Music,
    Speaker,
    Next,
    Lock,
    Palette,
    Chart,
    FillNotes,
    ClearNotes,
    CornerMarks,
    Printer,
}
