using System.Globalization;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Game.board;
using Sudoku.Game.history;

namespace Sudoku.Game.review;

/// <summary>
/// "last_game_review.txt" in the data folder: the last finished game, so its review stays at hand from the menu
/// until the next game ends. A header, the mode and the bank index, the solution, the notes before the first move,
/// then the moves as the undo history writes them, on the board as it was before the first of them. One that cannot
/// be read is set aside beside itself with one log line.
/// </summary>
public sealed class LastGameFile(IFileSystem files, string folder, ILog log)
{
    public const string FileName = "last_game_review.txt";
    const string Header = "last_game 1";

    readonly DataFile _file = new(files, System.IO.Path.Combine(folder, FileName), log, "The last game");

    public string Path => _file.Path;

    public bool Exists
    {
        get
        {
            try
            {
                return files.Exists(Path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    public void Write(ReviewGame game, Game_Modes mode, int index)
    {
        try
        {
            AtomicFile.Write(files, Path, Format(game, mode, index));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The last game could not be kept in '{Path}': {e.Message}");
        }
    }

    /// <summary>The game, its mode and bank index; null when there is none or it cannot be read.</summary>
    public (ReviewGame Game, Game_Modes Mode, int Index)? Read()
    {
        const string Otherwise = "it has no review";
        if (_file.ReadText(Otherwise) is not { } text) return null;
        if (Parse(text) is { } read) return read;
        _file.SetAside(Otherwise);
        return null;
    }

    public static string Format(ReviewGame game, Game_Modes mode, int index) =>
        string.Create(CultureInfo.InvariantCulture, $"{Header}\nmode {mode} {index}\nsolution {string.Concat(game.Solution)}\n")
        + "notes " + string.Join(",", game.StartNotes.Select(n => n.ToString(CultureInfo.InvariantCulture))) + "\n"
        + HistoryText.Format(new UndoHistory(game.Steps, game.Steps.Count, game.Seconds), string.Concat(game.StartDigits));

    public static (ReviewGame Game, Game_Modes Mode, int Index)? Parse(string text)
    {
        var lines = text.Split('\n', 5);
        if (lines.Length < 5 || lines[0] != Header) return null;
        var mode = lines[1].Split(' ');
        if (mode.Length != 3 || mode[0] != "mode" || !Enum.TryParse<Game_Modes>(mode[1], out var gameMode) || !Enum.IsDefined(gameMode)
            || !int.TryParse(mode[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int index)) return null;
        if (!lines[2].StartsWith("solution ", StringComparison.Ordinal) || lines[2][9..] is not { Length: 81 } solution
            || !solution.All(c => c is >= '1' and <= '9')) return null;
        var notes = lines[3].StartsWith("notes ", StringComparison.Ordinal) ? lines[3][6..].Split(',') : [];
        var masks = new int[81];
        if (notes.Length != 81) return null;
        for (int i = 0; i < 81; i++)
            if (!int.TryParse(notes[i], NumberStyles.None, CultureInfo.InvariantCulture, out masks[i]) || masks[i] > 0x1FF) return null;
        if (HistoryText.Parse(lines[4]) is not var (history, board)) return null;
        var game = new ReviewGame(board.Select(c => c - '0').ToArray(), masks, solution.Select(c => c - '0').ToArray(), history.Steps, history.Seconds);
        return (game, gameMode, index);
    }
}
