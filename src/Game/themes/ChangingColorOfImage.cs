using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.themes;

/// <summary>Paints the image of its own object with one configured colour when asked.</summary>
public sealed class ChangingColorOfImage : Component
{
    public Color ColorToBeSet;
    Image? _image;

    protected override void OnStart() => _image = GetComponent<Image>();

    public void ChangeColor()
    {
        if (_image is not null) _image.Color = ColorToBeSet;
    }
}
