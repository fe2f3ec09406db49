using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;
using Sudoku.Engine;
using Sudoku.Game.assets;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.history;
using Sudoku.Game.review;
using Sudoku.Game.settings;
using Timer = Sudoku.Game.game_flow.Timer;
using Sudoku.Game.printing;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>
/// The gameplay screen. Tree order settles the order of starts: the game state and the effects player come first,
/// then the puzzle banks, the board (which builds and fills its squares in its start), the colour sets on the board,
/// and the digit blocking, which must see the filled squares. Panels come last so they draw over everything.
/// </summary>
public static class GamePlayScreen
{
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static ScreenDefinition Definition(GameSettings settings) => new(ScreenNames.GamePlay, world => Build(world, settings));

    static IReadOnlyList<GameObject> Build(World world, GameSettings settings)
    {
        var (canvas, background, menu) = ScreenCanvas.Open(settings);
        canvas.AddComponent<SceneNavigation>();
        canvas.AddComponent<KeyboardPlay>();

        var services = new GameObject("BoardServices");
        canvas.AddChild(services);
        services.AddComponent<Sudoku_Data>();
        services.AddComponent<Line_Indicator>();
        services.AddComponent<InterfaceDisabler>();
        services.AddComponent<HighlightingSquares>();

        var top = BuildTopBar(canvas);
        var (board, grid) = BoardLayout.Build(canvas, top.mode);
        var pad = PadLayout.Build(canvas, grid);
        var marks = MarksRowLayout.Build(canvas, grid, grid.GetComponent<DigitFilter>()!);
        new GameObject("Blocking").AddComponent<BlockingNumberButtons>().GameObject.SetParent(canvas);
        var explanation = AssistLayout.Build(canvas, grid, pad.Stock);
        var night = NightLayout.Build(canvas, background, pad.Tools.FindChild(ObjectNames.NoteButton)!.GetComponent<Note_Button>()!,
            top.bar, pad.Tools, pad.Digits, marks.Row, canvas.FindChild("AssistBar")!, explanation.Card);
        night.Switched += marks.NightSwitched;
        NightModeControl.Bind(grid, top.night.button, top.night.icon, night);

        var (pause, resume) = GamePanels.BuildPause(canvas, menu, top.pause, grid);
        var (leave, stay) = GamePanels.BuildLeave(canvas, menu, top.back);
        var (music, sound) = SettingsPanel.BuildMusic(canvas, settings);
        var (settingsPanel, closeSettings) = SettingsPanel.Build(world, canvas, music, sound, grid, top.night.button);
        IconButton(pause.Card, "SettingsButton", new Vector2(330, 390), Icon.Gear).Button.Spoken("Settings").OnClick.AddListener(settingsPanel.Open);
        var hintOffer = GamePanels.BuildAdvert(canvas, pad.HintButton, pad.Stock);
        var gameOver = GamePanels.BuildGameOver(canvas, menu, top.mistakes);
        var win = GamePanels.BuildWin(world, canvas, menu, board,
            [pad.Tools, pad.Digits, top.pause.GameObject, top.back.GameObject, top.themes.GameObject, top.night.button.GameObject]);
        var themes = ThemeChoice.Build(canvas, background, () => menu.Set_Pause(false));
        top.themes.OnClick.AddListener(() =>
        {
            menu.Set_Pause(true);
            themes.Panel.Open();
        });
        ThemeChoice.Wallet(background, ThemeChoice.WinBalance(win.Card, win.Win), themes);

        var back = canvas.AddComponent<BackButtonInGameScene>();
        back.ImageSelectionPanel = themes.Panel.Panel;
        back.ButtonForClosingImageSelectionPanel = themes.Close;
        back.PausePanel = pause.Panel;
        back.ButtonWhichContinues = resume;
        back.ButtonWhichPauses = top.pause;
        back.SettingsPanel = settingsPanel.Panel;
        back.ButtonForClosingSettingsPanel = closeSettings;
        back.ExitPanel = leave.Panel;
        back.ButtonForClosingExitPanel = stay;
        back.GameOverPanel = gameOver;
        back.WinPanel = win.Panel;

        var history = canvas.FindChild("History")!.GetComponent<BoardHistory>()!;
        var reviewer = history.GameObject.AddComponent<GameReviewer>();
        (reviewer.Grid, reviewer.History) = (grid, history);
        // Only a game still in play is thrown away: a won or lost one is over.
        var review = ReviewLayout.Build(canvas, reviewer, () => GamePanels.Leave(menu, ScreenNames.GamePlay),
            () => !win.Panel.ActiveSelf && !gameOver.ActiveSelf && GamePanels.HoldsEntries(grid));
        foreach (var card in new[] { pause.Card, gameOver.FindChild("Card")!, win.Card })
            card.FindChild(ObjectNames.ReviewButton)!.GetComponent<Button>()!.OnClick.AddListener(() => review.Open());

        // Last in the tree, so it writes the game after every other part has handled the frame's taps and keys.
        canvas.AddChild(new GameObject("SaveWhilePlaying")).AddComponent<SaveWhilePlaying>().Board = grid;
        var printed = NoticeLayout.Build(canvas);
        var notes = pad.Tools.FindChild(ObjectNames.NoteButton)!.GetComponent<Note_Button>()!;
        NoticeLayout.Reason(canvas, pad.HintButton, () => notes.active, "Hint_Off_In_Notes");
        var printing = printed.GameObject.AddComponent<SheetPrinting>();
        printing.Documents = settings.Documents;
        printing.Printed += printed.Tell;
        pause.Card.FindChild(ObjectNames.PrintButton)!.GetComponent<Button>()!.OnClick.AddListener(() =>
        {
            var puzzle = new PrintedPuzzle(top.mode.Content, grid.DealtGivens(), grid.Solution());
            printing.Print(() => [puzzle]);
        });
        // The notes switch: the first of the tools, and pressed by mistake it changes nothing on the board. Tab follows
        // the places, which differ between the tall and the wide layout (the marks over the digits, or under them).
        var (keys, ring) = FocusLayout.Build(arrowsMoveFocus: false, readingOrder: true, pad.Tools.FindChild(ObjectNames.NoteButton)?.GetComponent<Selectable>());
        // Over every panel the screen's back handling knows, the review first, then the advert break: it opens over the
        // theme panel.
        // A break already ended is left to close, so a second press reaches the theme panel.
        var topPanels = keys.AddComponent<BackKeyClosesTopPanels>();
        // The review lies over every panel it is opened from, and closes back to it.
        topPanels.Add(review.Panel, review.Panel.FindChild("CloseButton")!.GetComponent<Button>()!);
        topPanels.Panels.Add((() => themes.Ads.IsShowing, themes.Ads.SkipButton));
        topPanels.Add(hintOffer.Panel.Panel, hintOffer.Close);
        topPanels.Add(win.Panel, win.Card.FindChild("MenuButton")!.GetComponent<Button>()!);
        var cardCloser = keys.AddComponent<BackKeyClosesCard>();
        cardCloser.Card = explanation.Card;
        cardCloser.StepBack = explanation.Teacher.StepBack;
        // Before the focus navigator, which would take the arrows for the review's buttons.
        var reviewKeys = new GameObject("ReviewKeys");
        reviewKeys.AddComponent<ReviewKeys>().View = review;
        return new[] { reviewKeys, keys, Persistent.GameState(), Persistent.EffectsPlayer(settings), canvas, ring };
    }

    const float WideTile = 78, WideTileGap = 8;

    /// <summary>The room the mode's name keeps beside the icons: 16 pixels in the smallest window of each shape
    /// (540x960 tall, 1280x720 wide).</summary>
    const float TitleClearance = 32, WideTitleClearance = 26;

    /// <summary>The way back, the themes, the mode's name, night mode and the pause control; under them the mistakes and the clock.</summary>
    static (GameObject bar, Text mode, Lives mistakes, Button back, Button pause, (Button button, Image icon) night, Button themes) BuildTopBar(GameObject canvas)
    {
        // Beside the board the bar is narrower: the icons close in on smaller tiles, two at each end, and leave the
        // mode's name room enough for its longest translations, on two lines if it must.
        float wide = WideLayout.ColumnWidth;
        var bar = Box("TopBar", Top, new Vector2(0, -115), new Vector2(1000, 190), canvas)
            .WhenWide(Centre, new Vector2(WideLayout.ColumnX, WideLayout.Top - WideLayout.Margin - 95), new Vector2(wide, 190));
        var wideTile = new Vector2(WideTile, WideTile);
        float nearEnd = wide / 2 - WideTile / 2, nextIn = nearEnd - WideTile - WideTileGap;
        var back = IconButton(bar, "BackButton", new Vector2(-440, 45), Icon.Back).Button.Spoken("Back");
        back.GameObject.WhenWide(Centre, new Vector2(-nearEnd, 45), wideTile);
        var themes = IconButton(bar, "ThemesButton", new Vector2(-320, 45), Icon.Palette).Button.Spoken("Themes");
        themes.GameObject.WhenWide(Centre, new Vector2(-nextIn, 45), wideTile);
        var night = IconButton(bar, "NightButton", new Vector2(320, 45), Icon.Moon);
        night.Button.GameObject.WhenWide(Centre, new Vector2(nextIn, 45), wideTile);
        var mode = Box("ModeLabel", Centre, new Vector2(0, 45), new Vector2(2 * (320 - 110 / 2 - TitleClearance), 80), bar)
            .WhenWide(Centre, new Vector2(0, 45), new Vector2(2 * (nextIn - WideTile / 2 - WideTitleClearance), 110))
            .AddText(" ", 56, Palette.Ink, weight: FontWeight.Bold);
        mode.Wraps = true;
        var pause = IconButton(bar, ObjectNames.PauseButton, new Vector2(440, 45), Icon.Pause).Button.Spoken("Pause");
        pause.GameObject.WhenWide(Centre, new Vector2(nearEnd, 45), wideTile);

        var mistakesGroup = Box("Mistakes", Centre, new Vector2(-370, -45), new Vector2(260, 80), bar)
            .WhenWide(Centre, new Vector2(-wide / 2 + 130, -45));
        Box("Caption", new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(160, 60), mistakesGroup)
            .AddText("Mistakes", 34, Palette.InkSoft, TextAlignment.MiddleLeft).Localized("Mistakes");
        mistakesGroup.HeardAsOne();
        var mistakeText = Box("Count", new Vector2(1, 0.5f), new Vector2(-50, 0), new Vector2(100, 60), mistakesGroup)
            .AddText("0/3", 40, Palette.Ink, TextAlignment.MiddleRight, FontWeight.Bold);

        var clockObject = Box("Clock", Centre, new Vector2(370, -45), new Vector2(260, 80), bar)
            .WhenWide(Centre, new Vector2(wide / 2 - 130, -45));
        var clock = clockObject.AddText("00:00:00", 44, Palette.Ink, TextAlignment.MiddleRight, FontWeight.Bold);
        clockObject.AddComponent<Timer>().text_clock = clock;
        clockObject.HeardAsOne(() => $"{clock.Say("Time")} {clock.Content}");

        var lives = mistakesGroup.AddComponent<Lives>();
        lives.mistake_text = mistakeText;
        lives.mistake_obj = mistakesGroup;
        lives.total_lives = 3;
        lives.PlayEffect = n => SFX_Manager.instance?.PlayAudio(n);
        return (bar, mode, lives, back, pause, night, themes);
    }
}
