namespace Sudoku.Game.board;

/// <summary>Nine squares across a board in whole pixels: all of one width, the lines between them all of one width,
/// the two lines between boxes and the frame round them all of another, the whole centred on the board's span.</summary>
public static class PixelSpans
{
    public readonly record struct Span(int Start, int End);

    /// <summary>Plans the squares over the pixels from <paramref name="from"/> to <paramref name="to"/>, with lines
    /// about <paramref name="gap"/> pixels wide, and box lines and the frame <paramref name="boxGap"/> pixels wider.</summary>
    public static Span[] Plan(float from, float to, float gap, float boxGap)
    {
        int line = Math.Max(1, (int)MathF.Round(gap));
        int boxLine = line + Math.Max(1, (int)MathF.Round(boxGap));
        float length = to - from;
        int side = Math.Max(1, (int)MathF.Round((length - 6 * line - 4 * boxLine) / 9));
        int whole = 9 * side + 6 * line + 4 * boxLine;
        int start = (int)MathF.Round(from + (length - whole) / 2) + boxLine;
        var spans = new Span[9];
        for (int i = 0; i < 9; i++)
        {
            int left = start + i * (side + line) + i / 3 * (boxLine - line);
            spans[i] = new Span(left, left + side);
        }
        return spans;
    }
}
