using System.Globalization;
using System.Text;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Game.board;

namespace Sudoku.Game.history;

/// <summary>"square_marks.txt" beside the saved game: the corner marks and colours, which the saved game's own file
/// has no place for. It names the solution it was written for, so it only serves the game it belongs to; one line
/// per square that has marks: its index, its corner marks as nine characters (the digit, or '.') and its colour.
/// It is written whole and moved into place; one that is damaged is set aside beside itself, one that belongs to
/// another game is let go, each with one log line. One that is there but cannot be read is reported too, and never
/// written over while this game is played.</summary>
public sealed class MarksFile(IFileSystem files, string folder, ILog log)
{
    public const string FileName = "square_marks.txt";
    const string Header = "square_marks 1";

    readonly DataFile _file = new(files, System.IO.Path.Combine(folder, FileName), log, "The marks file");

    public string Path => _file.Path;

    public static string Format(string solution, IReadOnlyList<(int Corners, int Colour)> marks)
    {
        var text = new StringBuilder().Append(Header).Append('\n').Append("solution ").Append(solution).Append('\n');
        for (int i = 0; i < marks.Count; i++)
            if (marks[i] is not (0, 0))
                text.Append(CultureInfo.InvariantCulture, $"{i} {SquareMarks.CornersText(marks[i].Corners)} {marks[i].Colour}\n");
        return text.ToString();
    }

    /// <summary>The solution the text was written for and the marks of its 81 squares, or null when it is damaged.</summary>
    public static (string Solution, (int Corners, int Colour)[] Marks)? Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < 2 || lines[0] != Header || !lines[1].StartsWith("solution ", StringComparison.Ordinal)) return null;
        string solution = lines[1]["solution ".Length..];
        if (solution.Length != 81 || !solution.All(char.IsAsciiDigit)) return null;
        var marks = new (int corners, int colour)[81];
        foreach (var line in lines.Skip(2))
        {
            var parts = line.Split(' ');
            if (parts.Length != 3 || !TryNumber(parts[0], 80, out int index) || SquareMarks.ParseCorners(parts[1]) is not { } corners
                || !TryNumber(parts[2], SquareMarks.ColourCount, out int colour)) return null;
            marks[index] = (corners, colour);
        }
        return (solution, marks);
    }

    /// <summary>The marks written for <paramref name="solution"/>; none when there is no such file.</summary>
    public (int Corners, int Colour)[]? Read(string solution)
    {
        if (_file.ReadText("starting without them, and the file is left as it is") is not { } text) return null;
        if (Parse(text) is not var (written, marks))
        {
            _file.SetAside("starting without them");
            return null;
        }
        if (written == solution) return marks;
        log.Write($"The marks file '{Path}' belongs to another game; starting without it.");
        return null;
    }

    public void Write(string solution, IReadOnlyList<(int Corners, int Colour)> marks)
    {
        if (_file.Unreadable) return;
        files.SaveAtomically(Path, Format(solution, marks), e => log.Write($"The marks could not be saved to '{Path}': {e.Message}"));
    }

    public void Delete()
    {
        if (_file.Unreadable) return;
        try
        {
            files.Delete(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The marks '{Path}' could not be deleted: {e.Message}");
        }
    }

    static bool TryNumber(string text, int max, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value <= max;
}
