using System.Globalization;
using System.Text;
using Sudoku.Game.board;

namespace Sudoku.Game.game_flow;

/// <summary>The text of the saved game and its readers, apart from any file, so both can be checked in memory.
/// Every reader scans all lines, keeps to the first colon-separated field as the key, and falls back to its
/// default on anything it cannot use: a damaged file never stops a game from starting.</summary>
internal static class SavedGameText
{
    public const int Squares = 81;

    public static string Format(string time, Sudoku_Board_Data boardData, string level, int boardIndex, int errorNumber,
        IEnumerable<KeyValuePair<string, List<string>>> gridNotes)
    {
        var sb = new StringBuilder(512);
        // The clock's text follows the current culture, so "12,5" becomes "12.5", the form
        // ReadGameTime parses.
        sb.Append("#time:").Append(time.Replace(',', '.')).Append('\n');
        sb.Append("#level:").Append(level).Append('\n');
        sb.Append("#errors:").Append(Decimal(errorNumber)).Append('\n');
        sb.Append("#board_index:").Append(Decimal(boardIndex)).Append('\n');
        AppendBoard(sb, "#unsolved:", boardData.unsolved_data);
        AppendBoard(sb, "#solved:", boardData.solved_data);
        foreach (var (key, notes) in gridNotes) AppendNotes(sb, key, notes);
        return sb.ToString();
    }

    public static float ReadGameTime(string[] lines)
    {
        // Stays -1 unless a line holds a finite number; of several usable lines the last wins, and
        // an unusable one leaves the earlier time standing.
        float time = -1;
        foreach (var fields in Matching(lines, "#time"))
            if (fields.Length > 1 && float.TryParse(fields[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var t) && float.IsFinite(t))
                time = t;
        return time;
    }

    public static string ReadBoardLevel(string[] lines) => LastSecondField(lines, "#level") ?? "";

    public static int ErrorNumber(string[] lines) => LastInteger(lines, "#errors", missing: 0);

    public static int ReadGameBoardLevel(string[] lines) => LastInteger(lines, "#board_index", missing: -1);

    public static Sudoku_Board_Data ReadGridData(string[] lines) =>
        new(ReadBoard(lines, "#unsolved"), ReadBoard(lines, "#solved"));

    public static Dictionary<int, List<int>> GetGridNotes(string[] lines)
    {
        var notes = new Dictionary<int, List<int>>();
        foreach (var fields in Matching(lines, "#square_note"))
        {
            // Without a notes field there is nothing to restore; the board itself skips squares it does not have.
            if (fields.Length < 3) continue;
            int square = ParseInteger(fields[1]) ?? 0;
            notes[square] = NoteNumbers(fields).Where(IsDigit).ToList();
        }
        return notes;
    }

    /// <summary>Whether a notes line holds a number above 9: no square has a note for it.</summary>
    public static bool HasNoteAboveNine(string[] lines) =>
        Matching(lines, "#square_note").Any(fields => NoteNumbers(fields).Any(n => n > 9));

    /// <summary>The numbers above 0 of a notes line; "0" and empty pieces are blank labels.</summary>
    static IEnumerable<int> NoteNumbers(string[] fields) =>
        fields.Length < 3 ? [] : fields[2].Split(',').Select(ParseInteger).OfType<int>().Where(n => n > 0);

    static bool IsDigit(int n) => n is >= 1 and <= 9;

    static IEnumerable<string[]> Matching(string[] lines, string key)
    {
        foreach (var line in lines)
        {
            if (!line.StartsWith(key, StringComparison.Ordinal)) continue;
            var fields = line.Split(':');
            // The prefix test alone would also let a longer key through, such as "#levels" for
            // "#level".
            if (fields[0] == key) yield return fields;
        }
    }

    static string? LastSecondField(string[] lines, string key)
    {
        string? value = null;
        foreach (var fields in Matching(lines, key))
            if (fields.Length > 1) value = fields[1];
        return value;
    }

    /// <summary>
    /// An absent value and an unreadable one differ: with no "#board_index" field the result is -1,
    /// while "#board_index:x" gives 0.
    /// </summary>
    static int LastInteger(string[] lines, string key, int missing) =>
        LastSecondField(lines, key) is { } value ? ParseInteger(value) ?? 0 : missing;

    /// <summary>
    /// The result has 81 entries whatever the text holds: missing numbers stay 0 and extra ones are
    /// ignored.
    /// </summary>
    static int[] ReadBoard(string[] lines, string key)
    {
        var board = new int[Squares];
        int position = 0;
        foreach (var number in Numbers(lines, key).Take(Squares)) board[position++] = number;
        return board;
    }

    /// <summary>How many numbers the lines of <paramref name="key"/> hold, beyond the 81 a board takes too.</summary>
    public static int CountNumbers(string[] lines, string key) => Numbers(lines, key).Count();

    /// <summary>
    /// An unreadable piece is skipped without leaving a gap, so "5,x,7" yields 5 and 7, and later
    /// numbers move up one square. Several lines of one key run on as one sequence.
    /// </summary>
    static IEnumerable<int> Numbers(string[] lines, string key)
    {
        foreach (var fields in Matching(lines, key))
        {
            if (fields.Length < 2) continue;
            foreach (var piece in fields[1].Split(','))
                if (ParseInteger(piece) is { } number) yield return number;
        }
    }

    static int? ParseInteger(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;

    static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);

    static void AppendBoard(StringBuilder sb, string prefix, int[] numbers)
    {
        sb.Append(prefix);
        foreach (var n in numbers) sb.Append(Decimal(n)).Append(',');
        sb.Append('\n');
    }

    /// <summary>
    /// The key must carry the square's index after a colon: "square_note:5" with notes 1 and 3
    /// becomes "#square_note:5:1,3,", the three fields GetGridNotes expects.
    /// </summary>
    static void AppendNotes(StringBuilder sb, string key, List<string> notes)
    {
        int start = sb.Length;
        sb.Append('#').Append(key).Append(':');
        bool any = false;
        foreach (var note in notes)
        {
            if (note == " ") continue;
            sb.Append(note).Append(',');
            any = true;
        }
        // A square whose notes are all blank gets no line: cutting back to the start removes the
        // key already written.
        if (any) sb.Append('\n');
        else sb.Length = start;
    }
}
