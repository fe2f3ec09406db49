using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Audio;

/// <summary>Plays one clip at a time (and any number of one-shot clips over it) through the world's mixer,
/// while its object is active and it is enabled.</summary>
public sealed class AudioSource : Component
{
    readonly List<(AudioClip clip, float volume, int position)> _oneShots = new();
    int _timeSamples;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>True while the clip plays (not paused, not stopped, not run out).</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Play position of the clip, in samples; never before the start.</summary>
    public int TimeSamples
    {
        get => _timeSamples;
        set => _timeSamples = Math.Max(0, value);
    }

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
        IsPlaying = false;
        IsPaused = false;
        TimeSamples = 0;
    }

    public void PlayOneShot(AudioClip shot, float volumeScale = 1f) => _oneShots.Add((shot, volumeScale, 0));

    protected internal override void OnEnable() => World.Audio.Add(this);

    protected internal override void OnDisable()
    {
        World.Audio.Remove(this);
        _oneShots.Clear();
        IsPlaying = false;
    }

    /// <summary>Whether the next samples of this source can be heard.</summary>
    internal bool IsAudible => Started && !Mute && ((IsPlaying && Clip is not null && Volume > 0) || _oneShots.Count > 0);

    /// <summary>Adds this source's next <paramref name="frames"/> samples into a stereo buffer; with no buffer it
    /// only moves on.</summary>
    internal void MixInto(Span<float> stereo, int frames)
    {
        // Heard from its first frame on: a screen loaded at the end of a frame has its starts (which may silence
        // it) before any of its sound goes out.
        if (!Started) return;
        float gain = Mute || stereo.IsEmpty ? 0f : Volume;
        if (IsPlaying && Clip is not null) MixClip(stereo, frames, gain);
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
        var clip = Clip!;
        int done = 0;
        while (done < frames && IsPlaying)
        {
            int end = Add(stereo.IsEmpty ? stereo : stereo[(done * 2)..], clip, TimeSamples, frames - done, gain);
            done += end - TimeSamples;
            TimeSamples = end;
            if (TimeSamples < clip.SampleCount) continue;
            if (Loop && clip.SampleCount > 0) TimeSamples = 0;
            else { IsPlaying = false; TimeSamples = 0; }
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
            var target = stereo[(2 * done)..];
            for (int i = 0; i < samples.Length; i++)
            {
                float s = samples[i] * gain;
                target[2 * i] += s;
                target[2 * i + 1] += s;
            }
            done += samples.Length;
        }
        return from + done;
    }
}
