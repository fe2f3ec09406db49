using System.Reflection;

namespace Sudoku.Desktop;

/// <summary>Who the program is to the desktop: one application id for the window's class, the desktop entry, the
/// metainfo and the icons, so the desktop matches the window to its entry.</summary>
public static class AppIdentity
{
    public const string Id = "io.github.papersudoku.PaperSudoku";

    public const string Name = "Sudoku";

    public static string Version { get; } =
        typeof(AppIdentity).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";
}
