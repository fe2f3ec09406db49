namespace Sudoku.Package;

/// <summary>The menu entry (freedesktop Desktop Entry), named after the application id like the window's class.</summary>
public static class DesktopEntry
{
    public static string FileName => Product.Id + ".desktop";

    /// <param name="exec">The launcher as the entry starts it: its name on the PATH, or its full path.</param>
    public static string Text(string exec) => $"""
        [Desktop Entry]
        Type=Application
        Name={Product.Name}
        GenericName=Logic Puzzle
        Comment={Product.Summary}
        Exec={Quoted(exec)}
        Icon={Product.Id}
        Terminal=false
        Categories=Game;LogicGame;
        Keywords={Product.Keywords}
        StartupNotify=true
        StartupWMClass={Product.Id}

        """;

    static string Quoted(string exec) => exec.Any(c => c is ' ' or '"' or '\\' or '$' or '`' or '\'')
        ? "\"" + exec.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal)
            .Replace("$", "\\$", StringComparison.Ordinal).Replace("`", "\\`", StringComparison.Ordinal) + "\""
        : exec;
}
