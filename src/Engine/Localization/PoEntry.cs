namespace Sudoku.Engine.Localization;

/// <summary>One entry of a .po file: its context (the phrase's name), its source text, its translation (empty when
/// not yet translated), whether a translator marked it fuzzy, and the line it starts on.</summary>
public sealed record PoEntry(string? Context, string Id, string Text, bool Fuzzy, int Line);
