namespace Sudoku.Engine.Localization;

/// <summary>What is wrong in a .po file at a line, with the context of the entry it broke when that was known.</summary>
public sealed record PoProblem(int Line, string Message, string? Context);
