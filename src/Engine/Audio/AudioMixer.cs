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

    /// <summary>How many clips have played to their end since the mixer began: a host that feeds the sound while
    /// its world sleeps wakes the world when this moves, so a player can start the next clip.</summary>
    public int ClipsEnded { get; private set; }

    /// <summary>Whether any source would be heard now: an output may stop its device while none would.</summary>
    public bool IsAudible => MasterVolume > 0 && _sources.Exists(s => s.IsAudible);

    /// <summary>Moves every source on by <paramref name="frames"/> frames without making their sound: for an output
    /// that would drop it anyway.</summary>
    public void Skip(int frames)
    {
        foreach (var source in _sources.ToArray()) MoveOn(source, Span<float>.Empty, frames);
    }

    void MoveOn(AudioSource source, Span<float> stereo, int frames)
    {
        bool playing = source.IsPlaying;
        source.MixInto(stereo, frames);
        if (playing && !source.IsPlaying) ClipsEnded++;
    }

    /// <summary>Mixes the next <paramref name="frames"/> frames (two floats each) and moves every source on.</summary>
    public ReadOnlySpan<float> Pull(int frames)
    {
        if (_buffer.Length < frames * 2) _buffer = new float[frames * 2];
        var span = _buffer.AsSpan(0, frames * 2);
        span.Clear();
        foreach (var source in _sources.ToArray()) MoveOn(source, span, frames);
        for (int i = 0; i < span.Length; i++) span[i] = Math.Clamp(span[i] * MasterVolume, -1f, 1f);
        return span;
    }
}
