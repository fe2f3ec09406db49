using BenchmarkDotNet.Attributes;
using Sudoku.Engine.Audio;
using Sudoku.Game.assets;

namespace Sudoku.Game.Bench;

/// <summary>The music's synthesis, per second of sound: one second of each track made as the sound output asks for
/// it (the first minute's middle, in the output's top-ups). Its time per second of music is the share of a core
/// the music costs to make.</summary>
[MemoryDiagnoser]
public class MusicBenchmarks
{
    const int TopUp = AudioMixer.SampleRate / 2;

    AudioClip[] _tracks = null!;
    readonly float[] _buffer = new float[TopUp];

    [Params(0, 1, 2)]
    public int Track { get; set; }

    [GlobalSetup]
    public void Setup() => _tracks = [.. MusicTracks.Create()];

    [Benchmark]
    public float OneSecond()
    {
        var clip = _tracks[Track];
        int first = 30 * AudioMixer.SampleRate;
        clip.Read(first, _buffer);
        clip.Read(first + TopUp, _buffer);
        return _buffer[^1];
    }
}
