namespace Sudoku.Game.assets;

/// <summary>Deterministic noise from an integer hash, so a picture gives the same pixels on every run and machine.</summary>
public static class Noise
{
    /// <summary>A value in [0, 1) for a lattice point.</summary>
    public static float Hash(int x, int y, uint seed)
    {
        uint h = seed ^ (uint)x * 0x27D4EB2Du ^ (uint)y * 0x165667B1u;
        h ^= h >> 15;
        h *= 0x85EBCA77u;
        h ^= h >> 13;
        h *= 0xC2B2AE3Du;
        h ^= h >> 16;
        return (h >> 8) / 16777216f;
    }

    /// <summary>Smooth noise in [0, 1) with one feature per unit.</summary>
    public static float Value(float x, float y, uint seed)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float tx = Smooth(x - x0), ty = Smooth(y - y0);
        float top = Lerp(Hash(x0, y0, seed), Hash(x0 + 1, y0, seed), tx);
        float bottom = Lerp(Hash(x0, y0 + 1, seed), Hash(x0 + 1, y0 + 1, seed), tx);
        return Lerp(top, bottom, ty);
    }

    /// <summary>Value noise summed over <paramref name="octaves"/> doublings of frequency, each half as strong; in [0, 1).</summary>
    public static float Fractal(float x, float y, uint seed, int octaves)
    {
        float sum = 0, weight = 1, total = 0;
        for (int i = 0; i < octaves; i++)
        {
            sum += weight * Value(x, y, seed + (uint)i);
            total += weight;
            x *= 2;
            y *= 2;
            weight /= 2;
        }
        return sum / total;
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
