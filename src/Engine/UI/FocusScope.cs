using Sudoku.Engine.Objects;

namespace Sudoku.Engine.UI;

/// <summary>Marks a panel that holds the keyboard's focus while it is open: only controls inside the topmost open
/// scope can be focused and pressed, never one under it.</summary>
public sealed class FocusScope : Component
{
}
