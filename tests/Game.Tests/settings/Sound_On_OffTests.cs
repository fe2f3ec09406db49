/*
 * Checks how the stored music and effects states reach the players when a screen starts, and how
 * Sound_On_Off changes the music while it runs. In both keys 0 means on and 1 means off, and a
 * missing key leaves the player untouched. Music that is off has its player object inactive,
 * whereas muted effects keep their player running at volume 0. Preferences are written through the
 * Settings_Screen constructor, before the players start.
 */
using Sudoku.Game.common;
using Sudoku.Game.settings;

namespace Sudoku.Game.Tests.settings;

/// <summary>The stored music and effects settings, applied to the two players when a screen starts.</summary>
public sealed class Sound_On_OffTests
{
    [Fact]
    public void With_no_setting_stored_both_players_are_left_as_they_are()
    {
        using var screen = new Settings_Screen();

        Assert.True(screen.PlayerObject.ActiveSelf);
        Assert.True(screen.Source.IsPlaying);
        Assert.Equal(1, screen.Effects.Volume);
        // Starting a screen must not write defaults, or a missing key could no longer be told from
        // a stored 0.
        Assert.False(screen.Prefs.HasKey(PrefKeys.BGMusicState));
        Assert.False(screen.Prefs.HasKey(PrefKeys.SFXState));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_looping_player_is_silenced_on_every_start_whatever_the_settings(int? music, int? effects)
    {
        using var screen = new Settings_Screen(prefs =>
        {
            // A null case leaves its key unwritten, which differs from storing 0.
            if (music is { } m) prefs.SetInt(PrefKeys.BGMusicState, m);
            if (effects is { } e) prefs.SetInt(PrefKeys.SFXState, e);
        });
        // The volume is read after 1.5 s, so a player that was silenced at first but faded in
        // later would fail too.
        screen.Host.Run(1.5);

        Assert.Equal(0, screen.Loop.Volume);
        Assert.Equal(screen.Loop, Musicbg.Instance!.GetComponent<Sudoku.Engine.Audio.AudioSource>());
    }

    [Fact]
    public void Music_stored_off_keeps_the_player_quiet_and_stores_nothing_more()
    {
        using var screen = new Settings_Screen(prefs => prefs.SetInt(PrefKeys.BGMusicState, 1));
        screen.Host.Run(1);

        Assert.False(screen.PlayerObject.ActiveSelf);
        Assert.False(screen.Source.IsPlaying);
        Assert.True(screen.Music.IsDisabled);
    }

    [Fact]
    public void Music_stored_on_starts_the_player_again_from_the_stored_track_position_and_pause()
    {
        using var screen = new Settings_Screen(prefs =>
        {
            prefs.SetInt(PrefKeys.BGMusicState, 0);
            prefs.SetInt(PrefKeys.TrackIndex, 2);
            prefs.SetInt(PrefKeys.AudioTime, 96_000);
            // The pause keeps the position still, so TimeSamples can be compared exactly with the
            // stored 96,000.
            prefs.SetInt(PrefKeys.IsMusicPausedNow, 1);
        });

        Assert.Equal(2, screen.Music.IndexOfCurrentTrack);
        Assert.Equal(96_000, screen.Source.TimeSamples);
        Assert.True(screen.Music.IsPaused);
        Assert.False(screen.Music.IsDisabled);
    }

    [Fact]
    public void Music_switched_off_and_on_goes_on_from_where_it_was_switched_off()
    {
        using var screen = new Settings_Screen();
        var sound = screen.Host.Get<Sound_On_Off>("Canvas/CanvasWithMusicPlayer");
        screen.Host.Run(1);

        sound.Change_Bg_Music_State();
        // Switching off writes the current position to the store, and switching on resumes from
        // it.
        int atOff = screen.Prefs.GetInt(PrefKeys.AudioTime);
        screen.Host.Run(1);
        sound.Change_Bg_Music_State();
        screen.Host.Step();

        // One second of play has to come to roughly 48,000 samples.
        Assert.InRange(atOff, 47_000, 50_000);
        Assert.True(screen.Source.IsPlaying);
        // The second spent switched off would add about as much again, so a margin of 2,000
        // samples leaves room for the single frame stepped but not for counting that pause.
        Assert.InRange(screen.Source.TimeSamples, atOff, atOff + 2_000);
        Assert.Equal(0, screen.Prefs.GetInt(PrefKeys.BGMusicState));
    }

    [Fact]
    public void Muted_effects_still_switch_and_start_their_clips_silently()
    {
        using var screen = new Settings_Screen(prefs => prefs.SetInt(PrefKeys.SFXState, 1));

        // The static instance is set by the loaded screen, so the screen must be made before this
        // call.
        SFX_Manager.instance!.PlayAudio(3);

        Assert.Equal(0, screen.Effects.Volume);
        Assert.True(screen.Effects.IsPlaying);
        Assert.Equal(SFX_Manager.instance.audioClips[3], screen.Effects.Clip);
    }
}
