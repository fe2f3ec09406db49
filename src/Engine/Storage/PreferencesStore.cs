using System.Globalization;
using System.Text;
using Sudoku.Engine.Services;

namespace Sudoku.Engine.Storage;

/// <summary>
/// Integers under text keys, kept in "preferences.txt" in the data folder as "key=value" lines. The file is written
/// whole to a temporary file and then moved over the old one, so a failed write leaves the previous file intact.
/// A damaged file keeps every well-formed entry before the damage, is set aside beside itself (never deleted) and
/// reported in one log line; the kept entries are written back at once. A file that is there but cannot be read
/// (no permission, an I/O error) is reported once and never written over: the game plays with the defaults and
/// keeps its changes in memory only. Lines may end in CR LF, and a key and its value may stand between spaces.
/// </summary>
public sealed class PreferencesStore
{
    public const string FileName = "preferences.txt";

    readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    readonly IFileSystem _files;
    readonly DataFile _file;
    readonly WriteFailures _failures;
    bool _changed;

    public PreferencesStore(string dataFolder, ILog log, IFileSystem files, WriteFailures? failures = null)
    {
        _files = files;
        _file = new DataFile(files, Path.Combine(dataFolder, FileName), log, "The preferences file");
        _failures = failures ?? new WriteFailures(log);
        Load();
    }

    public string FilePath => _file.Path;

    /// <summary>The entries of the folder's file before any damage, read without setting it aside or writing it, for a
    /// run that only looks (the file may belong to a game playing now); empty when there is none to read.</summary>
    public static IReadOnlyDictionary<string, int> Peek(string dataFolder, IFileSystem files)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (files.Exists(path)) ParseUntilDamage(files.ReadAllText(path), values);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            values.Clear();
        }
        return values;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        _changed = true;
    }

    public void DeleteKey(string key) => _changed |= _values.Remove(key);

    public IReadOnlyDictionary<string, int> Values => _values;

    /// <summary>Writes the file if anything changed since the last write.</summary>
    public void SaveIfChanged()
    {
        if (_changed) Save();
    }

    /// <summary>Writes the file now. A failure is reported (once for each kind) and retried at the next change.</summary>
    public void Save()
    {
        if (_file.Unreadable) return;
        try
        {
            AtomicFile.Write(_files, FilePath, Serialize());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _failures.Report("Preferences could not be written to", FilePath, e);
        }
        _changed = false;
    }

    string Serialize()
    {
        var sb = new StringBuilder();
        foreach (var (key, value) in _values)
            sb.Append(key).Append('=').Append(value.ToString(CultureInfo.InvariantCulture)).Append('\n');
        return sb.ToString();
    }

    void Load()
    {
        if (_file.ReadText("playing with the defaults, and the file is left as it is") is not { } content) return;
        if (ParseUntilDamage(content, _values) is not { } damagedLine) return;
        if (_file.SetAside($"kept the {_values.Count} entries before it", $"at line {damagedLine}")) Save();
    }

    /// <summary>Reads entries up to the first line that is not "key=integer"; returns that line's number, or null.</summary>
    static int? ParseUntilDamage(string content, Dictionary<string, int> into)
    {
        var lines = content.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0) continue;
            int eq = line.LastIndexOf('=');
            var key = eq < 0 ? "" : line[..eq].TrimEnd();
            if (key.Length == 0 || !int.TryParse(line.AsSpan(eq + 1), NumberStyles.AllowLeadingWhite | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                return i + 1;
            into[key] = value;
        }
        return null;
    }
}
