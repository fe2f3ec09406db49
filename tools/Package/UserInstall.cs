namespace Sudoku.Package;

/// <summary>The game installed for one user without root, into ~/.local, with a list of what was installed kept in
/// the program's folder, so that the uninstall removes exactly that.</summary>
public static class UserInstall
{
    const string ListName = "installed-files";

    static string Prefix => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local");

    static InstallLayout Layout() => new("", Prefix, "bin");

    static string List => Path.Combine(Layout().ProgramFolder, ListName);

    public static int Install(NativeBuild build)
    {
        RemoveInstalled();
        var layout = Layout();
        layout.Write(build, layout.Launcher, DateTime.UtcNow.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
        File.WriteAllLines(List, layout.Written.Append(List));
        Console.WriteLine($"Installed into {Prefix}: {layout.Launcher} and the menu entry {DesktopEntry.FileName}.");
        if (!(Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Contains(Path.GetDirectoryName(layout.Launcher)))
            Console.WriteLine($"{Path.GetDirectoryName(layout.Launcher)} is not on your PATH; the menu entry starts the game all the same.");
        return 0;
    }

    public static int Uninstall()
    {
        if (!RemoveInstalled())
        {
            Console.WriteLine($"Nothing to remove: no {List}.");
            return 0;
        }
        Console.WriteLine($"Removed the game from {Prefix}; the saved game and the settings stay in their data folder.");
        return 0;
    }

    /// <summary>Removes every file of the list and the folders that it leaves empty; false when nothing is installed.</summary>
    static bool RemoveInstalled()
    {
        if (!File.Exists(List)) return false;
        var files = File.ReadAllLines(List).Where(f => f.StartsWith(Prefix + "/", StringComparison.Ordinal)).ToArray();
        foreach (var file in files) File.Delete(file);
        foreach (var folder in files.Select(Path.GetDirectoryName).Distinct().OrderByDescending(f => f!.Length))
            for (var dir = folder!; dir.Length > Prefix.Length && Directory.Exists(dir) && !Directory.EnumerateFileSystemEntries(dir).Any(); dir = Path.GetDirectoryName(dir)!)
                Directory.Delete(dir);
        return true;
    }
}
