namespace Sudoku.Engine.Localization;

/// <summary>A language of the interface: the name it shows in its own words and its code ("de"), from its file's header.</summary>
public sealed record Language(string Name, string Code);
