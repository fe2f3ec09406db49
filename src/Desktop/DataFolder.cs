using Sudoku.Engine.Services;

namespace Sudoku.Desktop;

/// <summary>Finds and prepares the folder for saved files; an unusable folder is reported once and the game goes on
/// (the store then fails softly).</summary>
public static class DataFolder
{
    /// <summary>$XDG_DATA_HOME/sudoku, else ~/.local/share/sudoku (the platform's per-user data folder elsewhere).</summary>
    public static string Default()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "sudoku");
    }

    public static string Prepare(string? requested, ILog log)
    {
        string folder = Path.GetFullPath(requested ?? Default());
        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, ".write-test");
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Write($"Data folder '{folder}' cannot be used ({e.Message}); the game runs but nothing will be saved.");
        }
        return folder;
    }
}
