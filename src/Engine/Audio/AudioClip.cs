namespace Sudoku.Engine.Audio;

/// <summary>A named sound: mono samples from −1 to 1 at <see cref="AudioMixer.SampleRate"/>, either held whole in
/// memory or made a chunk at a time while it plays.</summary>
public sealed class AudioClip
{
    /// <summary>Samples made at once for a streamed clip: a few milliseconds of work, a sixth of a second of sound.</summary>
    public const int ChunkLength = 8192;

    readonly float[]? _samples;
    readonly ISampleSource? _source;
    float[]? _chunk;
    int _chunkStart = -1;

    public AudioClip(string name, float[] samples)
    {
        Name = name;
        _samples = samples;
        SampleCount = samples.Length;
    }

    public AudioClip(string name, ISampleSource source)
    {
        Name = name;
        _source = source;
        SampleCount = source.SampleCount;
    }

    public string Name { get; }
    public int SampleCount { get; }
    public float Length => SampleCount / (float)AudioMixer.SampleRate;
    public bool IsStreamed => _source is not null;

    /// <summary>The whole clip; only a clip held in memory has it.</summary>
    public float[] Samples => _samples ?? throw new InvalidOperationException($"'{Name}' is made while it plays: use Read.");

    /// <summary>Copies samples <paramref name="first"/> onwards; safe to call from any thread.</summary>
    public void Read(int first, Span<float> into)
    {
        if (_source is not null)
        {
            _source.Render(first, into);
            return;
        }
        into.Clear();
        int count = Math.Clamp(SampleCount - first, 0, into.Length);
        if (count > 0) _samples.AsSpan(first, count).CopyTo(into);
    }

    /// <summary>Up to <paramref name="count"/> samples from <paramref name="first"/> on, fewer at the end of the clip
    /// or of a chunk. Main thread only: a streamed clip keeps its last chunk.</summary>
    internal ReadOnlySpan<float> Window(int first, int count)
    {
        count = Math.Clamp(SampleCount - first, 0, count);
        if (count == 0) return ReadOnlySpan<float>.Empty;
        if (_samples is not null) return _samples.AsSpan(first, count);
        if (_chunk is null || first < _chunkStart || first >= _chunkStart + ChunkLength)
        {
            _chunk ??= new float[ChunkLength];
            _chunkStart = first;
            _source!.Render(first, _chunk);
        }
        int offset = first - _chunkStart;
        return _chunk.AsSpan(offset, Math.Min(count, ChunkLength - offset));
    }
}
