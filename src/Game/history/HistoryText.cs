using System.Globalization;
using System.Text;
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.board;

namespace Sudoku.Game.history;

/// <summary>The history file's text: a header, the position, the board's numbers when it was written (so it is only
/// used with the game it belongs to), then each step as a "step" line followed by one line per square:
/// index, then number, notes, number colour, corner marks and the player's colour before and after. A step line
/// carries the clock's seconds when the step was made; a bare "step" (all of a version 1 file) is a step whose time
/// is not known. A square's line without marks (all of a version 1 file) is a square without corner marks or colour.</summary>
public static class HistoryText
{
    const string Header = "undo_history 2";
    const string FirstHeader = "undo_history 1";
    const int SquareCount = 81;

    public static string Format(UndoHistory history, string board)
    {
        var text = new StringBuilder().Append(Header).Append('\n')
            .Append("position ").Append(history.Position.ToString(CultureInfo.InvariantCulture)).Append('\n')
            .Append("board ").Append(board).Append('\n');
        foreach (var (step, seconds) in history.Steps.Zip(history.Seconds))
        {
            text.Append(seconds is { } time ? string.Create(CultureInfo.InvariantCulture, $"step {time:R}\n") : "step\n");
            foreach (var (index, before, after) in step)
                text.Append(CultureInfo.InvariantCulture, $"{index} {State(before)} {State(after)}\n");
        }
        return text.ToString();
    }

    static string State(SquareState state) => string.Create(CultureInfo.InvariantCulture,
        $"{state.Number} {state.Notes} {state.Ink.R:R},{state.Ink.G:R},{state.Ink.B:R},{state.Ink.A:R} {SquareMarks.CornersText(state.Corners)} {state.Colour}");

    /// <summary>The history and the board it was written with, or null when the text is damaged in any way.</summary>
    public static (UndoHistory History, string Board)? Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < 3 || lines[0] is not (Header or FirstHeader)
            || !TryField(lines[1], "position ", out var positionText) || !int.TryParse(positionText, NumberStyles.None, CultureInfo.InvariantCulture, out int position)
            || !TryField(lines[2], "board ", out var board) || board.Length != SquareCount || !board.All(char.IsAsciiDigit))
            return null;
        var steps = new List<IReadOnlyList<SquareChange>>();
        var times = new List<float?>();
        List<SquareChange>? current = null;
        foreach (var line in lines.Skip(3))
        {
            if (line.StartsWith("step", StringComparison.Ordinal))
            {
                if (!TryStepTime(line, out var seconds)) return null;
                steps.Add(current = new List<SquareChange>());
                times.Add(seconds);
            }
            else if (current is null || ParseChange(line) is not { } change) return null;
            else current.Add(change);
        }
        if (position > steps.Count || steps.Any(step => step.Count == 0)) return null;
        return (new UndoHistory(steps, position, times), board);
    }

    /// <summary>"step" alone, or "step" and a time that is a finite number of seconds.</summary>
    static bool TryStepTime(string line, out float? seconds)
    {
        seconds = null;
        if (line == "step") return true;
        if (!TryField(line, "step ", out var text) || !float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            || !float.IsFinite(value)) return false;
        seconds = value;
        return true;
    }

    static bool TryField(string line, string name, out string value)
    {
        value = line.StartsWith(name, StringComparison.Ordinal) ? line[name.Length..] : "";
        return value.Length > 0;
    }

    const int FieldsWithoutMarks = 3, FieldsWithMarks = 5;

    static SquareChange? ParseChange(string line)
    {
        var parts = line.Split(' ');
        int fields = (parts.Length - 1) / 2;
        if (parts.Length % 2 == 0 || fields is not (FieldsWithoutMarks or FieldsWithMarks) || !TryIndex(parts[0], SquareCount - 1, out int index)
            || ParseState(parts.AsSpan(1, fields)) is not { } before || ParseState(parts.AsSpan(1 + fields, fields)) is not { } after)
            return null;
        return new SquareChange(index, before, after);
    }

    static SquareState? ParseState(ReadOnlySpan<string> fields)
    {
        if (ParseState(fields[0], fields[1], fields[2]) is not { } state) return null;
        if (fields.Length == FieldsWithoutMarks) return state;
        return SquareMarks.ParseCorners(fields[3]) is { } corners && TryIndex(fields[4], SquareMarks.ColourCount, out int colour)
            ? state with { Corners = corners, Colour = colour } : null;
    }

    static SquareState? ParseState(string number, string notes, string ink) =>
        TryIndex(number, 9, out int digit) && notes.Length == 9
        && notes.All(c => c is SquareState.Blank or SquareState.Emptied or >= '1' and <= '9') && ParseColor(ink) is { } color
            ? new SquareState(digit, notes, color) : null;

    static Color? ParseColor(string text)
    {
        var parts = text.Split(',');
        var values = new float[4];
        // The count is tested first, so a short list is refused before it is indexed. The range is
        // written as a negated match so that NaN, which fails both comparisons, is refused too.
        for (int i = 0; i < values.Length; i++)
            if (parts.Length != 4 || !float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i])
                || !(values[i] is >= 0 and <= 1)) return null;
        return new Color(values[0], values[1], values[2], values[3]);
    }

    /// <summary>
    /// Accepts 0 to max inclusive: with a max of 80, "80" passes and "81" does not. Signs and
    /// spaces fail the parse, so no lower bound is needed.
    /// </summary>
    static bool TryIndex(string text, int max, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value <= max;
}
