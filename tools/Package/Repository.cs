namespace Sudoku.Package;

/// <summary>The checkout the tool runs in.</summary>
public static class Repository
{
    /// <summary>The folder holding Sudoku.slnx, found upwards from the working folder.</summary>
    public static string Root { get; } = FindRoot();

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Sudoku.slnx"))) return dir.FullName;
        throw new PackagingException("Run this inside the game's checkout (no Sudoku.slnx above the working folder).");
    }
}
