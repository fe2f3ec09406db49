using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>
/// The gameplay screen. Tree order settles the order of starts: the game state and the effects player come first,
/// then the puzzle banks, the board (which builds and fills its squares in its start), the colour sets on the board,
/// and the digit blocking, which must see the filled squares. Panels come last so they draw over everything.
/// </summary>
public static class GamePlayScreen
{
    public const string Name = "GamePlay";

    /// <summary>The pause panel comes and goes quicker than the game-over panel: the player asked for it.</summary>
    const float PausePanelMotionTime = 0.3f;

    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static ScreenDefinition Definition(GameSettings settings) => new(Name, _ => Build(settings));

    static IReadOnlyList<GameObject> Build(GameSettings settings)
    {
        var canvas = Stretched("Canvas");
        canvas.AddImage(Palette.Page, takesTaps: false);
        canvas.AddComponent<KeyboardPlay>();

        var services = new GameObject("BoardServices");
        canvas.AddChild(services);
        services.AddComponent<Sudoku_Data>();
        services.AddComponent<Line_Indicator>();
        services.AddComponent<InterfaceDisabler>();
        services.AddComponent<HighlightingSquares>();

        var (modeLabel, mistakes) = BuildTopBar(canvas);
        BoardLayout.Build(canvas, modeLabel);
        PadLayout.Build(canvas);
        new GameObject("Blocking").AddComponent<BlockingNumberButtons>().gameObject.SetParent(canvas);
        var pauseButton = canvas.FindPath("TopBar/PauseButton")!.GetComponent<Button>()!;
        var (pause, resume) = BuildPausePanel(canvas, pauseButton);
        var gameOver = BuildGameOverPanel(canvas, mistakes);
        BuildBackButton(canvas, pause, resume, pauseButton, gameOver);
        return new[] { Persistent.GameState(), Persistent.EffectsPlayer(settings), canvas };
    }

    /// <summary>The mode's name, the mistakes, the clock and the pause control above the board.</summary>
    static (Text mode, Lives mistakes) BuildTopBar(GameObject canvas)
    {
        var bar = Box("TopBar", Top, new Vector2(0, -115), new Vector2(1000, 190), canvas);
        var mode = Box("ModeLabel", Centre, new Vector2(0, 45), new Vector2(600, 80), bar)
            .AddText(" ", 56, Palette.Ink, weight: FontWeight.Bold);

        var mistakesGroup = Box("Mistakes", Centre, new Vector2(-370, -45), new Vector2(260, 80), bar);
        Box("Caption", new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(160, 60), mistakesGroup)
            .AddText("Mistakes", 34, Palette.InkSoft, TextAlignment.MiddleLeft).Localized("Mistakes");
        var mistakeText = Box("Count", new Vector2(1, 0.5f), new Vector2(-50, 0), new Vector2(100, 60), mistakesGroup)
            .AddText("0/3", 40, Palette.Ink, TextAlignment.MiddleRight, FontWeight.Bold);

        var clockObject = Box("Clock", Centre, new Vector2(370, -45), new Vector2(260, 80), bar);
        var clock = clockObject.AddText("00:00:00", 44, Palette.Ink, TextAlignment.MiddleRight, FontWeight.Bold);
        clockObject.AddComponent<Timer>().text_clock = clock;

        var pause = Box("PauseButton", Centre, new Vector2(440, 45), new Vector2(110, 110), bar);
        var pauseImage = pause.AddImage(Palette.Tile, Art.Tile(110, 110));
        var pauseButton = pause.AddComponent<Button>();
        pauseButton.targetGraphic = pauseImage;
        pauseButton.colors = PressColors;
        Box("Icon", Centre, Vector2.Zero, new Vector2(56, 56), pause).AddImage(Palette.InkSoft, Art.IconOf(Icon.Pause), takesTaps: false);

        var lives = mistakesGroup.AddComponent<Lives>();
        lives.mistake_text = mistakeText;
        lives.mistake_obj = mistakesGroup;
        lives.total_lives = 3;
        lives.play_audio = n => SFX_Manager.instance?.PlayAudio(n);
        return (mode, lives);
    }

    static (GameObject panel, Button resume) BuildPausePanel(GameObject canvas, Button pauseButton)
    {
        var (panel, card) = PanelLayout.Build(canvas, "PausePanel", "Paused", "Paused");
        var menu = panel.AddComponent<Pause_Menu>();
        menu.time_text = PanelLayout.Reading(card, "Time", "Time", -230);
        var resume = TextButton(card, "ResumeButton", "Resume", "Resume", new Vector2(0, -70), new Vector2(620, 130), primary: true);
        var restart = TextButton(card, "RestartButton", "Restart", "Restart", new Vector2(0, -230), new Vector2(620, 130));
        restart.onClick.AddListener(() => Restart(restart));
        var motion = PanelMotion.Add(panel, card);
        var sounds = panel.AddComponent<Close_Panel>();
        pauseButton.onClick.AddListener(() => OpenPause(menu, motion, sounds));
        resume.onClick.AddListener(() => ClosePause(motion, sounds));
        return (panel, resume);
    }

    static GameObject BuildGameOverPanel(GameObject canvas, Lives mistakes)
    {
        var (panel, card) = PanelLayout.Build(canvas, "GameOverPanel", "Game_Over", "Game Over");
        panel.AddComponent<Gameover_Menu>().text_clock = PanelLayout.Reading(card, "Time", "Time", -230);
        var restart = TextButton(card, "RestartButton", "Restart", "Restart", new Vector2(0, -150), new Vector2(620, 130), primary: true);
        restart.onClick.AddListener(() => Restart(restart));
        mistakes.gameover_panel = panel;
        mistakes.open_gameover_panel = PanelMotion.Add(panel, card).Open;
        return panel;
    }

    /// <summary>The win, settings, image-selection and exit panels are not on this screen yet; left unset, they count
    /// as closed.</summary>
    static void BuildBackButton(GameObject canvas, GameObject pause, Button resume, Button pauseButton, GameObject gameOver)
    {
        var back = new GameObject("BackButton").AddComponent<BackButtonInGameScene>();
        back.PausePanel = pause;
        back.ButtonWhichContinues = resume;
        back.ButtonWhichPauses = pauseButton;
        back.GameOverPanel = gameOver;
        back.gameObject.SetParent(canvas);
    }

    static void OpenPause(Pause_Menu menu, PanelMotion motion, Close_Panel sounds)
    {
        Difficulty_Level.instance?.Set_Paused(true);
        motion.Open(PausePanelMotionTime);
        menu.Display_Time();
        sounds.Play_Open_Audio();
    }

    /// <summary>Ignored while the panel still opens: the animators would refuse the close, but the game would run on
    /// under an open panel.</summary>
    static void ClosePause(PanelMotion motion, Close_Panel sounds)
    {
        if (motion.IsMoving) return;
        Difficulty_Level.instance?.Set_Paused(false);
        motion.Close(PausePanelMotionTime);
        sounds.Play_Close_Audio();
    }

    /// <summary>A new game of the same mode: leaving saves the unfinished one, as any exit does.</summary>
    static void Restart(Component from)
    {
        Difficulty_Level.instance?.Set_Paused(false);
        from.World.Screens.Load(Name);
    }
}
