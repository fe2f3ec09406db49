using Sudoku.Engine;

namespace Sudoku.Game.history;

/// <summary>What one square shows: its number (0 for none), its nine note labels, written one character each (the
/// digit, '.' for a blank note and '_' for a note emptied by an entry nearby), the colour of its number, its corner
/// marks (bit d − 1 for mark d) and the colour the player laid on it (0 for none).</summary>
public readonly record struct SquareState(int Number, string Notes, Color Ink, int Corners = 0, int Colour = 0)
{
    public const char Blank = '.';
    public const char Emptied = '_';

    public static string NotesOf(IEnumerable<string> labels) => string.Concat(labels.Select(NoteOf));

    /// <summary>The character that stands for a note label's text.</summary>
    public static char NoteOf(string label) => label switch
    {
        "" => Emptied,
        [var c] when c is >= '1' and <= '9' => c,
        _ => Blank,
    };

    /// <summary>The label text of note <paramref name="digit"/> (1 to 9).</summary>
    public string NoteLabel(int digit) => Notes[digit - 1] switch
    {
        Emptied => "",
        Blank => " ",
        var c => c.ToString(),
    };

    /// <summary>Bit d-1 for every note d the square shows.</summary>
    public int NoteMask
    {
        get
        {
            int mask = 0;
            for (int i = 0; i < 9; i++)
                if (Notes[i] is >= '1' and <= '9') mask |= 1 << i;
            return mask;
        }
    }

    /// <summary>Whether a player sees the same: the same number, notes and marks, however blank notes are kept.
    /// The number's colour alone does not make a step: a theme change recolours the board and is no move.</summary>
    public bool LooksLike(SquareState other) =>
        Number == other.Number && NoteMask == other.NoteMask && Corners == other.Corners && Colour == other.Colour;
}
