namespace Sudoku.Engine.UI;

/// <summary>Labels that read as one row: the renderer draws every label of a group at one size, the largest at which
/// all of them fit their boxes, so no label stands out smaller than its neighbours.</summary>
public sealed class FitGroup;
