using BenchmarkDotNet.Attributes;
using Sudoku.Game.common;

namespace Sudoku.Game.Bench;

/// <summary>What the start pays for the phrase table: the template and every language's .po file read and checked.</summary>
[MemoryDiagnoser]
public class PhrasesBenchmarks
{
    [Benchmark]
    public int ReadEveryLanguage() => Phrases.Read(Phrases.Folder).Phrases.Count;
}
