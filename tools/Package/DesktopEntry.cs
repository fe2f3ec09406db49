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
        {Localized("Name", Product.NamePhrase)}GenericName={Product.GenericName}
        {Localized("GenericName", Product.GenericNamePhrase)}Comment={Product.Summary}
        {Localized("Comment", Product.SummaryPhrase)}Exec={Quoted(exec)}
        Icon={Product.Id}
        Terminal=false
        Categories=Game;LogicGame;
        Keywords={Product.Keywords}
        StartupNotify=true
        StartupWMClass={Product.Id}

        """;

    /// <summary>The key's translations, a line each ("Comment[de]=…"), from the game's .po files.</summary>
    static string Localized(string key, string phrase) =>
        string.Concat(Product.Translations(phrase).Select(t => $"{key}[{t.Code}]={t.Text}\n"));

    static string Quoted(string exec) => exec.Any(c => c is ' ' or '"' or '\\' or '$' or '`' or '\'')
        ? "\"" + exec.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal)
            .Replace("$", "\\$", StringComparison.Ordinal).Replace("`", "\\`", StringComparison.Ordinal) + "\""
        : exec;
}
