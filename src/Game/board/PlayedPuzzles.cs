using System.Globalization;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;

namespace Sudoku.Game.board;

/// <summary>
/// "played_puzzles.txt" in the data folder: for each mode, the bank puzzles the player has won or lost, one line a
/// mode ("Easy:0,3,17"), so that a new game deals one not yet played. It is written whole and moved into place; a file
/// that cannot be read as such is set aside beside itself with one log line, and play goes on as if nothing was played.
/// </summary>
public sealed class PlayedPuzzles
{
    public const string FileName = "played_puzzles.txt";

    readonly IFileSystem _files;
    readonly ILog _log;
    readonly DataFile _file;
    readonly Dictionary<Game_Modes, SortedSet<int>> _played = new();

    PlayedPuzzles(IFileSystem files, string folder, ILog log)
    {
        _files = files;
        _log = log;
        _file = new DataFile(files, System.IO.Path.Combine(folder, FileName), log, "The played puzzles file");
    }

    public string Path => _file.Path;

    public static PlayedPuzzles Read(IFileSystem files, string folder, ILog log)
    {
        var played = new PlayedPuzzles(files, folder, log);
        played.Load();
        return played;
    }

    public IReadOnlySet<int> Of(Game_Modes mode) => _played.TryGetValue(mode, out var set) ? set : EmptySet;

    /// <summary>Remembers a bank puzzle as played and writes the file; an index outside the bank is no bank puzzle.</summary>
    public void Add(Game_Modes mode, int index, int bankSize)
    {
        if (index < 0 || index >= bankSize || !GameModeNames.Playable.Contains(mode)) return;
        if (!_played.TryGetValue(mode, out var set)) _played[mode] = set = [];
        if (!set.Add(index)) return;
        try
        {
            AtomicFile.Write(_files, Path, Format());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Write($"The played puzzles could not be saved to '{Path}': {e.Message}");
        }
    }

    static readonly IReadOnlySet<int> EmptySet = new HashSet<int>();

    string Format() => string.Concat(GameModeNames.Playable
        .Where(mode => _played.TryGetValue(mode, out var set) && set.Count > 0)
        .Select(mode => $"{mode.DisplayText()}:{string.Join(',', _played[mode])}\n"));

    void Load()
    {
        const string Otherwise = "every puzzle counts as unplayed";
        if (_file.ReadText(Otherwise) is not { } text) return;
        if (Parse(text) is not { } played)
        {
            _file.SetAside(Otherwise);
            return;
        }
        foreach (var (mode, set) in played) _played[mode] = set;
    }

    /// <summary>The sets the text holds, or null when any line is not a known mode once, a colon and indices.</summary>
    static Dictionary<Game_Modes, SortedSet<int>>? Parse(string text)
    {
        var played = new Dictionary<Game_Modes, SortedSet<int>>();
        foreach (var line in text.Split('\n'))
        {
            if (line.Length == 0) continue;
            int colon = line.IndexOf(':');
            if (colon < 0) return null;
            var mode = GameModeNames.FromDisplayText(line[..colon]);
            if (mode == Game_Modes.Not_Set || played.ContainsKey(mode)) return null;
            var set = new SortedSet<int>();
            foreach (var piece in line[(colon + 1)..].Split(','))
            {
                if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out int index)) return null;
                set.Add(index);
            }
            played[mode] = set;
        }
        return played;
    }
}
