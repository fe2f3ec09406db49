/*
 * Shared lookup keys, chiefly for World.Find; in KeyboardPlay a name that finds nothing raises no
 * error, the key just does nothing.
 */
namespace Sudoku.Game.common;

/// <summary>The names of the objects that code finds by name at run time; the layout gives its objects these names.</summary>
public static class ObjectNames
{
    /// <summary>
    /// KeyboardPlay taps its children by index, row * 9 + column, so row 2, column 4 (from 0) must
    /// be child 22.
    /// </summary>
    public const string Grid = "Grid";
    /// <summary>
    /// Its children are found by name, "1" to "9".
    /// </summary>
    public const string NumberButtons = "NumberButtons";
    public const string SFXManager = "SFXManager";
    public const string NoteButton = "NoteButton";
    public const string EraserButton = "EraserButton";
    public const string HintButton = "HintButton";
    public const string FillNotesButton = "FillNotesButton";
    public const string ClearNotesButton = "ClearNotesButton";
    /// <summary>
    /// Its children are found as "Colour1" to "Colour6" and "NoColour".
    /// </summary>
    public const string MarksRow = "MarksRow";
    public const string PairsButton = "PairsButton";
    public const string PauseButton = "PauseButton";
    public const string ResumeButton = "ResumeButton";
    public const string UndoButton = "UndoButton";
    public const string RedoButton = "RedoButton";
    public const string ReviewButton = "ReviewButton";
    public const string PrintButton = "PrintButton";
    public const string CanvasWithMusicPlayer = "CanvasWithMusicPlayer";
    public const string AudioManager = "AudioManager";
}
