using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.settings;
using Sudoku.Game.themes;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The settings: five sliding switches, two for the desktop's habits, and the music player's controls. The music itself and the sound
/// settings live outside the panel (<see cref="BuildMusic"/>), so they play and apply while the panel is closed.</summary>
public static class SettingsPanel
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 Track = new(170, 90);
    static readonly Vector2 Knob = new(72, 72);
    static readonly Color Off = Color.FromHex(0xC9CED8);
    const float RowStep = 130;
    const float WideLeft = -390, WideRight = 400;
    // The left column's rows stand this much lower than in the tall card.
    const float WideDrop = 370;

    /// <summary>The music player and the sound settings; the music player's controls are set by <see cref="Build"/>.</summary>
    public static (MusicPlayer Music, Sound_On_Off Sound) BuildMusic(GameObject canvas, GameSettings settings)
    {
        var holder = Stretched(ObjectNames.CanvasWithMusicPlayer, canvas);
        var playerObject = Stretched("MusicPlayer", holder);
        var player = playerObject.AddComponent<MusicPlayer>();
        player.PlayingAudioClips = playerObject.AddComponent<AudioSource>();
        player.PlayingAudioClips.MixedAhead = true;
        player.Tracks = [.. settings.Music()];
        return (player, holder.AddComponent<Sound_On_Off>());
    }

    /// <summary>On the board the night-mode switch presses the board's own night control; elsewhere it switches the
    /// stored colour sets the board will show.</summary>
    public static (ModalPanel Panel, Button Close) Build(World world, GameObject canvas, MusicPlayer music, Sound_On_Off sound,
        Grid? grid = null, Button? nightControl = null)
    {
        var panel = ModalPanel.Build(canvas, "SettingsPanel", "Settings", "Settings", new Vector2(820, 1620));
        var card = panel.Card;
        // In a wide window the switches and the player sit side by side.
        card.WhenWide(Centre, Vector2.Zero, new Vector2(1600, 860));
        float y = 570;
        // The captions read as one column, so none is drawn smaller than the others.
        var captions = new FitGroup();
        var night = Pictured(Row<Toggle_For_Night_Mode>(card, captions, "NightMode", "Night_Mode", "Night mode", y, Icon.Moon), Icon.Moon, Icon.Sun);
        night.Grid = grid;
        night.SettingColorOfNotesDependingOnNightmode = grid?.GetComponent<SettingColorOfNotesDependingOnNightmode>();
        Bind(night, night.Switching, nightControl is null ? ColourSetsWithoutBoard(canvas) : nightControl.Press);
        var musicSwitch = Pictured(Row<Toggle_Music_On_OFf>(card, captions, "Music", "Music", "Music", y -= RowStep, Icon.Music), Icon.Music);
        Bind(musicSwitch, musicSwitch.Switching, sound.Change_Bg_Music_State);
        var effects = Pictured(Row<Toggle_Souns_On_Off>(card, captions, "SoundEffects", "Sound_Effects", "Sound effects", y -= RowStep, Icon.Speaker), Icon.Speaker);
        Bind(effects, effects.Switching, sound.Change_SFX_State);
        var mistakes = Row<Toggle_For_Mistake>(card, captions, "Mistakes", "Count_Mistakes", "Count mistakes", y -= RowStep, Icon.Check).toggle;
        // A first tap stores the setting as the switch shows it, so the board stops counting while it slides on.
        Bind(mistakes, mistakes.GameObject.AddComponent<ChangingMistakesState>().ChangeStateToOpposite, mistakes.Switching);
        var helps = Row<Toggle_ForDisablingInterface>(card, captions, "Highlighting", "Highlighting", "Highlighting", y -= RowStep, Icon.Bulb).toggle;
        Bind(helps, helps.Switching);
        // The desktop's habits stand over the player in a wide window.
        var protect = Row<ProtectPuzzleNumbersSwitch>(card, captions, "ProtectPuzzleNumbers", "Protect_Puzzle_Numbers",
            "Protect the puzzle's numbers", y -= RowStep, Icon.Lock, new Vector2(WideRight, 200)).toggle;
        Bind(protect, protect.Switching);
        var clashes = Row<MarkClashesSwitch>(card, captions, "MarkClashes", "Mark_Clashes", "Mark clashes", y -= RowStep,
            Icon.Check, new Vector2(WideRight, 70)).toggle;
        Bind(clashes, clashes.Switching);
        BuildPlayerControls(card, music, MusicPlayer.StoredAsPaused(world.Prefs), y - 200);

        var close = TextButton(card, "CloseButton", "Close", "Close", new Vector2(0, y - 460), new Vector2(620, 115));
        close.GameObject.WhenWide(Centre, new Vector2(WideRight, -340));
        close.OnClick.AddListener(() => panel.Close());
        panel.ClosesOnShadeTap(close);
        return (panel, close);
    }

    /// <summary>A row with a picture, a caption and a switch; returns the switch and the picture. In a wide window it
    /// stands in the left column, as high as in the tall one, unless given a place of its own.</summary>
    static (TSwitch toggle, GameObject picture) Row<TSwitch>(GameObject card, FitGroup captions, string name, string phrase, string caption, float y, Icon icon,
        Vector2? widePlace = null)
        where TSwitch : SlidingSwitch<TSwitch>, new()
    {
        var row = Box(name, Centre, new Vector2(0, y), new Vector2(720, 110), card)
            .WhenWide(Centre, widePlace ?? new Vector2(WideLeft, y - WideDrop));
        var picture = Picture(row, "OnImage", icon, Palette.Accent);
        // Two lines where a translation needs them, so every caption keeps one size.
        var label = Box("Caption", new Vector2(0, 0.5f), new Vector2(320, 0), new Vector2(400, 104), row)
            .AddText(caption, 46, Palette.Ink, TextAlignment.MiddleLeft);
        label.Wraps = true;
        label.Group = captions;
        label.Localized(phrase).Unread();

        var track = Box("Switch", new Vector2(1, 0.5f), new Vector2(-Track.X / 2, 0), Track, row);
        var trackImage = track.AddImage(Off, Art.Tile(Track.X, Track.Y, Track.Y / 2));
        var knob = Box("Knob", Centre, Vector2.Zero, Knob, track);
        knob.AddImage(Color.White, Art.Tile(Knob.X, Knob.Y, Knob.X / 2), takesTaps: false);

        var toggle = track.AddComponent<TSwitch>();
        toggle.onColorBg = Palette.Accent;
        toggle.offColorBg = Off;
        toggle.toggleBgImage = trackImage;
        toggle.toggle = track.Transform;
        toggle.handle = knob;
        toggle.handleOffset = 9;
        toggle.speed = 2.5f;
        toggle.Toggles(() => toggle.ShowsOn).GameObject.HeardAsOne(() => label.Content);
        return (toggle, picture);
    }

    /// <summary>The row's picture shows the setting on; a second shows it off: another icon, or the same one faded.</summary>
    static TSwitch Pictured<TSwitch>((TSwitch toggle, GameObject picture) row, Icon icon, Icon? offIcon = null)
        where TSwitch : SlidingSwitchWithStateImages<TSwitch>
    {
        var (toggle, onImage) = row;
        toggle.ImageForShowingEnabledState = onImage;
        toggle.ImageForShowingDisabledState = Picture(onImage.Parent!, "OffImage", offIcon ?? icon,
            offIcon is null ? Palette.InkSoft.WithAlpha(0.35f) : Palette.InkSoft);
        return toggle;
    }

    static Action ColourSetsWithoutBoard(GameObject canvas)
    {
        var sets = Stretched("ColourSets", canvas);
        var board = sets.AddComponent<Change_Grid_Color>();
        var pad = sets.AddComponent<Change_Number_Button_Color>();
        return () =>
        {
            board.Change_Theme_Color();
            pad.Change_Theme_Color();
        };
    }

    static void Bind(Component onTrack, params Action[] actions)
    {
        var button = onTrack.GameObject.AddComponent<Button>();
        button.Colors = PressColors;
        foreach (var action in actions) button.OnClick.AddListener(action);
    }

    static GameObject Picture(GameObject row, string name, Icon icon, Color color)
    {
        var picture = Box(name, new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(72, 72), row);
        picture.AddImage(color, Art.IconOf(icon), takesTaps: false);
        return picture;
    }

    /// <summary>The track's name over previous, pause and next.</summary>
    static void BuildPlayerControls(GameObject card, MusicPlayer music, bool startsPaused, float y)
    {
        const float blur = 24;
        Box("MusicPlayerShadow", Centre, new Vector2(0, y - 8), new Vector2(720 + 2 * blur, 250 + 2 * blur), card)
            .WhenWide(Centre, new Vector2(WideRight, -118))
            .AddImage(Palette.Ink.WithAlpha(0.12f), new ShadowPicture(720, 250, blur), takesTaps: false);
        var group = Box("MusicPlayerControls", Centre, new Vector2(0, y), new Vector2(720, 250), card)
            .WhenWide(Centre, new Vector2(WideRight, -110));
        group.AddImage(Palette.SecondaryButton, Art.Tile(720, 250), takesTaps: false);
        music.TextWithTrackName = Box("TrackName", Centre, new Vector2(0, 70), new Vector2(660, 70), group)
            .AddText(" ", 42, Palette.Ink, weight: FontWeight.Bold);
        var previous = IconButton(group, "PreviousButton", new Vector2(-160, -45), Icon.Next);
        previous.Icon.Transform.LocalEulerZ = 180;
        previous.Button.Spoken("Previous_Track").OnClick.AddListener(music.PlayPreviousTrack);
        var pause = IconButton(group, "PauseButton", new Vector2(0, -45), Icon.Pause);
        // Taps take turns, the first one doing what the stored state calls for; switching the music off and on
        // can change the pause without a tap, so the turn is read from the player.
        pause.Button.Toggles(() => music.IsPaused).Spoken("Pause");
        var turns = pause.Button.GameObject.AddComponent<ButtonWithDifferentFunctional>();
        turns.IsOddTurn = () => music.IsPaused == startsPaused;
        turns.OnClickIfOddTime.AddListener(startsPaused ? music.Resume : music.Pause);
        turns.OnClickIfEvenTime.AddListener(startsPaused ? music.Pause : music.Resume);
        music.ImageOfPauseButton = pause.Icon;
        music.PauseButtonSpriteWhenMusicOn = Art.IconOf(Icon.Pause);
        music.PauseButtonSpriteWhenMusicOff = Art.IconOf(Icon.Play);
        IconButton(group, "NextButton", new Vector2(160, -45), Icon.Next).Button.Spoken("Next_Track").OnClick.AddListener(music.PlayNextTrack);
    }
}
