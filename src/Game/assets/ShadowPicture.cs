using System.Globalization;
using System.Numerics;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>A soft white halo of a rounded rectangle, to be tinted dark and drawn under a panel. Sizes are in canvas
/// units: the picture covers the panel grown by <paramref name="blur"/> on every side and fades out at its edges.</summary>
public sealed class ShadowPicture(float panelWidth, float panelHeight, float blur,
    float cornerRadius = RoundedRectPicture.CornerRadius) : Picture
{
    public override string Key => string.Create(CultureInfo.InvariantCulture,
        $"shadow {panelWidth}x{panelHeight} blur{blur} r{cornerRadius}");

    public override float AspectRatio => (panelWidth + 2 * blur) / (panelHeight + 2 * blur);

    public override void Rasterize(int width, int height, Span<byte> rgba)
    {
        float scale = MathF.Min(width / (panelWidth + 2 * blur), height / (panelHeight + 2 * blur));
        float spread = MathF.Max(blur * scale, 0.5f);
        var panel = Shapes.RoundedRect(new Vector2(spread), new Vector2(width, height) - new Vector2(spread),
            cornerRadius * scale);
        SdfCanvas.PaintAlpha(p => Falloff(panel(p) / spread), width, height, rgba);
    }

    // A smoothstep from the panel's edge inwards and outwards looks close to a Gaussian blur at a fraction of its cost.
    static float Falloff(float distanceInSpreads)
    {
        float t = Math.Clamp(0.5f - distanceInSpreads / 2, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
