using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>One of the interface's icons, white on transparent, square, centred in whatever size it is drawn at.</summary>
public sealed class IconPicture(Icon icon) : Picture
{
    readonly SignedDistance _shape = IconShapes.For(icon);

    public override string Key => $"icon {icon}";

    public override void Rasterize(int width, int height, Span<byte> rgba) =>
        SdfCanvas.PaintUnitSquare(_shape, width, height, rgba);
}
