namespace Sudoku.Engine.Localization;

/// <summary>A phrase's text in one language; a null text means the language has none.</summary>
public sealed record PhraseEntry(string Language, string? Text);
