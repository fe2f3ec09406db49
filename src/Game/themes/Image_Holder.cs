using Sudoku.Engine.Rendering;

namespace Sudoku.Game.themes;

/// <summary>The background pictures, one per theme index; made once with the game's data and shared by the screens.</summary>
public sealed class Image_Holder
{
    public Picture[] bg_images = [];
}
