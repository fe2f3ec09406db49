using Sudoku.Engine.Audio;
using Sudoku.Game.assets;

namespace Sudoku.Game.Tests.assets;

public class MusicTracksTests
{
    static readonly IReadOnlyList<AudioClip> Tracks = MusicTracks.Create();

    public static TheoryData<int> TrackNumbers => [.. Enumerable.Range(0, MusicTracks.Plans.Count)];

    [Fact]
    public void There_are_a_few_tracks_with_names_of_their_own()
    {
        Assert.InRange(Tracks.Count, 2, 3);
        Assert.Equal(Tracks.Count, Tracks.Select(t => t.Name).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(TrackNumbers))]
    public void A_track_is_quiet_a_minute_or_two_long_and_loops_without_a_click(int number)
    {
        var samples = Tracks[number].Samples;
        Assert.InRange(Tracks[number].Length, 60f, 120f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.3f);
        Assert.InRange(samples[0], -1e-3f, 1e-3f);
        Assert.InRange(samples[^1], -1e-3f, 1e-3f);
        Assert.InRange(samples[^1] - samples[0], -1e-3f, 1e-3f);
    }

    [Theory]
    [MemberData(nameof(TrackNumbers))]
    public void A_track_never_falls_silent_for_long_before_its_ending(int number)
    {
        // One second windows: a gap would mean a chord or the pad went missing.
        var samples = Tracks[number].Samples;
        int window = AudioMixer.SampleRate;
        for (int start = window; start + 4 * window < samples.Length; start += window)
        {
            float loudest = 0;
            for (int i = start; i < start + window; i++) loudest = MathF.Max(loudest, MathF.Abs(samples[i]));
            Assert.True(loudest > 0.02f, $"{Tracks[number].Name} is silent at {start / window} s");
        }
    }
}
