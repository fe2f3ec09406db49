using System.Runtime.Intrinsics;
using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Audio;

/// <summary>Plays one clip at a time (and any number of one-shot clips over it) through the world's mixer,
/// while its object is active and it is enabled.</summary>
public sealed class AudioSource : Component
{
    readonly List<(AudioClip clip, float volume, int position)> _oneShots = new();
    AudioClip? _clip;
    float _volume = 1f;
    bool _loop, _mute;
    int _timeSamples;

    public AudioClip? Clip { get => _clip; set => Change(ref _clip, value); }
    public float Volume { get => _volume; set => Change(ref _volume, value); }
    public bool Loop { get => _loop; set => Change(ref _loop, value); }
    public bool Mute { get => _mute; set => Change(ref _mute, value); }

    /// <summary>Whether the clip may be mixed well ahead of the moment it is heard (music, not effects), so that an
    /// output can queue it deeply and wake seldom. A change while it plays takes back what was mixed ahead, so the
    /// change is heard at once; the position read is the one heard. One-shots are always mixed promptly.</summary>
    public bool MixedAhead { get; set; }

    /// <summary>True while the clip plays (not paused, not stopped, not run out).</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Play position of the clip, in samples; never before the start.</summary>
    public int TimeSamples
    {
        get => IsMixingAhead ? Math.Max(0, _timeSamples - World.Audio.FramesAhead) : _timeSamples;
        set
        {
            TakeBackMixedAhead();
            _timeSamples = Math.Max(0, value);
        }
    }

    bool IsMixingAhead => MixedAhead && IsPlaying && Started;

    public void Play()
    {
        if (Clip is null) return;
        TimeSamples = 0;
        IsPlaying = true;
        IsPaused = false;
    }

    /// <summary>Plays from the current position: where it was paused, or where <see cref="TimeSamples"/> put it.</summary>
    public void PlayOn()
    {
        if (Clip is null) return;
        IsPlaying = true;
        IsPaused = false;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        TakeBackMixedAhead();
        IsPlaying = false;
        IsPaused = true;
    }

    public void UnPause()
    {
        if (!IsPaused) return;
        IsPlaying = true;
        IsPaused = false;
    }

    public void Stop()
    {
        TakeBackMixedAhead();
        IsPlaying = false;
        IsPaused = false;
        TimeSamples = 0;
    }

    public void PlayOneShot(AudioClip shot, float volumeScale = 1f) => _oneShots.Add((shot, volumeScale, 0));

    protected internal override void OnEnable() => World.Audio.Add(this);

    protected internal override void OnDisable()
    {
        TakeBackMixedAhead();
        World.Audio.Remove(this);
        _oneShots.Clear();
        IsPlaying = false;
    }

    /// <summary>A change to what plays: the sound already mixed ahead of the ear no longer holds.</summary>
    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        TakeBackMixedAhead();
        field = value;
    }

    void TakeBackMixedAhead()
    {
        if (IsMixingAhead) World.Audio.TakeBackMixedAhead();
    }

    /// <summary>Goes back to the sample heard, dropping what was mixed ahead of it.</summary>
    internal void TakeBack(int frames)
    {
        if (IsMixingAhead) _timeSamples = Math.Max(0, _timeSamples - frames);
    }

    bool ClipIn(MixPart part) => part == MixPart.All || part == MixPart.Ahead == MixedAhead;

    /// <summary>Whether the next samples of this part of the source can be heard.</summary>
    internal bool IsAudible(MixPart part) => Started && !Mute
        && ((IsPlaying && Clip is not null && Volume > 0 && ClipIn(part)) || (_oneShots.Count > 0 && part != MixPart.Ahead));

    /// <summary>Adds the part's next <paramref name="frames"/> samples into a stereo buffer; with no buffer it only
    /// moves on.</summary>
    internal void MixInto(Span<float> stereo, int frames, MixPart part)
    {
        // Heard from its first frame on: a screen loaded at the end of a frame has its starts (which may silence
        // it) before any of its sound goes out.
        if (!Started) return;
        float gain = Mute || stereo.IsEmpty ? 0f : Volume;
        if (IsPlaying && Clip is not null && ClipIn(part)) MixClip(stereo, frames, gain);
        if (part == MixPart.Ahead) return;
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var (shot, scale, position) = _oneShots[i];
            int end = Add(stereo, shot, position, frames, gain * scale);
            if (end >= shot.SampleCount) _oneShots.RemoveAt(i);
            else _oneShots[i] = (shot, scale, end);
        }
    }

    void MixClip(Span<float> stereo, int frames, float gain)
    {
        var clip = _clip!;
        int done = 0;
        while (done < frames && IsPlaying)
        {
            int end = Add(stereo.IsEmpty ? stereo : stereo[(done * 2)..], clip, _timeSamples, frames - done, gain);
            done += end - _timeSamples;
            _timeSamples = end;
            if (_timeSamples < clip.SampleCount) continue;
            _timeSamples = 0;
            if (!_loop || clip.SampleCount == 0) IsPlaying = false;
        }
    }

    /// <summary>Adds what follows <paramref name="from"/> and gives the position reached. A silent source moves on
    /// without reading, so a muted streamed clip costs no synthesis.</summary>
    static int Add(Span<float> stereo, AudioClip clip, int from, int frames, float gain)
    {
        if (gain == 0) return from + Math.Clamp(clip.SampleCount - from, 0, frames);
        int done = 0;
        while (done < frames)
        {
            var samples = clip.Window(from + done, frames - done);
            if (samples.IsEmpty) break;
            AddToBothSides(stereo[(2 * done)..], samples, gain);
            done += samples.Length;
        }
        return from + done;
    }

    /// <summary>Adds each mono sample, scaled, to both sides of a stereo pair, four at a time.</summary>
    static void AddToBothSides(Span<float> stereo, ReadOnlySpan<float> mono, float gain)
    {
        int i = 0;
        var scale = Vector128.Create(gain);
        for (; i + 4 <= mono.Length; i += 4)
        {
            var scaled = Vector128.Create(mono[i..]) * scale;
            var pairs = stereo[(2 * i)..];
            (Vector128.Create(pairs) + Vector128.Shuffle(scaled, Vector128.Create(0, 0, 1, 1))).CopyTo(pairs);
            (Vector128.Create(pairs[4..]) + Vector128.Shuffle(scaled, Vector128.Create(2, 2, 3, 3))).CopyTo(pairs[4..]);
        }
        for (; i < mono.Length; i++)
        {
            float s = mono[i] * gain;
            stereo[2 * i] += s;
            stereo[2 * i + 1] += s;
        }
    }
}
