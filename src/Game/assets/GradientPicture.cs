using System.Globalization;
using System.Numerics;
using Sudoku.Engine.UI;

namespace Sudoku.Game.assets;

/// <summary>An opaque vertical gradient from <paramref name="top"/> to <paramref name="bottom"/>. The colours' alpha
/// is not used: fade the picture with the image colour instead.</summary>
public sealed class GradientPicture(Color top, Color bottom) : FullColourPicture
{
    public override string Key => $"gradient {Hex(top)} {Hex(bottom)}";

    protected override Vector3 ColourAt(float x, float y, float down) =>
        Gradient(down, new Vector3(top.R, top.G, top.B), new Vector3(bottom.R, bottom.G, bottom.B));

    static string Hex(Color c) => string.Create(CultureInfo.InvariantCulture, $"{c.R:R},{c.G:R},{c.B:R}");
}
