using System.Numerics;

namespace Sudoku.Engine.Rendering;

/// <summary>A 2D affine transform: x' = m11·x + m21·y + dx, y' = m12·x + m22·y + dy. Canvas space has y up.</summary>
public readonly record struct Affine(float m11, float m12, float m21, float m22, float dx, float dy)
{
    public static readonly Affine Identity = new(1, 0, 0, 1, 0, 0);

    public static Affine TranslateRotateScale(Vector2 translation, float degrees, Vector2 scale)
    {
        float rad = degrees * MathF.PI / 180f;
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        return new Affine(c * scale.X, s * scale.X, -s * scale.Y, c * scale.Y, translation.X, translation.Y);
    }

    /// <summary>First <paramref name="inner"/>, then this.</summary>
    public Affine Then(Affine inner) => new(
        m11 * inner.m11 + m21 * inner.m12, m12 * inner.m11 + m22 * inner.m12,
        m11 * inner.m21 + m21 * inner.m22, m12 * inner.m21 + m22 * inner.m22,
        m11 * inner.dx + m21 * inner.dy + dx, m12 * inner.dx + m22 * inner.dy + dy);

    public Vector2 Apply(Vector2 p) => new(m11 * p.X + m21 * p.Y + dx, m12 * p.X + m22 * p.Y + dy);

    public Affine? Inverse()
    {
        float det = m11 * m22 - m21 * m12;
        if (MathF.Abs(det) < 1e-12f) return null;
        float i11 = m22 / det, i12 = -m12 / det, i21 = -m21 / det, i22 = m11 / det;
        return new Affine(i11, i12, i21, i22, -(i11 * dx + i21 * dy), -(i12 * dx + i22 * dy));
    }

    /// <summary>How much the transform stretches lengths along its own x and y.</summary>
    public Vector2 ScaleFactors => new(MathF.Sqrt(m11 * m11 + m12 * m12), MathF.Sqrt(m21 * m21 + m22 * m22));
}
