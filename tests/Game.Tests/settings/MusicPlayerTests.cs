/*
 * Exercises the menu's music player through stored preferences, button taps and elapsed time, then
 * reads back the track index, the audio source and the preferences. Stored fakes the state left by
 * an earlier run, while a plain Settings_Screen stands for a first run. Positions are counted in
 * samples and checked as ranges, since playback moves on with the frames. Tests that tap a control
 * call Open first so that the settings panel is showing.
 */
using Sudoku.Game.assets;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests.settings;

/// <summary>The music player on the menu: the playlist, pausing, and what it remembers across runs.</summary>
public sealed class MusicPlayerTests
{
    static readonly int Last = MusicTracks.Plans.Count - 1;

    /// <summary>
    /// The preferences are written in a callback handed to the screen, so the player finds them
    /// when it starts. The pause flag is stored as 1 or 0.
    /// </summary>
    static Settings_Screen Stored(int track, int position, bool paused) => new(prefs =>
    {
        prefs.SetInt(PrefKeys.TrackIndex, track);
        prefs.SetInt(PrefKeys.AudioTime, position);
        prefs.SetInt(PrefKeys.IsMusicPausedNow, paused ? 1 : 0);
    });

    [Fact]
    public void A_first_run_plays_the_first_track_from_its_beginning()
    {
        using var screen = new Settings_Screen();

        Assert.Equal(0, screen.Music.IndexOfCurrentTrack);
        Assert.True(screen.Source.IsPlaying);
        Assert.False(screen.Music.IsPaused);
        Assert.Equal(MusicTracks.Plans[0].Name, screen.TrackName);
        // A range is used because a few frames may already have played; 1,000 samples is only a
        // small fraction of a second.
        Assert.InRange(screen.Source.TimeSamples, 0, 1000);
    }

    [Fact]
    public void A_run_that_ended_paused_starts_paused_on_its_track_and_position_with_the_play_picture()
    {
        using var screen = Stored(2, 123_456, paused: true);
        // A whole second passes first, so the exact position asserted below proves that a paused
        // source does not creep forward.
        screen.Host.Run(1);

        Assert.Equal(2, screen.Music.IndexOfCurrentTrack);
        Assert.Equal(123_456, screen.Source.TimeSamples);
        Assert.False(screen.Source.IsPlaying);
        Assert.True(screen.Music.IsPaused);
        Assert.Equal(screen.Music.PauseButtonSpriteWhenMusicOff, screen.Music.ImageOfPauseButton.Sprite);
        Assert.Equal(MusicTracks.Plans[2].Name, screen.TrackName);
    }

    [Fact]
    public void A_run_that_ended_playing_goes_on_from_its_position()
    {
        using var screen = Stored(1, 480_000, paused: false);
        screen.Host.Run(0.5);

        Assert.Equal(1, screen.Music.IndexOfCurrentTrack);
        // Half a second is expected to add about 24,000 samples, which is 48,000 a second, with
        // 1,000 allowed either way.
        Assert.InRange(screen.Source.TimeSamples, 480_000 + 23_000, 480_000 + 25_000);
    }

    /// <summary>
    /// The playlist has three tracks, so 3 is the first index past the end, -1 lies just before the
    /// start and 99 is far outside.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(99)]
    public void A_stored_track_outside_the_playlist_falls_back_to_the_first_track_and_says_so(int stored)
    {
        using var screen = Stored(stored, 5_000, paused: false);

        Assert.Equal(0, screen.Music.IndexOfCurrentTrack);
        // The stored position of 5,000 is dropped together with the bad index, since it belonged
        // to another track.
        Assert.InRange(screen.Source.TimeSamples, 0, 1000);
        Assert.Contains(screen.Host.Log.Lines, l => l.StartsWith($"Music: stored track {stored} ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Next_or_previous_while_paused_changes_nothing(bool next)
    {
        using var screen = Stored(1, 0, paused: true);
        screen.Open();

        screen.Host.Tap(Settings_Screen.Controls + (next ? "/NextButton" : "/PreviousButton"));
        screen.Host.Step();

        Assert.Equal(1, screen.Music.IndexOfCurrentTrack);
        Assert.Equal(MusicTracks.Plans[1].Name, screen.TrackName);
    }

    [Theory]
    [InlineData(0, "/NextButton", 1)]
    [InlineData(2, "/NextButton", 0)]
    [InlineData(0, "/PreviousButton", 2)]
    [InlineData(1, "/PreviousButton", 0)]
    public void Next_and_previous_step_through_the_playlist_and_wrap_around(int from, string button, int to)
    {
        // The rows above spell out indexes for a playlist of three. This stops with a clear
        // failure if the playlist grows, before the wrap-around rows give misleading ones.
        Assert.Equal(2, Last);
        using var screen = Stored(from, 10_000, paused: false);
        screen.Open();

        screen.Host.Tap(Settings_Screen.Controls + button);
        screen.Host.Step();

        Assert.Equal(to, screen.Music.IndexOfCurrentTrack);
        Assert.Equal(MusicTracks.Plans[to].Name, screen.TrackName);
        // The old position of 10,000 must not carry over to the new track.
        Assert.InRange(screen.Source.TimeSamples, 0, 1000);
    }

    [Fact]
    public void The_pause_button_pauses_and_resumes_where_it_was_and_stores_the_state_at_once()
    {
        using var screen = new Settings_Screen();
        screen.Open();

        screen.Host.Tap(Settings_Screen.Controls + "/PauseButton");
        // Position and flag are read right after the tap, with no frame between, so the flag must
        // be written by the tap itself and not by a later update.
        int at = screen.Source.TimeSamples;
        int stored = screen.Prefs.GetInt(PrefKeys.IsMusicPausedNow);
        screen.Host.Run(1);
        int afterWait = screen.Source.TimeSamples;
        screen.Host.Tap(Settings_Screen.Controls + "/PauseButton");
        screen.Host.Run(0.5);

        Assert.Equal(1, stored);
        Assert.Equal(at, afterWait);
        // Half a second of playing has followed the resume, yet the stored time is still the
        // position of the pause.
        Assert.Equal(at, screen.Prefs.GetInt(PrefKeys.AudioTime));
        Assert.True(screen.Source.IsPlaying);
        Assert.InRange(screen.Source.TimeSamples, at + 23_000, at + 25_000);
        Assert.Equal(0, screen.Prefs.GetInt(PrefKeys.IsMusicPausedNow));
    }

    [Fact]
    public void After_a_run_that_ended_paused_the_first_tap_of_the_pause_button_resumes()
    {
        using var screen = Stored(1, 50_000, paused: true);
        screen.Open();

        screen.Host.Tap(Settings_Screen.Controls + "/PauseButton");
        screen.Host.Run(0.5);
        bool playing = screen.Source.IsPlaying;
        screen.Host.Tap(Settings_Screen.Controls + "/PauseButton");
        screen.Host.Step();

        Assert.True(playing);
        // From 50,000, half a second leads to about 74,000 samples; the range of 73,000 to 76,000
        // leaves room for the extra frame of the second tap.
        Assert.InRange(screen.Source.TimeSamples, 50_000 + 23_000, 50_000 + 26_000);
        Assert.True(screen.Music.IsPaused);
        Assert.False(screen.Source.IsPlaying);
    }

    [Theory]
    [InlineData(false, "pause off on")]
    [InlineData(false, "off pause on")]
    [InlineData(true, "off on")]
    [InlineData(true, "off pause on")]
    public void After_music_is_switched_off_and_on_the_next_tap_of_the_pause_button_changes_what_is_heard(
        bool storedPaused, string steps)
    {
        using var screen = Stored(1, 50_000, storedPaused);
        screen.Open();
        foreach (var step in steps.Split(' '))
        {
            // The words "off" and "on" both flip the same switch and differ only for the reader,
            // so their order in a row must match the switch's real state.
            if (step == "pause") screen.Host.Tap(Settings_Screen.Controls + "/PauseButton");
            else screen.TapSwitch("Music");
            // Twenty frames let one step take effect before the next tap.
            screen.Host.Frames(20);
        }
        // The state is read instead of being listed per row, and the tap must invert it. If the
        // player was paused, the source then plays and the button shows the music-on picture; if
        // not, both are the opposite.
        bool paused = screen.Music.IsPaused;

        screen.Host.Tap(Settings_Screen.Controls + "/PauseButton");
        screen.Host.Step();

        Assert.Equal(!paused, screen.Music.IsPaused);
        Assert.Equal(paused, screen.Source.IsPlaying);
        Assert.Equal(paused, screen.Music.ImageOfPauseButton.Sprite == screen.Music.PauseButtonSpriteWhenMusicOn);
    }

    [Fact]
    public void A_track_that_ends_is_followed_by_the_next_after_the_delay()
    {
        using var screen = new Settings_Screen();
        // Starting 100 samples before the end lets the track finish within the first 0.1 s.
        screen.Source.TimeSamples = screen.Source.Clip!.SampleCount - 100;
        screen.Host.Run(0.1);
        // Captured between the two waits: the track has ended but the index has not moved, which
        // proves there is a delay. After 0.6 s more the next track must be playing.
        bool endedAlone = !screen.Source.IsPlaying && screen.Music.IndexOfCurrentTrack == 0;

        screen.Host.Run(0.6);

        Assert.True(endedAlone);
        Assert.Equal(1, screen.Music.IndexOfCurrentTrack);
        Assert.True(screen.Source.IsPlaying);
    }

    [Fact]
    public void After_StopMusic_the_player_never_steps_on_by_itself_but_next_still_works()
    {
        using var screen = new Settings_Screen();
        screen.Open();

        screen.Music.StopMusic();
        // Two seconds is well beyond the 0.7 s within which the test above sees the player move
        // on, so silence here means the automatic step is off.
        screen.Host.Run(2);
        bool silent = !screen.Source.IsPlaying && screen.Music.IndexOfCurrentTrack == 0;
        screen.Host.Tap(Settings_Screen.Controls + "/NextButton");
        screen.Host.Step();

        Assert.True(silent);
        Assert.Equal(1, screen.Music.IndexOfCurrentTrack);
        Assert.True(screen.Source.IsPlaying);
    }

    [Fact]
    public void Losing_focus_stores_the_position_and_the_next_screen_goes_on_from_it()
    {
        using var screen = new Settings_Screen();
        screen.Host.Run(1);
        // The position is read back after losing focus and before another screen loads, so the
        // stored value cannot come from the screen change.
        screen.Host.World.FocusChanged(false);
        screen.Host.Step();
        int stored = screen.Prefs.GetInt(PrefKeys.AudioTime);

        screen.Host.Load(ScreenNames.GamePlay);

        // One second of play is about 48,000 samples. The new screen must then continue within
        // 2,000 samples of the stored value, not restart.
        Assert.InRange(stored, 47_000, 50_000);
        Assert.Equal(0, screen.Music.IndexOfCurrentTrack);
        Assert.InRange(screen.Source.TimeSamples, stored, stored + 2_000);
        Assert.True(screen.Source.IsPlaying);
    }
}
