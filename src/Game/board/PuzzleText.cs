namespace Sudoku.Game.board;

/// <summary>
/// Reads a puzzle in the forms people copy them in: 81 squares, a digit 1 to 9 for a given and 0 or "." for a blank,
/// row by row, with or without line breaks, spaces and the box lines drawn with "|", "-" and "+". Writes one as 81
/// characters, 0 for a blank.
/// </summary>
public static class PuzzleText
{
    public const int Squares = 81;
    const string Layout = " \t\r\n|-+";

    /// <summary>The givens, row-major with 0 for a blank; or null, and in <paramref name="problem"/> why, in a few words.</summary>
    public static int[]? Parse(string text, out string problem)
    {
        var givens = new List<int>(Squares);
        foreach (char c in text)
        {
            if (Layout.Contains(c)) continue;
            if (c is '.' or '0') givens.Add(0);
            else if (c is >= '1' and <= '9') givens.Add(c - '0');
            else
            {
                problem = $"the character '{c}' is no digit, blank or box line";
                return null;
            }
        }
        problem = givens.Count == Squares ? "" : $"{givens.Count} squares instead of {Squares}";
        return givens.Count == Squares ? givens.ToArray() : null;
    }

    public static string Format(IEnumerable<int> givens) => string.Concat(givens);
}
