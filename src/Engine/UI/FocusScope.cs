using Sudoku.Engine.Objects;

namespace Sudoku.Engine.UI;

/// <summary>Marks a panel that holds the keyboard's focus while it is open: only controls inside the topmost open
/// scope can be focused and pressed, never one under it.</summary>
public sealed class FocusScope : Component
{
    /// <summary>The control that has the focus when the panel opens: the safe answer of a question, so that a stray
    /// Enter never throws anything away. The first control when not set.</summary>
    public Selectable? Default;
}
