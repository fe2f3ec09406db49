namespace Sudoku.Engine;

/// <summary>A colour as four floats from 0 to 1. Two colours are equal when the sum of the squares of
/// their component differences is below 9.9999994e-11, so values that went through float arithmetic still match.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f, 1f);
    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    const float EqualityThreshold = 9.9999994e-11f;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color x, Color y) => new(x.R * y.R, x.G * y.G, x.B * y.B, x.A * y.A);

    public static Color operator *(Color x, float k) => new(x.R * k, x.G * k, x.B * k, x.A * k);

    /// <summary>A colour from 0xRRGGBB and an alpha.</summary>
    public static Color FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public bool Equals(Color other)
    {
        float dr = R - other.R, dg = G - other.G, db = B - other.B, da = A - other.A;
        return dr * dr + dg * dg + db * db + da * da < EqualityThreshold;
    }

    // Near-equal colours must share a hash; only exact equality can promise that, so all colours share one bucket.
    public override int GetHashCode() => 0;
}
