using System.Globalization;
using Sudoku.Engine.Localization;

namespace Sudoku.Game.board;

/// <summary>A square in words, for a player who hears the board: where it is, what it shows and whose number it is,
/// "row 3, column 5: 7, given", "row 3, column 5: empty, notes 2 4 9", "row 3, column 5: 4, wrong".</summary>
public static class SquareSpeech
{
    public static string Words(Grid_Layout square, SquareMarks? marks, LocalizationService words)
    {
        int row = square.square_index / 9 + 1, column = square.square_index % 9 + 1;
        int number = square.Get_Square_Number;
        string phrase = number == 0 ? "Square_Empty"
            : square.Has_Wrong_Value ? "Square_Wrong"
            : square.Get_Has_DEfault_Value || square.ShowsPuzzleNumber ? "Square_Given"
            : "Square_Number";
        var parts = new List<string> { Say(words, phrase, row, column, number) };
        if (number == 0 && Notes(square) is { Length: > 0 } notes) parts.Add(Say(words, "Square_Notes", notes));
        if (marks is { CornerMask: not 0 } && number == 0) parts.Add(Say(words, "Square_Corners", Digits(marks.CornerMask)));
        return string.Join(", ", parts);
    }

    static string Notes(Grid_Layout square)
    {
        var shown = square.Get_Square_Notes();
        return string.Join(' ', Enumerable.Range(1, 9).Where(d => shown[d - 1] == d.ToString(CultureInfo.InvariantCulture)));
    }

    static string Digits(int mask) => string.Join(' ', Enumerable.Range(1, 9).Where(d => (mask & 1 << (d - 1)) != 0));

    static string Say(LocalizationService words, string phrase, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, words.GetTranslation(phrase) ?? phrase, values);
}
