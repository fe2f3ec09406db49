using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.common;

namespace Sudoku.Game.game_flow;

/// <summary>The one saved game, "board_data.ini" in the data folder. The game calls <see cref="Install"/> once at
/// start-up; every operation then opens and closes the file by itself. Writing replaces the file whole, so a failed
/// write keeps the previous save; reading never throws and falls back to each value's default.</summary>
public static class Config
{
    public const string file = "board_data.ini";

    /// <summary>Beside the save, the puzzle as it was dealt, for a game the bank cannot give back (one the player
    /// typed in, or one the game made): the saved file keeps the player's numbers and the puzzle's alike.</summary>
    public const string DealtFile = "dealt_puzzle.txt";

    static readonly string[] LineBreaks = ["\r\n", "\r", "\n"];

    static readonly ClassLevel<ILog?> Log = new();
    static readonly ClassLevel<IFileSystem> Files = new(new DiskFileSystem());
    static readonly ClassLevel<PreferencesStore?> Prefs = new();
    static readonly ClassLevel<WriteFailures?> Failures = new();
    static readonly ClassLevel<string> Folder = new("");
    static readonly ClassLevel<DataFile?> Saved = new();
    // The dealt puzzle's text last handed to the disk: a game's every save (the clock's, every few seconds) would
    // otherwise write and sync the same file again.
    static readonly ClassLevel<string?> DealtWritten = new();

    /// <summary>The data folder the file lives in.</summary>
    public static string dir { get => Folder.Value; private set => Folder.Value = value; }

    public static string path => Path.Combine(dir, file);

    public static void Install(World world)
    {
        dir = world.Platform.DataFolder;
        DealtWritten.Value = null;
        Log.Value = world.Log;
        Files.Value = world.Files;
        Prefs.Value = world.Prefs;
        Failures.Value = world.WriteFailures;
        Saved.Value = new DataFile(world.Files, path, world.Log, "The saved game");
    }

    public static void Save_Board_Data(Sudoku_Board_Data board_data, string level, int board_index, int error_num,
        IEnumerable<KeyValuePair<string, List<string>>> grid_notes)
    {
        var text = SavedGameText.Format(Timer.Get_CurrentTime, board_data, level, board_index, error_num, grid_notes);
        var (saved, failures) = (path, Failures.Value);
        // Saving runs while the screen goes away; on failure the previous save stays, and quitting must not fail.
        Files.Value.SaveAtomically(saved, text, e => failures?.Report("The game could not be saved to", saved, e));
    }

    static string DealtPath => Path.Combine(dir, DealtFile);

    public static void SaveDealtGivens(int[] givens)
    {
        var (dealt, failures, text) = (DealtPath, Failures.Value, PuzzleText.Format(givens) + "\n");
        if (text == DealtWritten.Value) return;
        DealtWritten.Value = text;
        Files.Value.SaveAtomically(dealt, text, e =>
        {
            DealtWritten.Value = null;
            failures?.Report("The game could not be saved to", dealt, e);
        });
    }

    /// <summary>The dealt puzzle kept beside the save; null when there is none or it cannot be read as a puzzle.</summary>
    public static int[]? ReadDealtGivens()
    {
        try
        {
            return Files.Value.Exists(DealtPath) ? PuzzleText.Parse(Files.Value.ReadAllText(DealtPath).Trim(), out _) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Value?.Write($"The dealt puzzle '{DealtPath}' could not be read ({e.Message}); the saved numbers count as the puzzle's.");
            return null;
        }
    }

    /// <summary>A folder that may not be changed keeps the file; a won game is then still refused as solved.</summary>
    public static void Delete_Data_File()
    {
        try
        {
            DealtWritten.Value = null;
            Files.Value.Delete(path);
            if (Files.Value.Exists(DealtPath)) Files.Value.Delete(DealtPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failures.Value?.Report("The saved game could not be removed:", path, e);
        }
    }

    /// <summary>Removes the saved game of a won board only once the reward is in the store's file. Until then the
    /// store also keeps a stamp of the save it paid for, so a kill between the two writes neither loses the reward
    /// nor pays it twice: the next start finds the save paid and removes it.</summary>
    public static void RemoveWonGame()
    {
        if (Prefs.Value is not { } prefs) return;
        if (Stamp() is { } stamp) prefs.SetInt(PrefKeys.PaidSavedGame, stamp);
        prefs.Save();
        Delete_Data_File();
        prefs.DeleteKey(PrefKeys.PaidSavedGame);
    }

    public static bool Game_Data_File_Exist() => Files.Value.Exists(path);

    /// <summary>Whether a whole, consistent game is saved and may be offered. Any other file is set aside beside
    /// itself under a name that says so (never deleted) and reported in one log line.</summary>
    public static bool WholeGameSaved()
    {
        bool paid = IsPaid();
        Prefs.Value?.DeleteKey(PrefKeys.PaidSavedGame);
        if (!Game_Data_File_Exist()) return false;
        if (paid)
        {
            Delete_Data_File();
            Log.Value?.Write($"The saved game '{path}' was won and paid already; removed.");
            return false;
        }
        var (lines, failure) = Read();
        var problem = failure is null ? SavedGameCheck.Problem(lines) : $"it could not be read: {failure}";
        if (problem is null) return true;
        Saved.Value?.SetAside("it is not offered", problem);
        return false;
    }

    public static float Read_Game_Time() => SavedGameText.ReadGameTime(Lines());

    public static string Read_Board_Level() => SavedGameText.ReadBoardLevel(Lines());

    public static int Error_Number() => SavedGameText.ErrorNumber(Lines());

    public static int Read_Game_Board_Level() => SavedGameText.ReadGameBoardLevel(Lines());

    public static Sudoku_Board_Data Read_Grid_Data() => SavedGameText.ReadGridData(Lines());

    public static Dictionary<int, List<int>> Get_Grid_Notes() => SavedGameText.GetGridNotes(Lines());

    static bool IsPaid() => Prefs.Value is { } prefs && prefs.HasKey(PrefKeys.PaidSavedGame)
        && Stamp() == prefs.GetInt(PrefKeys.PaidSavedGame);

    /// <summary>A hash of the file's lines (FNV-1a), the same in every run; null when it cannot be read.</summary>
    static int? Stamp()
    {
        var (lines, failure) = Read();
        if (failure is not null) return null;
        uint hash = 2166136261;
        foreach (byte b in System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines))) hash = (hash ^ b) * 16777619;
        return unchecked((int)hash);
    }

    /// <summary>The file's lines, or none when it cannot be read (gone since the existence test, no permission).</summary>
    static string[] Lines() => Read().lines;

    static (string[] lines, string? failure) Read()
    {
        try
        {
            return (Files.Value.ReadAllText(path).Split(LineBreaks, StringSplitOptions.None), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return ([], e.Message);
        }
    }
}
