namespace Sudoku.Engine.Localization;

/// <summary>A named phrase with one entry per language, in the table's language order.</summary>
public sealed class Phrase(string name, IReadOnlyList<PhraseEntry>? entries)
{
    public string Name { get; } = name;

    /// <summary>May be null: a phrase without a list of entries.</summary>
    public IReadOnlyList<PhraseEntry>? Entries { get; } = entries;

    public string? TextIn(string language) => Entries?.FirstOrDefault(e => e.Language == language)?.Text;
}
