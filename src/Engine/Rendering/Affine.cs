using System.Numerics;

namespace Sudoku.Engine.Rendering;

/// <summary>A 2D affine transform: x' = m11·x + m21·y + dx, y' = m12·x + m22·y + dy. Canvas space has y up.</summary>
public readonly record struct Affine(float M11, float M12, float M21, float M22, float Dx, float Dy)
{
    public static readonly Affine Identity = new(1, 0, 0, 1, 0, 0);

    /// <summary>First <paramref name="inner"/>, then this.</summary>
    public Affine Then(Affine inner) => new(
        M11 * inner.M11 + M21 * inner.M12, M12 * inner.M11 + M22 * inner.M12,
        M11 * inner.M21 + M21 * inner.M22, M12 * inner.M21 + M22 * inner.M22,
        M11 * inner.Dx + M21 * inner.Dy + Dx, M12 * inner.Dx + M22 * inner.Dy + Dy);

    public Vector2 Apply(Vector2 p) => new(M11 * p.X + M21 * p.Y + Dx, M12 * p.X + M22 * p.Y + Dy);

    public Affine? Inverse()
    {
        float det = M11 * M22 - M21 * M12;
        if (MathF.Abs(det) < 1e-12f) return null;
        float i11 = M22 / det, i12 = -M12 / det, i21 = -M21 / det, i22 = M11 / det;
        return new Affine(i11, i12, i21, i22, -(i11 * Dx + i21 * Dy), -(i12 * Dx + i22 * Dy));
    }
}
