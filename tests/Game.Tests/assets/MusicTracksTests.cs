/*
 * Checks the generated music by reading its samples: length, loudness, gaps, the loop point and
 * reads that start in the middle. The tracks are created once and shared by the tests. Scanning a
 * whole track is costly, so LoudestPerSecond reduces it to one peak per second and keeps the
 * result for the tests that need it. The theories run once per track, numbered by position in
 * MusicTracks.Plans.
 */
using System.Collections.Concurrent;
using Sudoku.Engine.Audio;
using Sudoku.Game.assets;

namespace Sudoku.Game.Tests.assets;

public class MusicTracksTests
{
    /// <summary>
    /// The number of samples in one second, used both as window size and as step between windows.
    /// </summary>
    const int Second = AudioMixer.SampleRate;

    static readonly IReadOnlyList<AudioClip> Tracks = MusicTracks.Create();
    /// <summary>
    /// GetOrAdd may call its factory more than once when threads race, but the stored Lazy is the
    /// one they all receive, so the scan itself runs once per track.
    /// </summary>
    static readonly ConcurrentDictionary<int, Lazy<float[]>> Loudness = new();

    public static TheoryData<int> TrackNumbers => [.. Enumerable.Range(0, MusicTracks.Plans.Count)];

    /// <summary>The loudest sample of each second of a track, made on every core: the tests below read the whole
    /// track once between them.</summary>
    static float[] LoudestPerSecond(int number) => Loudness.GetOrAdd(number, n => new Lazy<float[]>(() =>
    {
        var track = Tracks[n];
        // Rounds up so that a part second at the end gets a window too: 2.5 seconds of samples
        // give 3 windows.
        var loudest = new float[(track.SampleCount + Second - 1) / Second];
        // Each worker reuses a buffer of its own and each window writes its own slot, so no lock
        // is needed.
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
        // In seconds, so from two and a half to four minutes.
        Assert.InRange(track.Length, 150f, 240f);
        Assert.InRange(LoudestPerSecond(number).Max(), 0.1f, 0.3f);
        float first = SampleAt(track, 0), last = SampleAt(track, track.SampleCount - 1);
        Assert.InRange(first, -1e-3f, 1e-3f);
        Assert.InRange(last, -1e-3f, 1e-3f);
        // Two ends that are each within 0.001 of zero could still lie 0.002 apart, so the jump
        // from the last sample back to the first has its own limit.
        Assert.InRange(last - first, -1e-3f, 1e-3f);
    }

    [Theory]
    [MemberData(nameof(TrackNumbers))]
    public void A_track_never_falls_silent_for_long_before_its_ending(int number)
    {
        // One second windows: a gap would mean a chord or the pad went missing.
        var loudest = LoudestPerSecond(number);
        // Leaves out the first second and the last four windows, where the track may fade: with
        // 200 windows it checks 1 to 195.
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
        // A read cannot start before the track does. For position 12,345 and lead 100 it starts at
        // 12,245 and the shared stretch begins at offset 100; for position 0 it starts at 0 and
        // the offset is 0.
        track.Read(position - lead < 0 ? 0 : position - lead, longer);
        var same = position - lead < 0 ? longer.AsSpan(0, alone.Length) : longer.AsSpan(lead, alone.Length);
        // A small tolerance, because the two reads may round differently on the way to the same
        // sample.
        for (int i = 0; i < alone.Length; i++) Assert.Equal(same[i], alone[i], 1e-4f);
    }
}
