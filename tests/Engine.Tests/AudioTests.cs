/*
 * Drives audio sources through whole worlds, frame by frame, and checks positions, audibility and
 * the samples that reach the output. The simpler tests use a headless host and read the source or
 * the mixer. Those that judge the sound build a World around a recording output, load a screen and
 * run Frame(0) before the timed frames. TwoSources uses an output that queues half a second, for
 * music marked MixedAhead beside prompt effects. Time becomes samples at 48,000 a second, so a
 * frame of 0.02 s is 960 samples, and recorded stereo holds two values for each.
 */
using Sudoku.Engine.Audio;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Services;
using Sudoku.Engine.Tests.Fixtures;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// A constant level lets a mix be summed by hand: 0.01 s gives 480 equal samples. The default
    /// level is above zero, so a clip that plays cannot be taken for silence.
    /// </summary>
    static AudioClip Clip(float seconds, float level = 0.1f) =>
        new("tone", Enumerable.Repeat(level, (int)(seconds * AudioMixer.SampleRate)).ToArray());

    /// <summary>
    /// The source comes back not yet playing. The host is the caller's to dispose, hence the
    /// discarded using variable in the tests.
    /// </summary>
    static (HeadlessHost host, AudioSource source) Start(AudioClip clip, bool loop = false)
    {
        var source = new AudioSource { Clip = clip, Loop = loop };
        var host = Host(Screen("One", () => [Node("Speaker", source)]));
        return (host, source);
    }

    /// <summary>
    /// Expected is frames / framesPerSecond × 48,000: 7 frames at 30 a second move 11,200 samples.
    /// The 10 s clip outlasts each row, so its end never interferes.
    /// </summary>
    [Theory]
    [InlineData(60, 30, 24000)]
    [InlineData(50, 20, 19200)]
    [InlineData(30, 7, 11200)]
    [InlineData(144, 144, 48000)]
    public void A_playing_source_moves_by_frame_time_at_the_sample_rate(int framesPerSecond, int frames, int expected)
    {
        var (host, source) = Start(Clip(10));
        using var _ = host;

        source.Play();
        host.Frames(frames, 1.0 / framesPerSecond);

        Assert.Equal(expected, source.TimeSamples);
    }

    /// <summary>
    /// The looping row passes its end three times in 3.5 s and still counts none. In the last row a
    /// clip of 0.05 s, 2,400 samples, ends well inside the 8,000 samples run.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0.5, 0, true)]
    [InlineData(1f, false, 1.5, 1, false)]
    [InlineData(1f, true, 3.5, 0, true)]
    [InlineData(0.05f, false, 10 / 60.0, 1, false)]
    public void A_clip_that_plays_to_its_end_is_counted_once_and_falls_silent_and_a_looping_one_never(float clipSeconds,
        bool loop, double seconds, int ended, bool audible)
    {
        var (host, source) = Start(Clip(clipSeconds), loop);
        using var _ = host;

        source.Play();
        host.Run(seconds);

        Assert.Equal(ended, host.World.Audio.ClipsEnded);
        Assert.Equal(audible, host.World.Audio.IsAudible);
    }

    [Fact]
    public void Pause_keeps_the_position_and_unpause_goes_on_from_it()
    {
        var (host, source) = Start(Clip(10));
        using var _ = host;
        source.Play();
        host.Frames(10);

        source.Pause();
        host.Frames(10);
        int paused = source.TimeSamples;
        bool playingWhilePaused = source.IsPlaying;
        source.UnPause();
        host.Frames(10);

        // Ten frames at the default step move 8,000 samples, 800 each. The ten paused frames add
        // nothing, so the last position is 16,000 and not 24,000.
        Assert.Equal(8000, paused);
        Assert.False(playingWhilePaused);
        Assert.True(source.IsPlaying);
        Assert.Equal(16000, source.TimeSamples);
    }

    /// <summary>
    /// Forty frames of 800 samples make 32,000 against a clip of 24,000: the loop wraps round to
    /// 8,000, while the single play stops and its position goes back to 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 8000)]
    public void A_clip_stops_at_its_end_unless_it_loops(bool loop, bool playing, int position)
    {
        var (host, source) = Start(Clip(0.5f), loop);
        using var _ = host;

        source.Play();
        host.Frames(40);

        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal(position, source.TimeSamples);
    }

    [Fact]
    public void One_shots_mix_over_each_other_and_end()
    {
        var output = new CapturingAudioOutput();
        using var folder = new TempFolder();
        var world = new World(new HeadlessPlatform(folder.Path), new ListLog(), new SeededRandom(1), output, new DiskFileSystem());
        var source = new AudioSource();
        world.Screens.Add(Screen("One", () => [Node("Speaker", source)]));
        world.Screens.LoadNow("One");
        // Starts the screen without any sound going out: the 1,920 samples counted below come from
        // the two later frames alone.
        world.Frame(0);

        source.PlayOneShot(Clip(0.01f, 0.25f));
        source.PlayOneShot(Clip(0.005f, 0.5f), 0.5f);
        world.Frame(0.02);
        world.Frame(0.02);

        // Stereo is interleaved, so the even indexes are the left channel. The second shot is 0.5
        // × 0.5 = 0.25 for 240 samples over the first's 0.25 for 480: the sum is 0.5, then 0.25,
        // then silence.
        float[] left = output.Stereo.Where((_, i) => i % 2 == 0).ToArray();
        Assert.Equal(1920, left.Length);
        Assert.All(left[..240], s => Assert.Equal(0.5f, s));
        Assert.All(left[240..480], s => Assert.Equal(0.25f, s));
        Assert.All(left[480..], s => Assert.Equal(0f, s));
        Assert.Equal(output.Stereo.Where((_, i) => i % 2 == 1), left);
    }

    /// <summary>
    /// Each action gets a source with a 10 s clip assigned but not started. The rows that pause,
    /// mute or turn down a clip call Play first, so their silence comes from the later change and
    /// not from an idle source.
    /// </summary>
    public static TheoryData<string, Action<AudioSource>, bool> Audibility => new()
    {
        { "nothing started", _ => { }, false },
        { "playing", s => s.Play(), true },
        { "paused", s => { s.Play(); s.Pause(); }, false },
        { "muted", s => { s.Play(); s.Mute = true; }, false },
        { "at volume zero", s => { s.Play(); s.Volume = 0; }, false },
        { "a one-shot", s => s.PlayOneShot(Clip(0.1f)), true },
        { "a muted one-shot", s => { s.Mute = true; s.PlayOneShot(Clip(0.1f)); }, false },
    };

    [Theory]
    [MemberData(nameof(Audibility))]
    public void The_mixer_is_audible_only_while_a_source_can_be_heard(string name, Action<AudioSource> act, bool audible)
    {
        var (host, source) = Start(Clip(10));
        using var _ = host;

        // No frame runs after the action, so IsAudible has to answer from the source's present
        // state and not from newly mixed samples.
        act(source);

        Assert.True(host.World.Audio.IsAudible == audible, name);
    }

    /// <summary>A screen loaded at the end of a frame is created there and started at the next; a clip it plays on
    /// creation must not go out in between, or starts that silence it (a setting read on start) come too late.</summary>
    [Fact]
    public void A_source_that_plays_on_creation_is_heard_only_from_its_first_frame()
    {
        var output = new CapturingAudioOutput();
        using var folder = new TempFolder();
        var world = new World(new HeadlessPlatform(folder.Path), new ListLog(), new SeededRandom(1), output, new DiskFileSystem());
        var source = new AudioSource { Clip = Clip(1) };
        world.Screens.Add(Screen("First", () => [Node("Nothing")]));
        world.Screens.Add(Screen("Second", () => [Node("Speaker", source, new Recorder([]) { WhenCreated = _ => source.Play() })]));
        world.Screens.LoadNow("First");
        world.Frame(0);

        // Load only asks for the change: the next frame still runs First and creates Second at its
        // end. The position read after it must therefore be 0, and the frame after that gives a
        // full 960.
        world.Screens.Load("Second");
        world.Frame(0.02);
        int movedBeforeStart = source.TimeSamples;
        bool audibleBeforeStart = world.Audio.IsAudible;
        // Marks how far the recording had come before the source's first frame, so that the
        // samples on either side can be judged apart.
        int silent = output.Stereo.Count;
        world.Frame(0.02);

        Assert.Equal(0, movedBeforeStart);
        Assert.False(audibleBeforeStart);
        Assert.All(output.Stereo.Take(silent), s => Assert.Equal(0f, s));
        Assert.Equal(960, source.TimeSamples);
        Assert.Contains(0.1f, output.Stereo.Skip(silent));
    }

    /// <summary>
    /// Rises from just above 0 to 0.25 with a different value at each sample, so a recorded value
    /// tells which position was heard, and even the first is not silence. The low peak keeps the
    /// sum with a 0.5 effect under 1.
    /// </summary>
    static AudioClip Ramp(float seconds)
    {
        int count = (int)(seconds * AudioMixer.SampleRate);
        return new("ramp", Enumerable.Range(0, count).Select(i => (i + 1f) / count / 4).ToArray());
    }

    /// <summary>
    /// Frame(0) has already run on return, so the objects are started but nothing plays. The folder
    /// stays the caller's and has to outlive the world.
    /// </summary>
    static (World world, QueueingAudioOutput output, AudioSource music, AudioSource effects) TwoSources(TempFolder folder)
    {
        var output = new QueueingAudioOutput(aheadFrames: AudioMixer.SampleRate / 2);
        var world = new World(new HeadlessPlatform(folder.Path), new ListLog(), new SeededRandom(1), output, new DiskFileSystem());
        var music = new AudioSource { Clip = Ramp(4), MixedAhead = true };
        var effects = new AudioSource();
        world.Screens.Add(Screen("One", () => [Node("Music", music), Node("Effects", effects)]));
        world.Screens.LoadNow("One");
        world.Frame(0);
        return (world, output, music, effects);
    }

    /// <summary>
    /// Each step moves a playing source 960 samples, so 10 steps make 9,600.
    /// </summary>
    static void Frames(World world, int count)
    {
        for (int i = 0; i < count; i++) world.Frame(0.02);
    }

    /// <summary>Music queued half a second ahead and effects pulled frame by frame sum to what one prompt mix makes.</summary>
    [Fact]
    public void Music_mixed_ahead_and_effects_mixed_promptly_are_heard_as_one_mix_would_make_them()
    {
        using var folder = new TempFolder();
        var (world, output, music, effects) = TwoSources(folder);
        var reference = new CapturingAudioOutput();
        var together = new World(new HeadlessPlatform(folder.Path), new ListLog(), new SeededRandom(1), reference, new DiskFileSystem());
        // Shares the music's clip but leaves MixedAhead unset, so this world mixes both its
        // sources promptly and gives the sound to compare with.
        var alone = new AudioSource { Clip = music.Clip };
        var alongside = new AudioSource();
        together.Screens.Add(Screen("One", () => [Node("Music", alone), Node("Effects", alongside)]));
        together.Screens.LoadNow("One");
        together.Frame(0);

        // Both worlds get the same calls before either advances. The effect lasts 0.3 s of the 1.2
        // s run, so the comparison covers the music with the effect and the music alone.
        foreach (var (source, shots) in new[] { (music, effects), (alone, alongside) })
        {
            source.Play();
            shots.PlayOneShot(Clip(0.3f, 0.5f));
        }
        Frames(world, 60);
        Frames(together, 60);

        Assert.Equal(reference.Stereo, output.Heard);
        Assert.Equal(alone.TimeSamples, music.TimeSamples);
    }

    /// <summary>Each change, and the clip's sample heard next (none: silence).</summary>
    public static TheoryData<string, Action<AudioSource>, int?> ChangesWhileMixedAhead => new()
    {
        { "paused", s => s.Pause(), null },
        { "stopped", s => s.Stop(), null },
        { "muted", s => s.Mute = true, null },
        { "moved back", s => s.TimeSamples = 100, 100 },
    };

    /// <summary>A change to music queued ahead is heard at the next frame, not when the queue would have run out;
    /// until then the position read is the sample heard.</summary>
    [Theory]
    [MemberData(nameof(ChangesWhileMixedAhead))]
    public void A_change_to_music_mixed_ahead_is_heard_at_once(string name, Action<AudioSource> change, int? nextSample)
    {
        using var folder = new TempFolder();
        var (world, output, music, _) = TwoSources(folder);
        music.Play();
        Frames(world, 10);
        // Ten frames give 9,600 heard samples a channel. The music began at 0, so its TimeSamples
        // must equal this count although more of it is already queued.
        int heard = output.Heard.Count / 2;
        int position = music.TimeSamples;

        change(music);
        Frames(world, 1);

        Assert.Equal(heard, position);
        // The first left sample of the frame after the change. Had the queue simply played on, it
        // would be the clip's sample 9,600.
        float first = output.Heard[heard * 2];
        Assert.True(first == (nextSample is { } n ? music.Clip!.Samples[n] : 0f), $"{name}: {first}");
        if (nextSample is null) Assert.All(output.Heard.Skip(heard * 2), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Resuming_music_mixed_ahead_goes_on_from_the_sample_heard_at_the_pause()
    {
        using var folder = new TempFolder();
        var (world, output, music, _) = TwoSources(folder);
        music.Play();
        Frames(world, 10);
        music.Pause();
        Frames(world, 5);
        int resumedAt = output.Heard.Count / 2;

        music.UnPause();
        Frames(world, 5);

        var left = output.Heard.Where((_, i) => i % 2 == 0).ToArray();
        var clip = music.Clip!.Samples;
        // With 9,600 samples heard before the pause and 5 × 960 = 4,800 during it, resumedAt is
        // 14,400. The sound must then take up the clip at 9,600, not at the point the queue had
        // been filled to.
        Assert.Equal(clip[..9600], left[..9600]);
        Assert.All(left[9600..resumedAt], s => Assert.Equal(0f, s));
        Assert.Equal(clip[9600..14400], left[resumedAt..]);
    }
}
