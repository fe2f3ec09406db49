namespace Sudoku.Engine.Localization;

/// <summary>A language of the interface, from its file's header: the name it shows in its own words
/// (X-Language-Name), its code ("de", Language) and its English name (Language-Team, "German").</summary>
public sealed record Language(string Name, string Code, string EnglishName);
