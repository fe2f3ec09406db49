namespace Sudoku.Desktop.Tests;

/// <summary>The settings panel in the real window, clicked as a player would, with the sound written to a file by
/// SDL's disk driver: the music is heard while it is on and not while it is off, and the effects likewise. The
/// screenshots are kept in the test output's "screenshots" folder for review.</summary>
[Collection(SharedDisplay.Name)]
public sealed class SettingsWindowTests(XDisplay display) : IDisposable
{
    const string Card = "Canvas/SettingsPanel/Card";
    const float SwitchX = 815;
    const float NightY = 520, MusicY = 650, EffectsY = 780, CloseY = 1500;

    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-settings-test-").FullName;

    [WindowFact(Clicks = true)]
    public void The_switches_turn_night_mode_the_music_and_the_effects_off_and_on()
    {
        string shots = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "screenshots")).FullName;
        var audio = new DiskAudio(Path.Combine(_dir, "sound.raw"));
        string data = Path.Combine(_dir, "data");
        using var game = new GameWindow(display, data, audio.Environment);
        game.WaitForScreen("Menu");
        audio.WaitForHeard(0, "the music on the menu");

        game.Tap(980, 115, "Canvas/SettingsButton");
        game.Capture(Path.Combine(shots, "settings-1-open.png"));

        Flip(game, MusicY, "Music", "Toggle_Music_On_OFf: is_music_on_not = True");
        AssertSilentFromNow(audio, "the music switched off");
        game.Capture(Path.Combine(shots, "settings-2-music-off.png"));

        Flip(game, EffectsY, "SoundEffects", "Toggle_Souns_On_Off: is_sound_on_not = True");
        long closedMuted = audio.Length;
        CloseAndReopen(game);
        audio.WaitForPlayed(closedMuted, 1.5);
        Assert.Equal(-1, audio.FirstHeard(closedMuted));

        Flip(game, EffectsY, "SoundEffects", "Toggle_Souns_On_Off: is_sound_on_not = False");
        long closedHeard = audio.Length;
        CloseAndReopen(game);
        audio.WaitForHeard(closedHeard, "the panel's sounds with the effects on");

        Flip(game, MusicY, "Music", "Toggle_Music_On_OFf: is_music_on_not = False");
        long musicBack = audio.Length;
        audio.WaitForHeard(musicBack, "the music switched on again");

        game.Tap(SwitchX, NightY, Card + "/NightMode/Switch");
        Wait.Until("night mode stored", () => Stored(data).Contains("Toggle_is_nightmode=1"), () => Stored(data));
        game.WaitUntilStill();
        game.Capture(Path.Combine(shots, "settings-3-night-on.png"));
        game.Close();
    }

    static void Flip(GameWindow game, float y, string row, string logLine)
    {
        game.Tap(SwitchX, y, $"{Card}/{row}/Switch");
        game.App.WaitFor($"the log line '{logLine}'", a => a.Log.Any(l => l.EndsWith(logLine, StringComparison.Ordinal)));
    }

    /// <summary>Closing and opening the panel plays its two sounds.</summary>
    static void CloseAndReopen(GameWindow game)
    {
        game.Tap(540, CloseY, Card + "/CloseButton");
        game.Tap(980, 115, "Canvas/SettingsButton");
    }

    /// <summary>What was queued before the switch may still be written; after a third of a second all is quiet.</summary>
    static void AssertSilentFromNow(DiskAudio audio, string what)
    {
        long quietFrom = audio.Length + DiskAudio.BytesPerSecond / 3;
        audio.WaitForPlayed(quietFrom, 1.5);
        Assert.True(audio.FirstHeard(quietFrom, quietFrom + (long)(1.5 * DiskAudio.BytesPerSecond)) < 0, $"Sound was heard with {what}.");
    }

    static string Stored(string data)
    {
        string file = Path.Combine(data, "preferences.txt");
        return File.Exists(file) ? File.ReadAllText(file) : "";
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
