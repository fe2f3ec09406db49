/*
 * Lays out the main menu and wires its controls to the panels they open and the games they start.
 * Build runs when the screen is loaded: it makes the canvas, the buttons, then the panels, joins
 * each opener to its panel, and last hands the panels with their closing buttons to the back
 * handling. The daily, mode, continue and replay controls keep one order: Continue_Previous_Game
 * is told whether to take up the saved game, and only then is the game loaded. Positions are given
 * twice, for the tall canvas and, through WhenWide, for the wide one.
 */
using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;
using Sudoku.Engine;
using Sudoku.Game.assets;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Sudoku.Game.themes;
using static Sudoku.Game.screens.Widgets;
using Sudoku.Game.common;
using Sudoku.Game.review;

namespace Sudoku.Game.screens;

/// <summary>The menu: the day's puzzle, the saved game, a new game by mode, the language and quitting.
/// Panels come last so they draw over everything; the back key walks them in the order the menu's back action knows.</summary>
public static class MenuScreen
{
    /// <summary>
    /// Offsets from this anchor start at the middle of the canvas's top edge with y pointing up, so
    /// places below it are negative: -300 is 300 units down.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// A button size, not a layout: New Game keeps it in both window shapes, while the continue
    /// button narrows to WideContinue in a wide window.
    /// </summary>
    static readonly Vector2 Wide = new(900, 170);
    // In a wide window the mark, the title and the saved game stand on the left, the other buttons on the right, so
    // neither column shows a hole where the saved game is missing.
    const float WideLeft = -450, WideRight = 420;
    // Its picture is drawn for the narrower width, so its corners keep the common radius in both layouts.
    const float WideContinue = 760;

    /// <summary>
    /// Nothing is built here. The lambda holds on to the settings, and Build runs with the world it
    /// is given.
    /// </summary>
    public static ScreenDefinition Definition(GameSettings settings) => new(ScreenNames.Menu, world => Build(world, settings));

    static IReadOnlyList<GameObject> Build(World world, GameSettings settings)
    {
        var (canvas, background, menu) = ScreenCanvas.Open(settings);
        var exit = canvas.AddComponent<Exit>();
        // The component is added even when no puzzle was given at the start; its Puzzle is then
        // null.
        canvas.AddComponent<StartGivenPuzzle>().Puzzle = settings.StartPuzzle;

        Box("Logo", Top, new Vector2(0, -300), new Vector2(200, 200), canvas)
            .WhenWide(Centre, new Vector2(WideLeft, 150)).AddImage(Palette.Accent, new LogoPicture(), takesTaps: false);
        Box("Title", Top, new Vector2(0, -500), new Vector2(900, 150), canvas)
            .WhenWide(Centre, new Vector2(WideLeft, -60), new Vector2(760, 150))
            .AddText("Sudoku", 120, Palette.Ink, weight: FontWeight.Bold).Localized("Sudoku");

        BuildDailyButton(canvas, menu);
        BuildContinueButton(world, canvas, menu);
        var newGame = TextButton(canvas, "NewGameButton", "New_Game", "New Game", new Vector2(0, 960 - 1010), Wide);
        newGame.GameObject.WhenWide(Centre, new Vector2(WideRight, -85));
        // Language and Quit together fill the width of the buttons above: centres at -228 and 228
        // with a width of 444 span -450 to -6 and 6 to 450, which leaves a gap of 12. The wide
        // layout keeps the same offsets around WideRight.
        var language = TextButton(canvas, "LanguageButton", "Language", "Language", new Vector2(-228, -960 + 230), new Vector2(444, 140));
        language.GameObject.WhenWide(Centre, new Vector2(WideRight - 228, -290));
        var quit = TextButton(canvas, "QuitButton", "Quit", "Quit", new Vector2(228, -960 + 230), new Vector2(444, 140));
        quit.GameObject.WhenWide(Centre, new Vector2(WideRight + 228, -290));
        var gear = TopRowIcon(canvas, "SettingsButton", 440, Icon.Gear).Button.Spoken("Settings");
        gear.GameObject.WhenWide(Centre, new Vector2(810, WideLayout.TopRow));

        // The two openers are placed before any panel, so that the panels draw over them, and are
        // passed later to the Build methods of the panels they belong to.
        var statisticsOpener = StatisticsLayout.Opener(canvas);
        var printOpener = PrintLayout.Opener(canvas);
        (ModalPanel panel, PuzzleEntry entry, Button close)? entry = null;
        // The entry panel is built further down, so this callback captures the variable, not its
        // value. It reads entry when it is pressed, by which time it has been assigned; while it
        // is null, the ?. calls do nothing.
        var modes = BuildModePanel(canvas, menu, () =>
        {
            entry?.entry.Open();
            entry?.panel.Open();
        });
        var languages = BuildLanguagePanel(world, canvas);
        var images = ThemeChoice.Build(canvas, background);
        ThemeChoice.MenuControls(canvas, images, modes.panel.Panel);
        var (music, sound) = SettingsPanel.BuildMusic(canvas, settings);
        var settingsPanel = SettingsPanel.Build(world, canvas, music, sound);
        var statistics = StatisticsLayout.Build(canvas, statisticsOpener);
        entry = EntryLayout.Build(canvas, menu);
        var print = PrintLayout.Build(canvas, printOpener, settings.Documents);
        var confirm = BuildConfirmExitPanel(canvas, exit);
        newGame.OnClick.AddListener(modes.panel.Open);
        language.OnClick.AddListener(languages.panel.Open);
        quit.OnClick.AddListener(confirm.panel.Open);
        gear.OnClick.AddListener(settingsPanel.Panel.Open);

        // Each panel is registered with the button that closes it, so the back key can leave a
        // panel the same way a press does. A new panel needs such a pair here, in MorePanels or in
        // topPanels below.
        var back = canvas.AddComponent<BackButtonInMenu>();
        back.DifficultySelectionPanel = modes.panel.Panel;
        back.ButtonForClosingDifficultySelectionPanel = modes.close;
        back.ImageSelectionPanel = images.Panel.Panel;
        back.ButtonForClosingImageSelectionPanel = images.Close;
        back.LanguageSelectionPanel = languages.panel.Panel;
        back.ButtonForClosingLanguageSelectionPanel = languages.close;
        back.SettingsPanel = settingsPanel.Panel.Panel;
        back.ButtonForClosingSettingsPanel = settingsPanel.Close;
        back.ConfirmExitPanel = confirm.panel.Panel;
        back.ButtonForClosingConfirmExitPanel = confirm.close;
        back.ButtonForOpeningConfirmExitPanel = quit;
        back.MorePanels.Add((statistics.Panel.Panel, statistics.Close));
        // Built after the statistics panel because it opens over it. It is given to topPanels
        // below, not to MorePanels.
        var review = BuildLastGameReview(world, canvas, menu, statistics.Panel, statisticsOpener);
        PrintLayout.TellWhenClosed(print.Panel, print.Printing, NoticeLayout.Build(canvas));
        // The variable is nullable only for the mode panel's callback. It was assigned above, so
        // Value cannot throw here or where the entry's keys are set up; moving either use above
        // that assignment would make it throw.
        back.MorePanels.Add((entry.Value.panel.Panel, entry.Value.close));
        back.MorePanels.Add((print.Panel.Panel, print.Close));
        // A keyboard player arrives on the way back into the saved game, else on a new one.
        var (keys, ring) = FocusLayout.Build(arrowsMoveFocus: true, readingOrder: true, canvas.FindChild("ContinueButton")?.GetComponent<Button>(), newGame);
        var topPanels = keys.AddComponent<BackKeyClosesTopPanels>();
        // The review is added ahead of the advert break, the same order the gameplay screen uses.
        topPanels.Add(review.Panel, review.Panel.FindChild("CloseButton")!.GetComponent<Button>()!);
        topPanels.Panels.Add((() => images.Ads.IsShowing, images.Ads.SkipButton));
        // Before the focus navigator, which would take the arrows for the review's buttons and the entry's.
        var reviewKeys = new GameObject("ReviewKeys");
        reviewKeys.AddComponent<ReviewKeys>().View = review;
        var entryKeys = new GameObject("PuzzleEntryKeys");
        entryKeys.AddComponent<PuzzleEntryKeys>().Entry = entry.Value.entry;
        // The two key handlers stand before keys in this array, which is what lets them see the
        // arrows first; keep that order when adding a root object.
        return new[] { reviewKeys, entryKeys, keys, Persistent.GameState(), Persistent.EffectsPlayer(settings), Persistent.MusicLoop(settings), canvas, ring };
    }

    /// <summary>Today's date and the New mark while today's puzzle has not been opened from here.</summary>
    /// <summary>The review of the last finished game, over the statistics panel, whose control opens it while that game
    /// is kept.</summary>
    static ReviewView BuildLastGameReview(World world, GameObject canvas, Main_Menu_Button menu, ModalPanel statistics, Button statisticsOpener)
    {
        // No board exists on the menu, so Grid and History are not set here as they are on the
        // gameplay screen.
        var reviewer = canvas.AddComponent<GameReviewer>();
        // The first callback plays the reviewed game: the saved game is declined before the
        // gameplay screen loads. The last argument tells whether a game would be thrown away by
        // that, here a saved one, where the gameplay screen looks at the entries on its board.
        var review = ReviewLayout.Build(canvas, reviewer, () =>
        {
            menu.Continue_Previous_Game(false);
            world.Screens.Load(ScreenNames.GamePlay);
        }, Config.WholeGameSaved);
        var opener = statistics.Card.FindChild(ObjectNames.ReviewButton)!.GetComponent<Button>()!;
        opener.OnClick.AddListener(review.Open);
        // The file is looked for at each press of the statistics control, not once when the menu
        // is built, so the review button follows what is on disk at that moment.
        statisticsOpener.OnClick.AddListener(() =>
            opener.Interactable = new LastGameFile(world.Files, world.Platform.DataFolder, world.Log).Exists);
        return review;
    }

    static void BuildDailyButton(GameObject canvas, Main_Menu_Button menu)
    {
        // The tall canvas is 1920 high and the anchor is its centre, so 960 - n puts a middle n
        // units below the top edge: 960 - 780 = 180. The continue button uses the same form with
        // 1220, which gives -260.
        var tile = Box("DailyButton", Centre, new Vector2(0, 960 - 780), new Vector2(900, 200), canvas)
            .WhenWide(Centre, new Vector2(WideRight, 150));
        var image = tile.AddImage(Palette.Tile, Art.Tile(900, 200));
        var button = tile.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = PressColors;
        Box("Icon", new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(96, 96), tile).AddImage(Palette.Accent, Art.IconOf(Icon.Sun), takesTaps: false);
        Box("Caption", new Vector2(0, 0.5f), new Vector2(460, 38), new Vector2(560, 70), tile)
            .AddText(Game_Modes.DailyPuzzle.DisplayText(), 52, Palette.Ink, TextAlignment.MiddleLeft, FontWeight.Bold)
            .Localized(Game_Modes.DailyPuzzle.PhraseName());
        // Two lines high: for a moment it holds the sentence that says why today's puzzle cannot start.
        var date = Box("Date", new Vector2(0, 0.5f), new Vector2(460, -50), new Vector2(560, 100), tile)
            .AddText("", TypeScale.Body, Palette.InkSoft, TextAlignment.UpperLeft);
        date.Wraps = true;
        var mark = Box("New", new Vector2(1, 0.5f), new Vector2(-125, 0), new Vector2(190, 70), tile);
        mark.AddImage(Palette.Badge, Art.Tile(190, 70, 35), takesTaps: false);
        Box("Label", Centre, Vector2.Zero, new Vector2(164, 60), mark)
            .AddText("New", 34, Color.White, weight: FontWeight.Bold).Localized("New");
        var done = Box("Done", new Vector2(1, 0.5f), new Vector2(-90, 0), new Vector2(70, 70), tile);
        done.AddImage(Palette.Accent, Art.IconOf(Icon.Check), takesTaps: false);
        // The tick and the New mark share the right end of the tile: measured from its edge, the
        // mark covers -220 to -30 and the tick -125 to -55. Shown together they would overlap, so
        // the tick starts hidden and DailyPuzzleDoneMark is given both.
        done.SetActive(false);

        var daily = tile.AddComponent<NewDailyPuzzle>();
        var refusal = tile.AddComponent<DailyPuzzleRefusal>();
        refusal.Daily = daily;
        button.OnClick.AddListener(refusal.Explain);
        daily.TextWithDate = date;
        daily.TextWithWordNew = mark;
        daily.ButtonWhichOpensTheDailyPuzzle = button;
        // The game starts from this event and not from the press itself, so a press that does not
        // open today's puzzle leaves the player on the menu, with the saved-game choice untouched.
        daily.OnSuccessfulOpeningTheDailyPuzzle.AddListener(() =>
        {
            menu.Continue_Previous_Game(false);
            menu.Load_Daily_Puzzle_Game();
        });
        var doneMark = tile.AddComponent<DailyPuzzleDoneMark>();
        doneMark.NewMark = mark;
        doneMark.DoneMark = done;
    }

    /// <summary>Shown only while a saved game exists: its mode and its time.</summary>
    static void BuildContinueButton(World world, GameObject canvas, Main_Menu_Button menu)
    {
        // In a wide window a width of 900 around -450 would reach from -900, the canvas edge, to
        // 0, and run into the right column, which starts at 420 - 450 = -30. At 760 it spans -830
        // to -70.
        var tile = Box("ContinueButton", Centre, new Vector2(0, 960 - 1220), Wide, canvas)
            .WhenWide(Centre, new Vector2(WideLeft, -275), new Vector2(WideContinue, Wide.Y));
        var image = tile.AddImage(Palette.Accent, Art.Tile(WideContinue, Wide.Y));
        var button = tile.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = PressColors;
        Box("Caption", Centre, new Vector2(0, 30), new Vector2(800, 70), tile)
            .AddText("Continue", 52, Color.White, weight: FontWeight.Bold).Localized("Continue");
        // Right-aligned text ending at -210 + 190 = -20; the time is left-aligned from 210 - 190 =
        // 20. The dot's box fills the 40 between, so both texts stay close to it whatever their
        // length.
        var level = Box("Level", Centre, new Vector2(-210, -40), new Vector2(380, 50), tile)
            .AddText("", 38, Color.White.WithAlpha(0.85f), TextAlignment.MiddleRight);
        Box("Separator", Centre, new Vector2(0, -40), new Vector2(40, 50), tile).AddText("·", 38, Color.White.WithAlpha(0.85f));
        var time = Box("Time", Centre, new Vector2(210, -40), new Vector2(380, 50), tile)
            .AddText("", 38, Color.White.WithAlpha(0.85f), TextAlignment.MiddleLeft);

        var saved = tile.AddComponent<Continue_Button>();
        var phrases = world.Localization;
        // The ! only quiets the compiler: a phrase that is missing would still be stored here as
        // null.
        saved.Easy = phrases.GetPhrase(Game_Modes.Easy.PhraseName())!;
        saved.Medium = phrases.GetPhrase(Game_Modes.Medium.PhraseName())!;
        saved.Hard = phrases.GetPhrase(Game_Modes.Hard.PhraseName())!;
        saved.Expert = phrases.GetPhrase(Game_Modes.Expert.PhraseName())!;
        saved.DailyPuzzle = phrases.GetPhrase(Game_Modes.DailyPuzzle.PhraseName())!;
        saved.Custom = phrases.GetPhrase(Game_Modes.Custom.PhraseName())!;
        saved.level_text = level;
        saved.time_text = time;
        button.OnClick.AddListener(() =>
        {
            // Asked again at the press, since the saved game may have gone after the button was
            // shown. In that case nothing is changed and no screen is loaded.
            if (!saved.StillSaved()) return;
            saved.Set_Game_Data();
            menu.Continue_Previous_Game(true);
            menu._LoadScene(ScreenNames.GamePlay);
        });
    }

    /// <summary>The four modes, then "Enter a puzzle", which closes this panel for its own.</summary>
    static (ModalPanel panel, Button close) BuildModePanel(GameObject canvas, Main_Menu_Button menu, Action enterPuzzle)
    {
        var panel = ModalPanel.Build(canvas, "DifficultySelectionPanel", "New_Game", "New Game", new Vector2(820, 1230));
        // The card grows downwards, so the modes keep their places on the screen; a wide window is not tall enough for
        // five in a column, and there the modes go two by two.
        panel.Card.Transform.AnchoredPosition = new Vector2(0, -85);
        panel.Card.WhenWide(Centre, Vector2.Zero, new Vector2(1400, 960));
        // No question to answer: the line under the modes says it, and a mode button deals at once.
        var warning = Box("ReplacesSavedGame", Centre, new Vector2(0, -370), new Vector2(760, 100), panel.Card)
            .WhenWide(Centre, new Vector2(0, -215))
            .AddSentence("Replaces_Saved_Game", "A new game replaces your unfinished one.", Palette.InkSoft);
        warning.GameObject.AddComponent<ShownWhileGameSaved>();
        (Game_Modes mode, Action load)[] modes =
        {
            (Game_Modes.Easy, menu.Load_Easy_Game), (Game_Modes.Medium, menu.Load_Medium_Game),
            (Game_Modes.Hard, menu.Load_Hard_Game), (Game_Modes.Expert, menu.Load_Expert_Game),
        };
        var buttons = new List<Button>();
        for (int i = 0; i < modes.Length; i++)
        {
            // Copied into locals inside the loop so each listener keeps its own load. A listener
            // that used i would share one variable, which is 4 after the loop and past the end of
            // the array.
            var (mode, load) = modes[i];
            var button = TextButton(panel.Card, mode.PhraseName() + "Button", mode.PhraseName(), mode.DisplayText(),
                new Vector2(0, 345 - i * 150), new Vector2(620, 125), primary: i == 0);
            // The remainder picks the column and the whole-number division the row: for i = 3, 3 %
            // 2 = 1 gives x = 330, and 3 / 2 = 1 gives y = 200 - 150 = 50.
            button.GameObject.WhenWide(Centre, new Vector2(i % 2 == 0 ? -330 : 330, 200 - i / 2 * 150));
            button.OnClick.AddListener(() =>
            {
                menu.Continue_Previous_Game(false);
                load();
            });
            buttons.Add(button);
        }
        // Takes the fifth place of the tall column, 345 - 600 = -255, one step of 150 below the
        // last mode. A mode added to the array would land on it.
        var enter = TextButton(panel.Card, "EnterPuzzleButton", "Enter_Puzzle", "Enter a puzzle", new Vector2(0, 345 - 4 * 150),
            new Vector2(620, 125));
        enter.GameObject.WhenWide(Centre, new Vector2(0, -100));
        enter.OnClick.AddListener(() =>
        {
            panel.Close();
            enterPuzzle();
        });
        buttons.Add(enter);
        var close = CloseButton(panel, new Vector2(0, -510));
        close.GameObject.WhenWide(Centre, new Vector2(0, -345));
        OneRow([.. buttons, close]);
        return (panel, close);
    }

    /// <summary>
    /// Added to both card heights. The 330 beside it is the 230 from the card's top to the first
    /// row's centre plus the 100 from Close's centre to the bottom, so Close lies 130 + 50 = 180
    /// below the last row.
    /// </summary>
    const float CloseApart = 50;

    static (ModalPanel panel, Button close) BuildLanguagePanel(World world, GameObject canvas)
    {
        var languages = world.Localization.Languages;
        // Close stands a little apart from the list, so it never reads as one more language.
        float height = 330 + CloseApart + languages.Count * 130;
        // In a wide window the list takes two columns, so the card stays within the window's height.
        int wideRows = (languages.Count + 1) / 2;
        // With seven languages wideRows is (7 + 1) / 2 = 4, the odd one getting a row of its own,
        // and the card is 330 + 50 + 520 = 900 high; in one column it would be 1290.
        float wideHeight = 330 + CloseApart + wideRows * 130;
        var panel = ModalPanel.Build(canvas, "LanguageSelectionPanel", "Language", "Language", new Vector2(820, height));
        panel.Card.WhenWide(Centre, Vector2.Zero, new Vector2(1460, wideHeight));
        var choices = new List<(string language, Button button)>();
        for (int i = 0; i < languages.Count; i++)
        {
            string language = languages[i];
            bool current = language == world.Localization.CurrentLanguage;
            // The null stands where other buttons pass a phrase key: a language's name is shown as
            // the list gives it, not translated. The primary look is set only once here, so a
            // later choice has to repaint the buttons.
            var choice = TextButton(panel.Card, "Language" + i, null, language, new Vector2(0, height / 2 - 230 - i * 130),
                new Vector2(620, 110), primary: current);
            choice.GameObject.WhenWide(Centre, new Vector2(i % 2 == 0 ? -340 : 340, wideHeight / 2 - 230 - i / 2 * 130));
            choices.Add((language, choice));
            // Passed as a function, so it compares with the language in use when asked, while
            // current stays as it was when the menu was built.
            choice.ListedAs(() => world.Localization.CurrentLanguage == language);
            if (current) panel.FocusesFirst(choice);
            choice.OnClick.AddListener(() =>
            {
                world.Localization.SetLanguage(language);
                panel.FocusesFirst(choice);
                // The listener captures the list itself, which is full by the time of a press, so
                // buttons made after this one are repainted too and just one is left marked.
                foreach (var (shown, button) in choices) MarkChosen(button, shown == language);
                panel.Close();
            });
        }
        var close = CloseButton(panel, new Vector2(0, -height / 2 + 100));
        close.GameObject.WhenWide(Centre, new Vector2(0, -wideHeight / 2 + 100));
        return (panel, close);
    }

    /// <summary>
    /// Returns the Stay button as the closing one, so the back key's way out of this panel is to
    /// stay, never to quit.
    /// </summary>
    static (ModalPanel panel, Button close) BuildConfirmExitPanel(GameObject canvas, Exit exit)
    {
        var panel = ModalPanel.Build(canvas, "ConfirmExitPanel", "Quit", "Quit", new Vector2(820, 620));
        Box("Question", Centre, new Vector2(0, 90), new Vector2(720, 120), panel.Card)
            .AddSentence("Quit_Question", "Do you really want to quit?", Palette.InkSoft);
        var yes = TextButton(panel.Card, "YesButton", "Quit", "Quit", new Vector2(-160, -130), new Vector2(290, 125), primary: true);
        yes.OnClick.AddListener(exit.Exit_Game);
        var no = TextButton(panel.Card, "NoButton", "Stay", "Stay", new Vector2(160, -130), new Vector2(290, 125));
        no.OnClick.AddListener(() => panel.Close());
        OneRow(yes, no);
        // Focus starts on Stay, so a confirming key pressed at once does not end the program.
        panel.FocusesFirst(no);
        return (panel, no);
    }

    /// <summary>
    /// Sets only the tall place; the mode and language panels move the button for wide windows
    /// themselves, as their cards differ in height, and return it for the back handling.
    /// </summary>
    static Button CloseButton(ModalPanel panel, Vector2 position)
    {
        var close = TextButton(panel.Card, "CloseButton", "Close", "Close", position, new Vector2(620, 115));
        close.OnClick.AddListener(() => panel.Close());
        return close;
    }
}
