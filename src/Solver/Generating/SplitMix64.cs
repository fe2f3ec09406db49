namespace Sudoku.Solver.Generating;

/// <summary>
/// Our own PRNG so the bank comes out the same on every runtime; System.Random's
/// algorithm is not promised to stay fixed across .NET versions.
/// </summary>
public sealed class SplitMix64
{
    const ulong Gamma = 0x9E3779B97F4A7C15UL;
    ulong _state;

    public SplitMix64(ulong seed) => _state = seed;

    /// <summary>An independent stream per candidate, so workers can run in any order.</summary>
    public static SplitMix64 ForStream(ulong seed, long stream) => new(Mix(seed ^ Mix((ulong)stream + Gamma)));

    public ulong NextULong()
    {
        _state += Gamma;
        return Mix(_state);
    }

    /// <summary>Uniform in [0, bound) by multiply-shift; the tiny bias is irrelevant here.</summary>
    public int NextInt(int bound) => (int)((NextULong() >> 32) * (ulong)bound >> 32);

    public void Shuffle<T>(T[] items)
    {
        for (int i = items.Length - 1; i > 0; i--)
        {
            int j = NextInt(i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
