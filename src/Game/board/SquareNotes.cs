using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.board;

/// <summary>The nine note labels of a square, the note of digit d at place d − 1. A label shows " " (blank), ""
/// (also blank: a note removed by an entry or the eraser), the digit, or "0" while it has never been set.</summary>
internal static class SquareNotes
{
    public const string Blank = " ";
    public const string Removed = "";
    const string NeverSet = "0";

    public static Text Label(List<GameObject> notes, int digit) => notes[digit - 1].GetComponent<Text>()!;

    public static void SetAll(List<GameObject> notes, string text)
    {
        foreach (var note in notes)
            if (note.GetComponent<Text>() is { } label) label.Content = text;
    }

    /// <summary>Shows the digit when its label is blank or when forced; otherwise blanks it.</summary>
    public static void Toggle(List<GameObject> notes, int digit, bool force)
    {
        var label = Label(notes, digit);
        label.Content = label.Content == Blank || force ? digit.ToString() : Blank;
    }

    /// <summary>Exactly as shown, in digit order.</summary>
    public static List<string> Texts(List<GameObject> notes) =>
        notes.Select(note => note.GetComponent<Text>()?.Content ?? "").ToList();

    public static void BlankNeverSet(List<GameObject> notes)
    {
        foreach (var note in notes)
            if (note.GetComponent<Text>() is { Content: NeverSet } label) label.Content = Blank;
    }
}
