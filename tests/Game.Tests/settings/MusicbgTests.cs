using Sudoku.Engine.Audio;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Game.settings;

namespace Sudoku.Game.Tests.settings;

/// <summary>The looping player goes to the next clip on the first whole second after one ends, and asks for no
/// frame meanwhile, so a still window can sleep while a clip plays.</summary>
public sealed class MusicbgTests : IDisposable
{
    readonly HeadlessHost _host;
    AudioSource _source = null!;

    public MusicbgTests()
    {
        _host = new HeadlessHost(world => world.Screens.Add(new ScreenDefinition("Music", _ =>
        {
            var loop = new GameObject("AudioManager");
            _source = loop.AddComponent<AudioSource>();
            loop.AddComponent<Musicbg>().musicbg = [Clip("long", 2.5), Clip("short", 1.2)];
            return new[] { loop };
        })));
        _host.Load("Music");
    }

    static AudioClip Clip(string name, double seconds) => new(name, new float[(int)(seconds * AudioMixer.SampleRate)]);

    [Fact]
    public void Each_clip_follows_the_last_on_the_first_whole_second_after_its_end()
    {
        var heard = new List<(double at, string clip)>();
        AudioClip? was = null;
        bool wasPlaying = false;
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            _host.Step();
            if (_source.IsPlaying && (!wasPlaying || _source.Clip != was)) heard.Add((_host.World.Time.Elapsed, _source.Clip!.Name));
            (was, wasPlaying) = (_source.Clip, _source.IsPlaying);
        }

        // From the first look at 1 s, clips of 2.5 s and 1.2 s in turn.
        double[] starts = heard[0].clip == "long" ? [1, 4, 6, 9, 11] : [1, 3, 6, 8, 11];
        Assert.Equal(starts, heard.Select(h => Math.Round(h.at, 1)));
        Assert.Equal(heard[0].clip == "long" ? "short" : "long", heard[1].clip);
    }

    [Fact]
    public void While_a_clip_plays_nothing_is_due_before_its_last_second()
    {
        _host.Run(1.1);
        Assert.True(_source.IsPlaying);
        double end = _host.World.Time.Elapsed - 0.1 + _source.Clip!.Length;

        Assert.True(_host.World.Routines.NextDeadline >= end - 1e-3,
            $"The player looks again at {_host.World.Routines.NextDeadline:F2} s; its clip ends at {end:F2} s.");
    }

    public void Dispose() => _host.Dispose();
}
