using System.Globalization;

namespace Sudoku.Game.common;

/// <summary>A phrase that says a count, one form per grammatical number, split by "|": two forms (one, other) as
/// most languages count, three (one, few, many) as Russian counts. {0} in a form stands for the count.</summary>
public static class CountedPhrase
{
    public static string Format(string forms, int count)
    {
        var form = forms.Split('|');
        return string.Format(CultureInfo.InvariantCulture, form[FormOf(form.Length, count)], count);
    }

    static int FormOf(int forms, int count)
    {
        int last = count % 10, lastTwo = count % 100;
        return forms switch
        {
            1 => 0,
            2 => count == 1 ? 0 : 1,
            _ => last == 1 && lastTwo != 11 ? 0 : last is >= 2 and <= 4 && lastTwo is < 12 or > 14 ? 1 : 2,
        };
    }
}
