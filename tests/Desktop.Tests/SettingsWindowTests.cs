namespace Sudoku.Desktop.Tests;

/// <summary>The settings panel in the real window, clicked as a player would, with the sound written to a file by
/// SDL's disk driver: the music is heard while it is on and not while it is off, and the effects likewise.</summary>
public sealed class SettingsWindowTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    const string Card = "Canvas/SettingsPanel/Card";
    const float SwitchX = 815;
    const float NightY = 390, MusicY = 520, EffectsY = 650, CloseY = 1630;

    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-settings-test-").FullName;

    [WindowFact(Clicks = true)]
    public void The_switches_turn_night_mode_the_music_and_the_effects_off_and_on()
    {
        var audio = new DiskAudio(Path.Combine(_dir, "sound.raw"));
        string data = Path.Combine(_dir, "data");
        using var game = new GameWindow(display, data, audio.Environment);
        game.WaitForScreen("Menu");
        audio.WaitForHeard(0, "the music on the menu");

        game.Tap(980, 115, "Canvas/SettingsButton");
        game.Keep("settings-1-open");

        Flip(game, MusicY, "Music", "Toggle_Music_On_OFf: is_music_on_not = True");
        audio.WaitUntilQuiet("the sound to stop with the music switched off");
        game.Keep("settings-2-music-off");

        Flip(game, EffectsY, "SoundEffects", "Toggle_Souns_On_Off: is_sound_on_not = True");
        long muted = audio.Length;
        CloseAndReopen(game);
        Assert.False(audio.HeardSince(muted), "The panel's sounds were heard with the effects off.");
        Assert.Equal(muted, audio.Length);

        Flip(game, EffectsY, "SoundEffects", "Toggle_Souns_On_Off: is_sound_on_not = False");
        long unmuted = audio.Length;
        CloseAndReopen(game);
        audio.WaitForHeard(unmuted, "the panel's sounds with the effects on");
        audio.WaitUntilQuiet("the panel's sounds to end, with the music still off");

        Flip(game, MusicY, "Music", "Toggle_Music_On_OFf: is_music_on_not = False");
        audio.WaitForHeard(audio.Length, "the music switched on again");

        game.Tap(SwitchX, NightY, Card + "/NightMode/Switch");
        Wait.Until("night mode stored", () => Stored(data).Contains("Toggle_is_nightmode=1"), () => Stored(data));
        game.WaitUntilStill();
        game.Keep("settings-3-night-on");
        game.Close();
    }

    /// <summary>A close moves the panel from the next fixed step on; until the panel is gone the window is not still,
    /// or a click that waited for the still would land on the closing panel's shade.</summary>
    [WindowFact(Clicks = true)]
    public void The_window_is_still_only_once_a_closed_panel_is_gone()
    {
        using var game = new GameWindow(display, Path.Combine(_dir, "data"));
        game.WaitForScreen("Menu");
        var page = Page(game.Look("still-1-menu"));
        game.Tap(980, 115, "Canvas/SettingsButton");
        Assert.NotEqual(page, Page(game.Look("still-2-shaded")));

        // The pointer rests on the control first, as it does when a busy machine is slow to send the click: the
        // click then changes nothing on the first frame.
        game.Point(540, CloseY);
        game.WaitUntilStill();
        int closes = game.Taps(Card + "/CloseButton");
        game.Click(540, CloseY);
        game.WaitForTaps(Card + "/CloseButton", closes + 1);
        game.WaitForStillSaid();
        Assert.Equal(page, Page(game.Look("still-3-closed")));
        game.Close();
    }

    /// <summary>A pixel of the page beside the card, which the panel's shade darkens.</summary>
    static (byte, byte, byte) Page(StbImageSharp.ImageResult image)
    {
        int at = (650 * image.Width + 20) * 4;
        return (image.Data[at], image.Data[at + 1], image.Data[at + 2]);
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
