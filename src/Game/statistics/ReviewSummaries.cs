/*
 * Keeps a short text log of finished games by reading and rewriting the whole file, with no copy
 * held in memory between calls. Add calls Read, appends one record, trims the list and hands it to
 * Write. Format and Parse are a matched pair: a change to the order, names or separators of the
 * fields in one must be made in the other, or stored lines count as damaged. Read reports damage
 * by line, so one bad line does not cost the others.
 */
using System.Globalization;
using System.Text;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Game.board;
using Sudoku.Game.review;
using Sudoku.Solver;

namespace Sudoku.Game.statistics;

/// <summary>
/// The review summaries of the last 50 finished games, "review_summaries.txt" in the data folder, oldest first, one
/// game a line: "2027-01-02 Expert won logic=41 guesses=6 mistakes=2 hardest=Pointing
/// seconds=NakedSingle:310.5,HiddenSingle:95 missed=BoxLineReduction:2", with "-" for an empty field. The names are
/// the program's own, so the file reads the same in every language. A file with a line that does not read is set
/// aside beside itself with one log line, and its good lines are kept; the file is written whole and moved into place.
/// </summary>
public sealed class ReviewSummaries(IFileSystem files, string folder, ILog log)
{
    public const string FileName = "review_summaries.txt";
    public const int Kept = 50;

    /// <summary>
    /// System.IO.Path is spelled out because the Path property of this class hides the short name.
    /// </summary>
    readonly DataFile _file = new(files, System.IO.Path.Combine(folder, FileName), log, "The review summaries file");

    public string Path => _file.Path;

    public IReadOnlyList<SummaryRecord> Read()
    {
        // Null text gives an empty list, so Add then starts a new file with a single record.
        if (_file.ReadText("starting without them") is not { } text) return [];
        var records = new List<SummaryRecord>();
        int damaged = 0;
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Parse(line) is { } record) records.Add(record);
            else damaged++;
        }
        // The rewrite waits for SetAside to return true; the good records are returned either way.
        if (damaged > 0 && _file.SetAside("the lines that read are kept", $"{damaged} line(s) do not read")) Write(records);
        return records;
    }

    /// <summary>
    /// With 50 records stored, the new one makes 51 and TakeLast drops the first, which is the
    /// oldest.
    /// </summary>
    public void Add(SummaryRecord record) => Write(Read().Append(record).TakeLast(Kept));

    void Write(IEnumerable<SummaryRecord> records)
    {
        // I/O and access failures are logged and swallowed, so the caller carries on without the
        // record saved; other exceptions pass through.
        try
        {
            AtomicFile.Write(files, Path, string.Concat(records.Select(r => Format(r) + "\n")));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The review summary could not be saved to '{Path}': {e.Message}");
        }
    }

    public static string Format(SummaryRecord record)
    {
        var s = record.Summary;
        // Single spaces separate the fields and Parse splits on them, so no value may contain one.
        // "R" writes a float so that it reads back as the same value.
        return new StringBuilder()
            .Append(record.Day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)).Append(' ').Append(record.Mode)
            .Append(record.Won ? " won" : " lost")
            .Append(CultureInfo.InvariantCulture, $" logic={s.Logic} guesses={s.Guesses} mistakes={s.Mistakes}")
            .Append(" hardest=").Append(s.Hardest?.ToString() ?? "-")
            .Append(" seconds=").Append(Pairs(s.SecondsByTechnique, v => v.ToString("R", CultureInfo.InvariantCulture)))
            .Append(" missed=").Append(Pairs(s.Missed, v => v.ToString(CultureInfo.InvariantCulture)))
            .ToString();
    }

    public static SummaryRecord? Parse(string line)
    {
        var parts = line.Split(' ');
        // Nine parts: day, mode, result, three counts, hardest, seconds and missed. The first
        // check that fails rejects the whole line.
        if (parts.Length != 9 || !DateTime.TryParseExact(parts[0], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            || !Enum.TryParse<Game_Modes>(parts[1], out var mode) || !Enum.IsDefined(mode) || parts[2] is not ("won" or "lost")
            || !Count(parts[3], "logic=", out int logic) || !Count(parts[4], "guesses=", out int guesses) || !Count(parts[5], "mistakes=", out int mistakes)
            || !Field(parts[6], "hardest=", out var hardestText) || !TechniqueOrNone(hardestText, out var hardest)
            || !Field(parts[7], "seconds=", out var secondsText) || ParsePairs(secondsText, ParseSeconds) is not { } seconds
            || !Field(parts[8], "missed=", out var missedText) || ParsePairs(missedText, ParseCount) is not { } missed)
            return null;
        return new SummaryRecord(day, mode, parts[2] == "won", new ReviewSummary(logic, guesses, mistakes, seconds, hardest, missed));
    }

    static string Pairs<T>(IReadOnlyDictionary<Technique, T> pairs, Func<T, string> value) =>
        pairs.Count == 0 ? "-" : string.Join(",", pairs.Select(pair => $"{pair.Key}:{value(pair.Value)}"));

    /// <summary>
    /// Null means unreadable, while "-" gives an empty dictionary. One bad piece or a repeated
    /// technique fails the whole text: "NakedSingle:2,NakedSingle:3" returns null.
    /// </summary>
    static Dictionary<Technique, T>? ParsePairs<T>(string text, Func<string, T?> value) where T : struct
    {
        var pairs = new Dictionary<Technique, T>();
        if (text == "-") return pairs;
        foreach (var piece in text.Split(','))
        {
            var halves = piece.Split(':');
            if (halves.Length != 2 || !TechniqueOrNone(halves[0], out var technique) || technique is not { } known
                || value(halves[1]) is not { } parsed || !pairs.TryAdd(known, parsed)) return null;
        }
        return pairs;
    }

    static float? ParseSeconds(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) && v >= 0 ? v : null;

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail, as does a number beyond int.
    /// </summary>
    static int? ParseCount(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : null;

    static bool TechniqueOrNone(string text, out Technique? technique)
    {
        technique = null;
        if (text == "-") return true;
        // Enum.TryParse also accepts numbers, so "1" could pass as a technique; the int check
        // refuses it.
        if (!Enum.TryParse<Technique>(text, out var parsed) || !Enum.IsDefined(parsed) || int.TryParse(text, out _)) return false;
        technique = parsed;
        return true;
    }

    static bool Field(string text, string name, out string value)
    {
        // "hardest=Pointing" yields "Pointing". A wrong name and an empty value both fail, which
        // is why Format writes "-" for nothing.
        value = text.StartsWith(name, StringComparison.Ordinal) ? text[name.Length..] : "";
        return value.Length > 0;
    }

    static bool Count(string text, string name, out int value)
    {
        value = 0;
        // ParseCount never yields a negative, so the comparison is always true and serves to
        // assign value within the expression.
        return Field(text, name, out var digits) && ParseCount(digits) is { } count && (value = count) >= 0;
    }
}
