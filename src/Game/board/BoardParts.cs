using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.board;

/// <summary>The squares' parts that the board's keepers read every frame (the saved game, the undo history, the
/// marks' file, the hint's ring), found once for the board's squares: each frame then reads fields, never searches
/// an object's components.</summary>
public sealed class BoardParts
{
    public const int NotesPerSquare = 9;

    readonly GameObject[] _squareObjects;

    BoardParts(List<GameObject> squares)
    {
        _squareObjects = [.. squares];
        Squares = [.. squares.Select(square => square.GetComponent<Grid_Layout>()!)];
        NumberLabels = [.. Squares.Select(square => square.number_text?.GetComponent<Text>())];
        Notes = [.. Squares.SelectMany(square => Enumerable.Range(0, NotesPerSquare)
            .Select(i => i < square.number_notes.Count ? square.number_notes[i].GetComponent<Text>() : null))];
        Marks = [.. squares.Select(square => square.GetComponent<SquareMarks>())];
    }

    public Grid_Layout[] Squares { get; }

    /// <summary>Each square's label of its number.</summary>
    public Text?[] NumberLabels { get; }

    /// <summary>The note labels, nine a square: the note of digit d of square s at s × 9 + d − 1.</summary>
    public Text?[] Notes { get; }

    public SquareMarks?[] Marks { get; }

    public int Count => Squares.Length;

    /// <summary>The note label's text, as the saved game reads it (none reads as empty).</summary>
    public string NoteText(int square, int place) => Notes[square * NotesPerSquare + place]?.Content ?? "";

    /// <summary>The parts of <paramref name="squares"/>: <paramref name="known"/> while it was found for the same
    /// squares, else found anew.</summary>
    public static BoardParts For(List<GameObject> squares, BoardParts? known) =>
        known is not null && known.AreFor(squares) ? known : new BoardParts(squares);

    bool AreFor(List<GameObject> squares)
    {
        if (squares.Count != _squareObjects.Length) return false;
        for (int i = 0; i < squares.Count; i++)
            if (!ReferenceEquals(squares[i], _squareObjects[i])) return false;
        return true;
    }
}
