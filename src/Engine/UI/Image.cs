using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.UI;

/// <summary>A picture, or a plain rectangle of its colour when <see cref="Sprite"/> is null.</summary>
public sealed class Image : Graphic
{
    public Picture? Sprite { get; set; }
}
