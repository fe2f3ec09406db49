using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.themes;

namespace Sudoku.Game.history;

/// <summary>Reads what a square shows and puts a remembered state back, colour included, without any of the
/// entry's side effects: nothing is counted, spent or announced.</summary>
public static class SquareStates
{
    public static SquareState Of(Grid_Layout square) =>
        new(square._number, SquareState.NotesOf(square.Get_Square_Notes()), NumberLabel(square).Color,
            Marks(square)?.CornerMask ?? 0, Marks(square)?.Colour ?? 0);

    /// <summary>Whether square <paramref name="index"/> still shows <paramref name="state"/>, read from the board's
    /// parts without building a new one: the board is looked at every frame.</summary>
    public static bool Shows(BoardParts board, int index, SquareState state)
    {
        var marks = board.Marks[index];
        if (board.Squares[index]._number != state.Number || board.NumberLabels[index]!.Color != state.Ink
            || (marks?.CornerMask ?? 0) != state.Corners || (marks?.Colour ?? 0) != state.Colour) return false;
        for (int i = 0; i < BoardParts.NotesPerSquare; i++)
            if (SquareState.NoteOf(board.NoteText(index, i)) != state.Notes[i]) return false;
        return true;
    }

    public static void Restore(Grid_Layout square, SquareState state)
    {
        square._number = state.Number;
        square.Display_Text();
        for (int digit = 1; digit <= 9; digit++)
            if (square.number_notes[digit - 1].GetComponent<Text>() is { } label) label.Content = state.NoteLabel(digit);
        square.has_wrong_value = state.Number != 0 && state.Number != square.currect_number;
        NumberLabel(square).Color = InCurrentTheme(state.Ink);
        Marks(square)?.Set(state.Corners, state.Colour);
    }

    static SquareMarks? Marks(Grid_Layout square) => square.GetComponent<SquareMarks>();

    /// <summary>A player's digit keeps following the board's colour set when the theme changed since.</summary>
    static Color InCurrentTheme(Color ink) =>
        Change_Grid_Color.instance is { } colors && (ink == colors.light_text || ink == colors.dark_text) ? colors.Check_Theme_Color() : ink;

    static Text NumberLabel(Grid_Layout square) => square.number_text!.GetComponent<Text>()!;
}
