/*
 * Wraps System.Random, whose sequence the seed fixes.
 */
namespace Sudoku.Engine.Services;

public sealed class SeededRandom(int seed) : IRandomSource
{
    readonly Random _random = new(seed);

    public SeededRandom() : this(Environment.TickCount) { }

    /// <summary>
    /// An empty or reversed range returns minInclusive and draws nothing.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);
}
