/*
 * Reads the game's music as raw samples and checks its length, loudness, loop point, gaps and
 * seeking, and compares it with recorded values. The tracks are created once and shared by the
 * tests, which address them by their place in the list. The loudness tests go through
 * LoudestPerSecond, which reads a track in full once and keeps the result; the others read just
 * the samples they need.
 */
using System.Collections.Concurrent;
using Sudoku.Engine.Audio;
using Sudoku.Game.assets;

namespace Sudoku.Game.Tests.assets;

public class MusicTracksTests
{
    const int Second = AudioMixer.SampleRate;

    static readonly IReadOnlyList<AudioClip> Tracks = MusicTracks.Create();
    /// <summary>
    /// GetOrAdd may run its factory twice when two callers race, but only one Lazy is stored, so
    /// the costly read of a track still happens once.
    /// </summary>
    static readonly ConcurrentDictionary<int, Lazy<float[]>> Loudness = new();

    public static TheoryData<int> TrackNumbers => [.. Enumerable.Range(0, MusicTracks.Plans.Count)];

    /// <summary>The loudest sample of each second of a track, made on every core: the tests below read the whole
    /// track once between them.</summary>
    static float[] LoudestPerSecond(int number) => Loudness.GetOrAdd(number, n => new Lazy<float[]>(() =>
    {
        var track = Tracks[n];
        // Rounds up, so a last second that is only partly filled gets an entry too: 2.5 seconds
        // give 3.
        var loudest = new float[(track.SampleCount + Second - 1) / Second];
        // Each worker reuses a buffer of its own, and each second writes only its own element of
        // the result, so no lock is needed.
        Parallel.For(0, loudest.Length, () => new float[Second], (s, _, buffer) =>
        {
            track.Read(s * Second, buffer);
            loudest[s] = buffer.Max(MathF.Abs);
            return buffer;
        }, _ => { });
        return loudest;
    })).Value;

    static float SampleAt(AudioClip track, int position)
    {
        var one = new float[1];
        track.Read(position, one);
        return one[0];
    }

    [Fact]
    public void There_are_a_few_tracks_with_names_of_their_own_made_while_they_play()
    {
        Assert.InRange(Tracks.Count, 3, 5);
        Assert.Equal(Tracks.Count, Tracks.Select(t => t.Name).Distinct().Count());
        Assert.All(Tracks, t => Assert.True(t.IsStreamed, t.Name));
    }

    [Theory]
    [MemberData(nameof(TrackNumbers))]
    public void A_track_is_quiet_a_few_minutes_long_and_loops_without_a_click(int number)
    {
        var track = Tracks[number];
        Assert.InRange(track.Length, 150f, 240f);
        Assert.InRange(LoudestPerSecond(number).Max(), 0.1f, 0.3f);
        float first = SampleAt(track, 0), last = SampleAt(track, track.SampleCount - 1);
        Assert.InRange(first, -1e-3f, 1e-3f);
        Assert.InRange(last, -1e-3f, 1e-3f);
        // Playback jumps from the last sample to the first, so the step between them is what would
        // be heard as a click.
        Assert.InRange(last - first, -1e-3f, 1e-3f);
    }

    [Theory]
    [MemberData(nameof(TrackNumbers))]
    public void A_track_never_falls_silent_for_long_before_its_ending(int number)
    {
        // One second windows: a gap would mean a chord or the pad went missing.
        var loudest = LoudestPerSecond(number);
        // Leaves out the first second and the last four, where the track may fade: with 200
        // entries it checks 1 to 195.
        for (int s = 1; s + 4 < loudest.Length; s++)
            Assert.True(loudest[s] > 0.02f, $"{Tracks[number].Name} is silent at {s} s");
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(12_345, 100)]
    [InlineData(2_000_000, 3_000)]
    public void A_stretch_made_on_its_own_sounds_as_the_same_stretch_of_a_longer_read(int position, int lead)
    {
        // A seek (a restored position, a chunk boundary) must not be heard.
        var track = Tracks[1];
        var alone = new float[4096];
        var longer = new float[4096 + lead];
        track.Read(position, alone);
        track.Read(position - lead < 0 ? 0 : position - lead, longer);
        // Skips the lead so that both spans start at the same sample. For position 12345 and lead
        // 100 the longer read starts at 12245 and its first 100 samples are dropped; for position
        // 0 there is nothing earlier to read, so both start at 0.
        var same = position - lead < 0 ? longer.AsSpan(0, alone.Length) : longer.AsSpan(lead, alone.Length);
        for (int i = 0; i < alone.Length; i++) Assert.Equal(same[i], alone[i], 1e-4f);
    }

    /// <summary>Samples of each track as the synthesiser first made them, before it was made quicker: what the
    /// player hears stays the same, to a millionth (far below what a 24-bit output can tell apart).</summary>
    public static TheoryData<int, (int Position, float Sample)[]> HeardSamples => new()
    {
        { 0, [(12345, -0.002856542f), (156345, 0.04398412f), (540345, -0.015380458f), (1404345, -0.030220646f), (2748345, -0.023431877f), (4236345, -0.04181144f), (5820345, -0.02495227f), (7164345, 0.08333635f)] },
        { 1, [(13122, -0.00778701f), (157122, 0.0012134295f), (541122, 0.056547027f), (1405122, -0.037191004f), (2749122, 0.04201048f), (4237122, -0.04244589f), (5821122, 0.008672681f), (7165122, -0.07656822f)] },
        { 2, [(13899, 0.017330619f), (157899, 0.04329734f), (541899, -0.0044726664f), (1405899, -0.035872053f), (2749899, 0.010022004f), (4237899, 0.05477625f), (5821899, 0.04460405f), (7165899, -0.013234756f)] },
    };

    [Theory]
    [MemberData(nameof(HeardSamples))]
    public void A_track_sounds_as_it_always_did(int number, (int Position, float Sample)[] heard)
    {
        // The rows name tracks by index, so reordering the tracks breaks this test even if their
        // sound is unchanged.
        foreach (var (position, sample) in heard)
            Assert.True(MathF.Abs(SampleAt(Tracks[number], position) - sample) < 1e-6f,
                $"{Tracks[number].Name} at sample {position}: {SampleAt(Tracks[number], position)}, was {sample}");
    }
}
