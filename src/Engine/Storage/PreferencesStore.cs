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
    readonly ILog _log;
    readonly IFileSystem _files;
    readonly WriteFailures _failures;
    bool _changed;
    bool _leftAsFound;

    public PreferencesStore(string dataFolder, ILog log, IFileSystem files, WriteFailures? failures = null)
    {
        _log = log;
        _files = files;
        _failures = failures ?? new WriteFailures(log);
        FilePath = Path.Combine(dataFolder, FileName);
        Load();
    }

    public string FilePath { get; }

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
        if (_leftAsFound) return;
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
        string content;
        try
        {
            if (!_files.Exists(FilePath)) return;
            content = _files.ReadAllText(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Write($"Preferences could not be read from '{FilePath}' ({e.Message}); playing with the defaults, and the file is left as it is.");
            _leftAsFound = true;
            return;
        }
        if (ParseUntilDamage(content, _values) is not { } damagedLine) return;
        var setAside = DamagedFile.SetAside(_files, FilePath);
        _log.Write($"Preferences file '{FilePath}' is damaged at line {damagedLine}; kept the {_values.Count} entries before it, " +
            (setAside is null ? "the damaged file could not be moved aside." : $"set the damaged file aside as '{setAside}'."));
        if (setAside is not null) Save();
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
