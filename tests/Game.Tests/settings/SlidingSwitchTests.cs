/*
 * Checks the switches' own behaviour: the look they take from the store, the length of a slide,
 * and the moment a flip is stored. Each test builds a Settings_Screen, opens the panel, taps a row
 * and steps frames, then compares knob, colour, store or log. The tests rest on one rule: a tap
 * only starts a slide, and the setting changes when the progress reaches its end. That progress is
 * static and belongs to the switch's class, so it can pass from one screen to the next.
 */
using Sudoku.Engine;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.settings;

namespace Sudoku.Game.Tests.settings;

/// <summary>The five switches of the settings panel: their look from the store, the slide, and the flip at its end.</summary>
public sealed class SlidingSwitchTests
{
    static readonly Color OnColour = Palette.Accent;

    // Half the track, less half the knob and the inset.
    const float OnX = 170 / 2f - 72 / 2f - 9;

    [Theory]
    [InlineData("NightMode", false)]
    [InlineData("Music", true)]
    [InlineData("SoundEffects", true)]
    [InlineData("Mistakes", false)]
    [InlineData("Highlighting", true)]
    public void A_fresh_install_shows_music_effects_and_highlighting_on_and_night_mode_and_mistakes_off(string row, bool on)
    {
        using var screen = new Settings_Screen();
        screen.Open();

        Assert.Equal(on, screen.TrackColor(row) == OnColour);
        Assert.Equal(on ? OnX : -OnX, screen.KnobX(row));
        Assert.Equal(0, screen.Knob(row).Y);
    }

    /// <summary>
    /// The stored number does not mean the same for every row: 1 turns night mode and mistakes on,
    /// but music, effects and highlighting off. Highlighting is tried with both values, as its key
    /// says "disabled".
    /// </summary>
    [Theory]
    [InlineData("NightMode", PrefKeys.ToggleIsNightmode, 1, true)]
    [InlineData("Music", PrefKeys.ToggleIsMusic, 1, false)]
    [InlineData("SoundEffects", PrefKeys.ToggleIsSound, 1, false)]
    [InlineData("Mistakes", PrefKeys.MistakeCount, 1, true)]
    [InlineData("Highlighting", PrefKeys.ToggleIsInterfaceDisabled, 1, false)]
    [InlineData("Highlighting", PrefKeys.ToggleIsInterfaceDisabled, 0, true)]
    public void A_stored_setting_is_shown_with_its_picture(string row, string key, int stored, bool on)
    {
        using var screen = new Settings_Screen(prefs => prefs.SetInt(key, stored));
        screen.Open();

        Assert.Equal(on, screen.TrackColor(row) == OnColour);
        // Only these three rows have their pictures checked; the other two are judged by colour
        // alone.
        if (row is "NightMode" or "Music" or "SoundEffects")
        {
            Assert.Equal(on, screen.Shows(row, "OnImage"));
            Assert.Equal(!on, screen.Shows(row, "OffImage"));
        }
    }

    [Theory]
    [InlineData("NightMode", PrefKeys.ToggleIsNightmode)]
    [InlineData("Music", PrefKeys.ToggleIsMusic)]
    [InlineData("SoundEffects", PrefKeys.ToggleIsSound)]
    [InlineData("Mistakes", PrefKeys.MistakeCount)]
    [InlineData("Highlighting", PrefKeys.ToggleIsInterfaceDisabled)]
    public void A_tap_slides_the_knob_and_flips_the_stored_setting_only_at_the_end(string row, string key)
    {
        using var screen = new Settings_Screen();
        screen.Open();
        float start = screen.KnobX(row);

        screen.TapSwitch(row);
        // One frame is enough to move the knob but far too short to finish, so the store must
        // still read 0 here. Twenty frames then outlast the slide of twelve or thirteen.
        screen.Host.Step();
        int during = screen.Prefs.GetInt(key);
        float partWay = screen.KnobX(row);
        screen.Host.Frames(20);

        Assert.Equal(0, during);
        // The knob travels from 40 to -40 or back, 80 in all, so part way means between 1 and 79
        // from its start.
        Assert.InRange(Math.Abs(partWay - start), 1, Math.Abs(2 * start) - 1);
        Assert.Equal(1, screen.Prefs.GetInt(key));
        Assert.Equal(-start, screen.KnobX(row));
        Assert.Equal(0, screen.Knob(row).Y);
    }

    [Fact]
    public void The_slide_advances_twice_a_frame_so_it_lasts_half_of_one_over_speed()
    {
        using var screen = new Settings_Screen();
        screen.Open();

        screen.TapSwitch("Mistakes");
        // Each advance adds 2.5 / 60, about 0.042, and two of them make 0.083 a frame. Twelve
        // frames reach 1; float rounding may ask for a thirteenth.
        int frames = screen.Slide<Toggle_For_Mistake>("Mistakes");

        // speed 2.5: 0.2 s, twelve or thirteen frames of 1/60 s.
        Assert.InRange(frames, 12, 13);
    }

    [Fact]
    public void A_second_tap_during_a_slide_is_ignored_and_the_switch_flips_once()
    {
        using var screen = new Settings_Screen();
        screen.Open();

        screen.TapSwitch("Mistakes");
        // Three frames leave the slide a quarter done, so the second tap falls inside it. The 40
        // frames after it leave room for a second slide, which would show as a second log line and
        // a flag turned back.
        screen.Host.Frames(3);
        screen.TapSwitch("Mistakes");
        screen.Host.Frames(40);

        Assert.True(screen.Switch<Toggle_For_Mistake>("Mistakes").is_mistake_or_not);
        Assert.Equal(1, screen.Prefs.GetInt(PrefKeys.MistakeCount));
        Assert.Single(screen.Host.Log.Lines, l => l.StartsWith("Toggle_For_Mistake:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_slide_cut_off_by_leaving_the_screen_leaves_its_progress_for_the_next_switch_of_its_class()
    {
        using var screen = new Settings_Screen();
        screen.Open();
        screen.TapSwitch("Mistakes");
        screen.Host.Frames(8);
        float left = Toggle_For_Mistake.t;

        // Loading the board replaces the switch object but not the static progress, so the new
        // switch starts its slide at about 0.67.
        screen.OpenOnBoard();
        screen.TapSwitch("Mistakes");
        int frames = screen.Slide<Toggle_For_Mistake>("Mistakes");

        // Eight frames of twelve: two thirds done, a third left.
        Assert.InRange(left, 0.6f, 0.7f);
        Assert.InRange(frames, 4, 5);
    }

    [Fact]
    public void The_mistake_switch_reads_a_missing_key_as_off_until_a_game_has_stored_it()
    {
        using var screen = new Settings_Screen();
        screen.Open();
        // Read before the board loads, while the key is still missing; the switch built on the
        // board afterwards finds it stored.
        bool before = screen.Switch<Toggle_For_Mistake>("Mistakes").is_mistake_or_not;

        screen.OpenOnBoard();

        Assert.False(before);
        Assert.True(screen.Switch<Toggle_For_Mistake>("Mistakes").is_mistake_or_not);
        Assert.Equal(OnColour, screen.TrackColor("Mistakes"));
    }

    [Fact]
    public void The_music_switch_says_it_started_and_each_flip_writes_its_new_flag_to_the_log()
    {
        using var screen = new Settings_Screen();
        screen.Open();
        screen.TapSwitch("Music");
        screen.Host.Frames(20);
        screen.TapSwitch("Mistakes");
        screen.Host.Frames(20);

        Assert.Contains("Start was invoked", screen.Host.Log.Lines);
        // Music starts on, so this flip turns it off: True in this flag stands for music off,
        // while True in the mistake flag stands for on.
        Assert.Contains("Toggle_Music_On_OFf: is_music_on_not = True", screen.Host.Log.Lines);
        Assert.Contains("Toggle_For_Mistake: is_mistake_or_not = True", screen.Host.Log.Lines);
    }
}
