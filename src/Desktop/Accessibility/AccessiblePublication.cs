using Sudoku.Engine.UI.Accessibility;

namespace Sudoku.Desktop.Accessibility;

/// <summary>A tree as the frame thread hands it over, with where the window stood on the screen.</summary>
public sealed record AccessiblePublication(AccessibleSnapshot Snapshot, ScreenMap Map);
