/*
 * Puts the settings panel of the menu or the board under test on a headless host, with no window.
 * The constructor clears the switches' static progress, starts the host and loads a screen; the
 * helpers then find objects by their canvas paths, mostly from a row name such as "Mistakes". Open
 * has to come before a tap on a switch, and OnBoard tells it which buttons lead to the panel. Time
 * moves only as the host is stepped or run, so a slide needs frames after its tap.
 */
using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Storage;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.settings;

namespace Sudoku.Game.Tests.settings;

/// <summary>The real menu (or board) with its settings panel, the music player and the sound settings, from a
/// store prepared before the screen loads. The switches' class-level progress starts at 0.</summary>
internal sealed class Settings_Screen : IDisposable
{
    public const string Card = "Canvas/SettingsPanel/Card";
    public const string Player = "Canvas/CanvasWithMusicPlayer/MusicPlayer";
    public const string Controls = Card + "/MusicPlayerControls";

    public Settings_Screen(Action<PreferencesStore>? prepare = null, bool onBoard = false, string? dataFolder = null)
    {
        // Progress is static and outlives a host, so a slide left unfinished by an earlier test
        // would shorten the first slide here.
        ResetProgress();
        Host = onBoard
            ? GameHost.StartOnBoard(dataFolder: dataFolder, beforeLoad: h => prepare?.Invoke(h.World.Prefs))
            : MenuHost(prepare, dataFolder);
        OnBoard = onBoard;
    }

    public HeadlessHost Host { get; }
    public bool OnBoard { get; private set; }
    public PreferencesStore Prefs => Host.World.Prefs;
    public MusicPlayer Music => Host.Get<MusicPlayer>(Player);
    public AudioSource Source => Host.Get<AudioSource>(Player);
    public GameObject PlayerObject => Host.Get(Player);
    public string TrackName => Host.TextOf(Controls + "/TrackName");
    public AudioSource Effects => Host.Get<AudioSource>(ObjectNames.SFXManager);
    public AudioSource Loop => Host.Get<AudioSource>(ObjectNames.AudioManager);

    public static string SwitchOf(string row) => $"{Card}/{row}/Switch";

    public T Switch<T>(string row) where T : class => Host.Get<T>(SwitchOf(row));
    public Color TrackColor(string row) => Host.ColorOf(SwitchOf(row));
    public float KnobX(string row) => Host.Get(SwitchOf(row) + "/Knob").Transform.LocalPosition.X;
    public Vector3 Knob(string row) => Host.Get(SwitchOf(row) + "/Knob").Transform.LocalPosition;
    public bool Shows(string row, string image) => Host.Get($"{Card}/{row}/{image}").ActiveSelf;

    /// <summary>On the board the settings open from the pause panel.</summary>
    public void Open()
    {
        if (OnBoard)
        {
            Host.Tap("Canvas/TopBar/PauseButton");
            // Waits out the panel's motion with 0.1 s to spare, so that the next tap meets a panel
            // at rest.
            Host.Run(ModalPanel.MotionTime + 0.1);
        }
        Host.Tap(OnBoard ? "Canvas/PausePanel/Card/SettingsButton" : "Canvas/SettingsButton");
        Host.Run(ModalPanel.MotionTime + 0.1);
    }

    /// <summary>Leaves for the board, as its mode buttons would, and opens the settings there.</summary>
    public void OpenOnBoard()
    {
        // The same host loads the board, so the store and any half-done progress carry over.
        // OnBoard must change before Open, which picks its path by it.
        Host.Load(ScreenNames.GamePlay);
        OnBoard = true;
        Open();
    }

    public void Close()
    {
        Host.Tap(Card + "/CloseButton");
        Host.Run(ModalPanel.MotionTime + 0.1);
    }

    public void TapSwitch(string row) => Host.Tap(SwitchOf(row));

    /// <summary>Runs frames until the switch rests; gives the number of frames the slide took.</summary>
    public int Slide<T>(string row) where T : SlidingSwitch<T>
    {
        // Gives 0 if the switch is already at rest. The limit of 600 frames ends the loop if the
        // switch never stops, so a test fails on its count instead of hanging.
        var toggle = Switch<T>(row);
        int frames = 0;
        while (toggle.switching && frames < 600)
        {
            Host.Step();
            frames++;
        }
        return frames;
    }

    public static void ResetProgress()
    {
        Toggle_ForDisablingInterface.t = 0;
        Toggle_For_Mistake.t = 0;
        Toggle_For_Night_Mode.t = 0;
        Toggle_Music_On_OFf.t = 0;
        Toggle_Souns_On_Off.t = 0;
    }

    static HeadlessHost MenuHost(Action<PreferencesStore>? prepare, string? dataFolder)
    {
        var host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings()), dataFolder);
        // The store is filled after the host exists but before the menu loads, so the switches
        // start from the prepared values.
        prepare?.Invoke(host.World.Prefs);
        host.Load(ScreenNames.Menu);
        return host;
    }

    public void Dispose() => Host.Dispose();
}
