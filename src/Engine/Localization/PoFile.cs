namespace Sudoku.Engine.Localization;

/// <summary>A gettext .po file as the game reads it: the header's fields and the entries. A fault costs only the
/// entry it is in, which is left out and kept as a problem with its line; plural forms are not used and count as one.</summary>
public sealed class PoFile
{
    internal PoFile(IReadOnlyDictionary<string, string> header, IReadOnlyList<PoEntry> entries, IReadOnlyList<PoProblem> problems)
    {
        Header = header;
        Entries = entries;
        Problems = problems;
    }

    /// <summary>The header's "Name: value" fields, names compared without regard to case.</summary>
    public IReadOnlyDictionary<string, string> Header { get; }

    public IReadOnlyList<PoEntry> Entries { get; }

    public IReadOnlyList<PoProblem> Problems { get; }

    public static PoFile Parse(string text) => new PoParser(text).Parse();
}
