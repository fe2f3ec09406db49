using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.common;

/// <summary>Shows what another label shows, so one value written to one label appears in a second place too.</summary>
public sealed class CopiedLabel : Component
{
    public Text Source = null!;
    public Text Copy = null!;

    protected override void OnFrame()
    {
        if (Copy.Content != Source.Content) Copy.Content = Source.Content;
    }
}
