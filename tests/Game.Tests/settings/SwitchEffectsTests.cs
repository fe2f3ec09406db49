/*
 * Follows a flip beyond the switch itself, to the board's highlighting, the theme, the music
 * player and the effects volume. Most tests go through Settings_Screen and let Slide run the
 * switch to its end; the highlighting test uses a board fixture, and the last one builds a screen
 * of its own with two panels. What matters in most of them is timing, so values are read once
 * right after the tap and again when the slide is over. Switch progress and the highlighting flag
 * are static, so tests that bypass Settings_Screen must reset them.
 */
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.settings;
using Sudoku.Game.themes;
using Sudoku.Game.Tests.board;

namespace Sudoku.Game.Tests.settings;

/// <summary>What a switch does once its slide has flipped it, on the board and on the sound.</summary>
public sealed class SwitchEffectsTests
{
    [Fact]
    public void The_interface_switch_clears_the_highlighting_at_the_end_of_its_slide_not_at_the_tap()
    {
        // No Settings_Screen is built here, so its constructor does not clear the progress for
        // this test.
        Settings_Screen.ResetProgress();
        using var board = new BoardFixture();
        // Square 41 stands next to the selected 40 and takes the line highlight from it, which
        // makes its tint the sign of whether highlighting is on.
        board.TapSquare(40);
        board.Host.Tap("Canvas/TopBar/PauseButton");
        board.Host.Run(ModalPanel.MotionTime + 0.1);
        board.Host.Tap("Canvas/PausePanel/Card/SettingsButton");
        board.Host.Run(ModalPanel.MotionTime + 0.1);

        board.Host.Tap(Settings_Screen.SwitchOf("Highlighting"));
        board.Host.Step();
        // After a single frame the slide is still under way, so both the tint and the flag must be
        // as they were before the tap.
        var tintAfterTap = board.Tint(41);
        bool disabledAfterTap = InterfaceDisabler.IsInterfaceDisabled;
        board.Host.Frames(20);

        Assert.Equal(BoardColourSet.Light.LineHighlight, tintAfterTap);
        Assert.False(disabledAfterTap);
        Assert.True(InterfaceDisabler.IsInterfaceDisabled);
        Assert.Equal(Color.White, board.Tint(41));
        Assert.Equal(1, board.Host.World.Prefs.GetInt(PrefKeys.ToggleIsInterfaceDisabled));
        // The flag is static and would leave highlighting off for boards built by later tests.
        InterfaceDisabler.IsInterfaceDisabled = false;
    }

    [Fact]
    public void Switching_night_mode_off_hides_the_white_selection_panels()
    {
        Settings_Screen.ResetProgress();
        using var screen = new Settings_Screen(prefs =>
        {
            // Night mode is held under two keys, one for the switch and one for the theme. Both
            // start at 1, and the flip has to bring both back to 0.
            prefs.SetInt(PrefKeys.ToggleIsNightmode, 1);
            prefs.SetInt(PrefKeys.ThemeChanged, 1);
        }, onBoard: true);
        var grid = screen.Host.Get<Grid>("Canvas/Board/Grid");
        screen.Open();
        var whitePanel = grid.grid_squares[5].GetComponent<Grid_Layout>()!.WhitePanelForSelectingOnNightTheme!;
        // Shown by hand, so that finding it hidden at the end can only come from the flip.
        whitePanel.SetActive(true);

        screen.TapSwitch("NightMode");
        screen.Slide<Toggle_For_Night_Mode>("NightMode");

        Assert.False(whitePanel.ActiveSelf);
        Assert.False(grid.GetComponent<Change_Grid_Color>()!.change_theme_to_dark);
        Assert.Equal(0, screen.Prefs.GetInt(PrefKeys.ThemeChanged));
        Assert.Equal(0, screen.Prefs.GetInt(PrefKeys.ToggleIsNightmode));
        Assert.True(screen.Shows("NightMode", "OffImage"));
        Assert.False(screen.Shows("NightMode", "OnImage"));
    }

    [Fact]
    public void Night_mode_switched_on_the_menu_shows_on_the_board_and_on_its_switch_there()
    {
        using var screen = new Settings_Screen();
        screen.Open();

        screen.TapSwitch("NightMode");
        screen.Slide<Toggle_For_Night_Mode>("NightMode");
        // The board is loaded only after the flip is complete, so its grid and its switch must
        // pick up night mode from what the menu's switch left behind.
        screen.OpenOnBoard();

        Assert.True(screen.Host.Get<Change_Grid_Color>("Canvas/Board/Grid").change_theme_to_dark);
        Assert.True(screen.Switch<Toggle_For_Night_Mode>("NightMode").is_nightmode_or_not);
        Assert.True(screen.Shows("NightMode", "OnImage"));
    }

    [Fact]
    public void The_music_switch_silences_the_music_at_the_tap_and_shows_its_off_picture_at_the_end()
    {
        using var screen = new Settings_Screen();
        screen.Open();

        screen.TapSwitch("Music");
        // Both are read before the slide is run: the player object is already inactive, while the
        // picture still shows music as on.
        bool playerShown = screen.PlayerObject.ActiveSelf;
        bool pictureAtTap = screen.Shows("Music", "OnImage");
        screen.Slide<Toggle_Music_On_OFf>("Music");

        Assert.False(playerShown);
        Assert.True(pictureAtTap);
        // 1 means off under both music keys.
        Assert.Equal(1, screen.Prefs.GetInt(PrefKeys.BGMusicState));
        Assert.Equal(1, screen.Prefs.GetInt(PrefKeys.ToggleIsMusic));
        Assert.True(screen.Shows("Music", "OffImage"));
    }

    [Fact]
    public void The_effects_switch_mutes_the_effects_player_and_a_second_flip_brings_it_back()
    {
        using var screen = new Settings_Screen();
        screen.Open();

        screen.TapSwitch("SoundEffects");
        screen.Slide<Toggle_Souns_On_Off>("SoundEffects");
        // Kept in a local because the second flip raises the volume again. Slide returns with the
        // switch at rest, so the next tap is not ignored.
        float muted = screen.Effects.Volume;
        screen.TapSwitch("SoundEffects");
        screen.Slide<Toggle_Souns_On_Off>("SoundEffects");

        Assert.Equal(0, muted);
        Assert.Equal(1, screen.Effects.Volume);
        Assert.Equal(0, screen.Prefs.GetInt(PrefKeys.SFXState));
        Assert.Equal(0, screen.Prefs.GetInt(PrefKeys.ToggleIsSound));
    }

    /// <summary>Two mistake switches on one screen share one progress: the first to see it pass 1 flips and sets it
    /// to 0, and the other goes on from 0, so it takes a whole slide more.</summary>
    [Fact]
    public void Two_switches_of_one_class_add_to_one_progress_and_flip_one_after_the_other()
    {
        Settings_Screen.ResetProgress();
        using var host = new Sudoku.Engine.Hosting.HeadlessHost(world =>
        {
            world.Localization.Load(Phrases.Languages, Phrases.Table());
            // Both panels hang on one canvas, which gives two live mistake switches in the same
            // frames.
            world.Screens.Add(new ScreenDefinition("Two", w => [TwoPanels(w, new GameSettings())]));
        });
        host.Load("Two");
        var switches = host.World.FindObjectsOfType<Toggle_For_Mistake>().ToArray();

        foreach (var s in switches) host.World.Tap(s.GameObject);
        // 0 stands for "not flipped yet", which is why frames are counted from 1.
        var flips = new int[2];
        for (int frame = 1; frame <= 60; frame++)
        {
            host.Step();
            for (int i = 0; i < 2; i++)
                if (flips[i] == 0 && switches[i].is_mistake_or_not) flips[i] = frame;
        }

        // The test does not care which switch flips first. Two switches add 4 x 2.5 / 60 = 0.167 a
        // frame, so the first flip comes at frame 6 or 7; the other then needs its own twelve or
        // thirteen, near frame 18 to 20.
        Array.Sort(flips);
        Assert.Equal(2, switches.Length);
        // Together: four advances a frame, half a slide. Then the other alone: a whole slide.
        Assert.InRange(flips[0], 6, 7);
        Assert.InRange(flips[1] - flips[0], 12, 13);
        Assert.All(switches, s => Assert.False(s.switching));
    }

    static GameObject TwoPanels(World world, GameSettings settings)
    {
        var canvas = Widgets.Stretched("Canvas");
        for (int i = 0; i < 2; i++)
        {
            // The music parts come first because the panel's Build takes them as arguments. The
            // panel is then made active directly, with no opening motion to wait for.
            var (music, sound) = SettingsPanel.BuildMusic(canvas, settings);
            SettingsPanel.Build(world, canvas, music, sound).Panel.Panel.SetActive(true);
        }
        return canvas;
    }
}
