namespace Sudoku.Engine.Audio;

/// <summary>Adds up every playing source into stereo float samples. Runs on the main thread only: outputs pull
/// from it during <see cref="IAudioOutput.Service"/>.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48000;

    readonly List<AudioSource> _sources = new();
    float[] _buffer = Array.Empty<float>();

    public float MasterVolume { get; set; } = 1f;

    internal void Add(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Remove(AudioSource source) => _sources.Remove(source);

    /// <summary>Whether any source would be heard now: an output may stop its device while none would.</summary>
    public bool IsAudible => MasterVolume > 0 && _sources.Exists(s => s.IsAudible);

    /// <summary>Moves every source on by <paramref name="frames"/> frames without making their sound: for an output
    /// that would drop it anyway.</summary>
    public void Skip(int frames)
    {
        foreach (var source in _sources.ToArray()) source.MixInto(Span<float>.Empty, frames);
    }

    /// <summary>Mixes the next <paramref name="frames"/> frames (two floats each) and moves every source on.</summary>
    public ReadOnlySpan<float> Pull(int frames)
    {
        if (_buffer.Length < frames * 2) _buffer = new float[frames * 2];
        var span = _buffer.AsSpan(0, frames * 2);
        span.Clear();
        foreach (var source in _sources.ToArray()) source.MixInto(span, frames);
        for (int i = 0; i < span.Length; i++) span[i] = Math.Clamp(span[i] * MasterVolume, -1f, 1f);
        return span;
    }
}
