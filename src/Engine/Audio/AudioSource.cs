using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Audio;

/// <summary>Plays one clip at a time (and any number of one-shot clips over it) through the world's mixer,
/// while its object is active and it is enabled.</summary>
public sealed class AudioSource : Component
{
    readonly List<(AudioClip clip, float volume, int position)> _oneShots = new();

    public AudioClip? clip { get; set; }
    public float volume { get; set; } = 1f;
    public bool loop { get; set; }
    public bool mute { get; set; }

    /// <summary>True while the clip plays (not paused, not stopped, not run out).</summary>
    public bool isPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Play position of the clip, in samples.</summary>
    public int timeSamples { get; set; }

    public void Play()
    {
        if (clip is null) return;
        timeSamples = 0;
        isPlaying = true;
        IsPaused = false;
    }

    public void Pause()
    {
        if (!isPlaying) return;
        isPlaying = false;
        IsPaused = true;
    }

    public void UnPause()
    {
        if (!IsPaused) return;
        isPlaying = true;
        IsPaused = false;
    }

    public void Stop()
    {
        isPlaying = false;
        IsPaused = false;
        timeSamples = 0;
    }

    public void PlayOneShot(AudioClip shot, float volumeScale = 1f) => _oneShots.Add((shot, volumeScale, 0));

    protected internal override void OnEnable() => World.Audio.Add(this);

    protected internal override void OnDisable()
    {
        World.Audio.Remove(this);
        _oneShots.Clear();
        isPlaying = false;
    }

    /// <summary>Adds this source's next <paramref name="frames"/> samples into a stereo buffer.</summary>
    internal void MixInto(Span<float> stereo, int frames)
    {
        float gain = mute ? 0f : volume;
        if (isPlaying && clip is not null) MixClip(stereo, frames, gain);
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
        var samples = clip!.Samples;
        int done = 0;
        while (done < frames && isPlaying)
        {
            int end = Add(stereo[(done * 2)..], samples, timeSamples, frames - done, gain);
            done += end - timeSamples;
            timeSamples = end;
            if (timeSamples < samples.Length) continue;
            if (loop && samples.Length > 0) timeSamples = 0;
            else { isPlaying = false; timeSamples = 0; }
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
