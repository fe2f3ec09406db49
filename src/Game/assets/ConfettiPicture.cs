using System.Numerics;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>A small white strip with soft corners, tinted and spun by the win celebration.</summary>
public sealed class ConfettiPicture : Picture
{
    public override string Key => "confetti";

    public override float AspectRatio => 0.5f;

    public override void Rasterize(int width, int height, Span<byte> rgba)
    {
        float corner = MathF.Min(width, height) * 0.25f;
        SdfCanvas.Paint(Shapes.RoundedRect(Vector2.Zero, new Vector2(width, height), corner), width, height, rgba);
    }
}
