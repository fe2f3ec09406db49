using System.Collections;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Time;
using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>A looping player that outlives every screen and goes through its clips in turn, starting after a random
/// one. Its source is the "AudioManager" one, which the sound settings keep silent.</summary>
public sealed class Musicbg : Component
{
    static readonly ClassLevel<Musicbg?> Registered = new();

    public static Musicbg? Instance => Registered.Value;

    public AudioClip[] musicbg = Array.Empty<AudioClip>();
    public int i;

    protected override void OnCreate()
    {
        if (!FirstInstance.Claim(Registered, this)) return;
        World.KeepAcrossScreens(GameObject);
    }

    protected override void OnStart()
    {
        if (musicbg.Length == 0) return;
        i = World.Random.Range(0, musicbg.Length);
        StartRoutine(Playlist());
    }

    IEnumerator Playlist()
    {
        var source = GetComponent<AudioSource>()!;
        while (true)
        {
            yield return new WaitSeconds(SecondsToNextCheck(source));
            if (source.IsPlaying) continue;
            i = i == musicbg.Length - 1 ? 0 : i + 1;
            source.Clip = musicbg[i];
            source.Play();
        }
    }

    /// <summary>The player looks every second whether its clip has ended; a clip still playing cannot end before
    /// its last whole second is due, so the looks that would find it playing are skipped and a still window sleeps
    /// through them.</summary>
    static float SecondsToNextCheck(AudioSource source)
    {
        if (!source.IsPlaying || source.Loop || source.Clip is not { } clip) return 1;
        double left = (clip.SampleCount - source.TimeSamples) / (double)AudioMixer.SampleRate;
        return Math.Max(1, (float)Math.Ceiling(left - 1e-6));
    }
}
