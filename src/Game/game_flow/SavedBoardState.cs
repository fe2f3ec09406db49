using Sudoku.Game.board;

namespace Sudoku.Game.game_flow;

/// <summary>Everything of the game that the saved file keeps apart from the clock, as it was last written: the
/// squares' numbers, their notes' texts and the mistakes made. Compared with the board in place, it costs a still
/// board's frame no copy and no search.</summary>
internal sealed class SavedBoardState
{
    int[] _numbers = [];
    string[] _notes = [];
    int _mistakes;

    public bool Matches(BoardParts board, int mistakes)
    {
        if (mistakes != _mistakes || board.Count != _numbers.Length) return false;
        for (int square = 0; square < board.Count; square++)
        {
            if (board.Squares[square]._number != _numbers[square]) return false;
            for (int place = 0; place < BoardParts.NotesPerSquare; place++)
                if (!string.Equals(board.NoteText(square, place), _notes[square * BoardParts.NotesPerSquare + place], StringComparison.Ordinal))
                    return false;
        }
        return true;
    }

    public void Take(BoardParts board, int mistakes)
    {
        _mistakes = mistakes;
        _numbers = [.. board.Squares.Select(square => square._number)];
        _notes = [.. Enumerable.Range(0, board.Count * BoardParts.NotesPerSquare)
            .Select(i => board.NoteText(i / BoardParts.NotesPerSquare, i % BoardParts.NotesPerSquare))];
    }
}
