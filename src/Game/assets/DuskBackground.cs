using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>A muted evening sky: lavender above, rose in the middle, peach near the ground.</summary>
public sealed class DuskBackground : FullColourPicture
{
    static readonly Vector3 Lavender = Rgb(0xC9C6DD);
    static readonly Vector3 Rose = Rgb(0xE6CCD2);
    static readonly Vector3 Peach = Rgb(0xF3DCC6);

    public override string Key => "background dusk";

    protected override Vector3 ColourAt(float x, float y, float down) => Gradient(down, Lavender, Rose, Peach);
}
