using System.Runtime.Intrinsics;

namespace Sudoku.Engine.Audio;

/// <summary>Adds up every playing source into stereo float samples. Runs on the main thread only: outputs pull
/// from it during <see cref="IAudioOutput.Service"/>, all the sound at once or its two parts apart (see
/// <see cref="MixPart"/>), each at its own pace.</summary>
public sealed class AudioMixer(IAudioOutput output)
{
    public const int SampleRate = 48000;

    readonly List<AudioSource> _sources = new();
    float[] _buffer = Array.Empty<float>();
    bool _aheadTakenBack;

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
    public bool IsAudible => IsAudibleIn(MixPart.All);

    /// <summary>Whether any source would be heard in that part of the sound.</summary>
    public bool IsAudibleIn(MixPart part) => MasterVolume > 0 && _sources.Exists(s => s.IsAudible(part));

    /// <summary>Frames of the clips mixed ahead that the output holds and has not yet played.</summary>
    internal int FramesAhead => output.FramesMixedAhead;

    /// <summary>A source mixed ahead changed while it played: every such source goes back to the sample heard, and
    /// the output is told (<see cref="TakeAheadTakenBack"/>) to drop what it holds of them.</summary>
    internal void TakeBackMixedAhead()
    {
        int frames = FramesAhead;
        if (frames == 0) return;
        foreach (var source in _sources) source.TakeBack(frames);
        _aheadTakenBack = true;
    }

    /// <summary>True once after the sound mixed ahead was taken back: the output drops what it holds of it.</summary>
    public bool TakeAheadTakenBack()
    {
        bool taken = _aheadTakenBack;
        _aheadTakenBack = false;
        return taken;
    }

    /// <summary>Moves the sources on by <paramref name="frames"/> frames without making their sound: for an output
    /// that would drop it anyway.</summary>
    public void Skip(int frames, MixPart part = MixPart.All)
    {
        foreach (var source in _sources.ToArray()) MoveOn(source, Span<float>.Empty, frames, part);
    }

    void MoveOn(AudioSource source, Span<float> stereo, int frames, MixPart part)
    {
        bool playing = source.IsPlaying;
        source.MixInto(stereo, frames, part);
        if (playing && !source.IsPlaying) ClipsEnded++;
    }

    /// <summary>Mixes the part's next <paramref name="frames"/> frames (two floats each) and moves its sources on.
    /// The span holds until the next pull.</summary>
    public ReadOnlySpan<float> Pull(int frames, MixPart part = MixPart.All)
    {
        if (_buffer.Length < frames * 2) _buffer = new float[frames * 2];
        var span = _buffer.AsSpan(0, frames * 2);
        span.Clear();
        foreach (var source in _sources.ToArray()) MoveOn(source, span, frames, part);
        ScaleAndClip(span, MasterVolume);
        return span;
    }

    /// <summary>Scales every sample and keeps it within −1..1, four at a time.</summary>
    static void ScaleAndClip(Span<float> samples, float volume)
    {
        int i = 0;
        var scale = Vector128.Create(volume);
        for (; i + 4 <= samples.Length; i += 4)
        {
            var part = samples[i..];
            Vector128.Clamp(Vector128.Create(part) * scale, -Vector128<float>.One, Vector128<float>.One).CopyTo(part);
        }
        for (; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i] * volume, -1f, 1f);
    }
}
