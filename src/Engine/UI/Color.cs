namespace Sudoku.Engine.UI;

/// <summary>A colour as four floats from 0 to 1. Two colours are equal when the sum of the squares of
/// their component differences is below 9.9999994e-11, so values that went through float arithmetic still match.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1f, 1f, 1f, 1f);
    public static readonly Color black = new(0f, 0f, 0f, 1f);
    public static readonly Color red = new(1f, 0f, 0f, 1f);
    public static readonly Color clear = new(0f, 0f, 0f, 0f);

    const float EqualityThreshold = 9.9999994e-11f;

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);

    /// <summary>A colour from 0xRRGGBB and an alpha.</summary>
    public static Color FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public bool Equals(Color other)
    {
        float dr = r - other.r, dg = g - other.g, db = b - other.b, da = a - other.a;
        return dr * dr + dg * dg + db * db + da * da < EqualityThreshold;
    }

    // Near-equal colours must share a hash; only exact equality can promise that, so all colours share one bucket.
    public override int GetHashCode() => 0;
}
