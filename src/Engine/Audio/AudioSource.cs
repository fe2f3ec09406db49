using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Audio;

/// <summary>Plays one clip at a time (and any number of one-shot clips over it) through the world's mixer,
/// while its object is active and it is enabled.</summary>
public sealed class AudioSource : Component
{
    readonly List<(AudioClip clip, float volume, int position)> _oneShots = new();

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>True while the clip plays (not paused, not stopped, not run out).</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Play position of the clip, in samples.</summary>
    public int TimeSamples { get; set; }

    public void Play()
    {
        if (Clip is null) return;
        TimeSamples = 0;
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

    /// <summary>Adds this source's next <paramref name="frames"/> samples into a stereo buffer.</summary>
    internal void MixInto(Span<float> stereo, int frames)
    {
        float gain = Mute ? 0f : Volume;
        if (IsPlaying && Clip is not null) MixClip(stereo, frames, gain);
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var (shot, scale, position) = _oneShots[i];
            int end = Add(stereo, shot.Samples, position, frames, gain * scale);
            if (end >= shot.Samples.Length) _oneShots.RemoveAt(i);
            else _oneShots[i] = (shot, scale, end);
        }
    }

    void MixClip(Span<float> stereo, int frames, float gain)
    {
        var samples = Clip!.Samples;
        int done = 0;
        while (done < frames && IsPlaying)
        {
            int end = Add(stereo[(done * 2)..], samples, TimeSamples, frames - done, gain);
            done += end - TimeSamples;
            TimeSamples = end;
            if (TimeSamples < samples.Length) continue;
            if (Loop && samples.Length > 0) TimeSamples = 0;
            else { IsPlaying = false; TimeSamples = 0; }
        }
    }

    static int Add(Span<float> stereo, float[] samples, int from, int frames, float gain)
    {
        int count = Math.Clamp(samples.Length - from, 0, frames);
        for (int i = 0; i < count; i++)
        {
            float s = samples[from + i] * gain;
            stereo[2 * i] += s;
            stereo[2 * i + 1] += s;
        }
        return from + count;
    }
}
