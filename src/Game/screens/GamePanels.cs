using System.Numerics;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Engine;
using Sudoku.Game.assets;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using static Sudoku.Game.screens.Widgets;
using Sudoku.Game.common;

namespace Sudoku.Game.screens;

/// <summary>The gameplay screen's panels: pause, leave, game over and win. Leaving for the menu or a new game
/// saves the unfinished game, as every exit from the board does.</summary>
public static class GamePanels
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 ButtonSize = new(620, 130);
    static readonly Vector2 HalfButton = new(300, 130);

    public static (ModalPanel Panel, Button Resume) BuildPause(GameObject canvas, Main_Menu_Button menu, Button pauseButton, Grid grid)
    {
        var pause = ModalPanel.Build(canvas, "PausePanel", "Paused", "Paused", new Vector2(820, 1000));
        var display = pause.Panel.AddComponent<Pause_Menu>();
        var reading = PanelLayout.Reading(pause.Card, "Time", "Time", -200);
        display.time_text = reading.Value;
        var resume = TextButton(pause.Card, ObjectNames.ResumeButton, "Resume", "Resume", new Vector2(0, 60), ButtonSize, primary: true);
        var restart = TextButton(pause.Card, "RestartButton", "New_Puzzle", "New puzzle", new Vector2(0, -85), ButtonSize);
        var toMenu = TextButton(pause.Card, "MenuButton", "Menu", "Menu", new Vector2(0, -230), ButtonSize);
        var review = TextButton(pause.Card, ObjectNames.ReviewButton, "Review", "Review", new Vector2(-160, -375), HalfButton);
        TextButton(pause.Card, ObjectNames.PrintButton, "Print", "Print", new Vector2(160, -375), HalfButton);
        OneRow(resume, restart, toMenu, review);
        var ask = AskBeforeNewPuzzle(pause.Card, grid, [reading.Caption, reading.Value.GameObject]);
        restart.OnClick.AddListener(() =>
        {
            if (!ask.Asked()) Leave(menu, ScreenNames.GamePlay);
        });
        toMenu.OnClick.AddListener(() => Leave(menu, ScreenNames.Menu));
        pauseButton.OnClick.AddListener(() =>
        {
            menu.Set_Pause(true);
            ask.Reset();
            pause.Open();
            display.Display_Time();
        });
        resume.OnClick.AddListener(() =>
        {
            if (pause.Close()) menu.Set_Pause(false);
        });
        return (pause, resume);
    }

    /// <summary>A new puzzle throws the game away, so while the board holds the player's entries the first press only
    /// asks, in place of the time, and a second press deals. Returns whether a press was taken for asking, and a reset
    /// for each opening of the panel.</summary>
    static (Func<bool> Asked, Action Reset) AskBeforeNewPuzzle(GameObject card, Grid grid, GameObject[] reading)
    {
        var question = Box("Question", new Vector2(0.5f, 1f), new Vector2(0, -235), new Vector2(720, 130), card);
        question.AddSentence("Throw_Away_Question", "Throw this game away?", Palette.Ink, FontWeight.Bold);
        question.SetActive(false);
        void Show(bool asking)
        {
            question.SetActive(asking);
            foreach (var part in reading) part.SetActive(!asking);
        }
        return (() =>
        {
            if (question.ActiveSelf || !HoldsEntries(grid)) return false;
            Show(true);
            return true;
        }, () => Show(false));
    }

    /// <summary>Whether the player has put anything on the board: a number of their own or a note.</summary>
    public static bool HoldsEntries(Grid grid) => grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!).Any(square =>
        !square.ShowsPuzzleNumber && (square._number > 0 || square.Get_Square_Notes().Any(n => n.Trim().Length > 0 && n != "0")));

    /// <summary>The top bar's back control asks before leaving; the game is paused while it asks.</summary>
    public static (ModalPanel Panel, Button Close) BuildLeave(GameObject canvas, Main_Menu_Button menu, Button backButton)
    {
        var leave = ModalPanel.Build(canvas, "ExitPanel", "Menu", "Menu", new Vector2(820, 640));
        Box("Question", Centre, new Vector2(0, 90), new Vector2(720, 120), leave.Card)
            .AddSentence("Leave_Question", "Back to the menu? Your game is kept.", Palette.InkSoft);
        var yes = TextButton(leave.Card, "YesButton", "Leave", "Leave", new Vector2(-160, -150), new Vector2(290, 125), primary: true);
        var no = TextButton(leave.Card, "NoButton", "Stay", "Stay", new Vector2(160, -150), new Vector2(290, 125));
        yes.OnClick.AddListener(() => Leave(menu, ScreenNames.Menu));
        OneRow(yes, no);
        leave.FocusesFirst(no);
        no.OnClick.AddListener(() =>
        {
            if (leave.Close()) menu.Set_Pause(false);
        });
        backButton.OnClick.AddListener(() =>
        {
            menu.Set_Pause(true);
            leave.Open();
        });
        return (leave, no);
    }

    /// <summary>With no hints left, the hint button offers a short advert break that refills the stock. The clock runs
    /// on through it, so the pause control keeps its one meaning.</summary>
    public static (ModalPanel Panel, Button Close) BuildAdvert(GameObject canvas, Button hintButton, Hint_Button stock)
    {
        var offer = ModalPanel.Build(canvas, "AdvertPanel", "Hints", "Hints", new Vector2(820, 700));
        Box("Icon", Centre, new Vector2(0, 110), new Vector2(120, 120), offer.Card).AddImage(Palette.Accent, Art.IconOf(Icon.Bulb), takesTaps: false);
        var countdown = Box("Countdown", Centre, new Vector2(0, -60), new Vector2(300, 120), offer.Card)
            .AddText("", 96, Palette.Ink, weight: FontWeight.Bold);
        var watch = TextButton(offer.Card, "WatchButton", "Watch_Advert", "Watch an advert for hints", new Vector2(0, -60),
            new Vector2(700, 130), primary: true);
        var close = TextButton(offer.Card, "CloseButton", "Close", "Close", new Vector2(0, -220), ButtonSize);
        OneRow(watch, close);
        var advert = offer.Panel.AddComponent<RewardedAdvert>();
        advert.Seconds = 5;
        advert.CountdownLabel = countdown;
        advert.OnCompleted.AddListener(stock.Give_Hint_After_Ad);
        advert.OnCompleted.AddListener(() => offer.Close());
        watch.OnClick.AddListener(() =>
        {
            watch.GameObject.SetActive(false);
            advert.Show();
        });
        // Closing ends the break at once: it must not run out while the panel shrinks away and pay after all.
        close.OnClick.AddListener(() =>
        {
            if (offer.Close()) advert.Skip();
        });
        hintButton.OnClick.AddListener(() =>
        {
            if (stock.hint_amount > stock.no_hints) return;
            watch.GameObject.SetActive(true);
            offer.Open();
        });
        return (offer, close);
    }

    public static GameObject BuildGameOver(GameObject canvas, Main_Menu_Button menu, Lives mistakes)
    {
        var (panel, card, _) = PanelLayout.Build(canvas, "GameOverPanel", "Game_Over", "Game Over", new Vector2(820, 900));
        panel.AddComponent<Gameover_Menu>().text_clock = PanelLayout.Reading(card, "Time", "Time", -200).Value;
        var restart = TextButton(card, "RestartButton", "New_Puzzle", "New puzzle", new Vector2(0, 0), ButtonSize, primary: true);
        var toMenu = TextButton(card, "MenuButton", "Menu", "Menu", new Vector2(0, -150), ButtonSize);
        var review = TextButton(card, ObjectNames.ReviewButton, "Review", "Review", new Vector2(0, -300), ButtonSize);
        OneRow(restart, toMenu, review);
        restart.OnClick.AddListener(() => Leave(menu, ScreenNames.GamePlay));
        toMenu.OnClick.AddListener(() => Leave(menu, ScreenNames.Menu));
        mistakes.gameover_panel = panel;
        mistakes.OpenGameoverPanel = PanelMotion.Add(panel, card).Open;
        return panel;
    }

    /// <summary>The win panel rises over the lower half; the solved board stays bright above the shade, and the
    /// controls of play are hidden. Returns the panel, its card and the win sequence.</summary>
    public static (GameObject Panel, GameObject Card, Win Win) BuildWin(World world, GameObject canvas, Main_Menu_Button menu,
        GameObject board, List<GameObject> hiddenOnWin)
    {
        var cardSize = new Vector2(960, 830);
        var (panel, card, title) = PanelLayout.Build(canvas, "WinPanel", "Well_Done", "Well done!", cardSize);
        card.Transform.AnchorMin = card.Transform.AnchorMax = new Vector2(0.5f, 0f);
        card.Transform.AnchoredPosition = new Vector2(0, 60 + cardSize.Y / 2);
        // Beside the board in a wide window, the readings one under another.
        // As high as the board, so it hides the top bar whole instead of cutting through it.
        card.WhenWide(Centre, new Vector2(WideLayout.ColumnX, 0), new Vector2(WideLayout.ColumnWidth, BoardLayout.Outer));
        title.WhenWide(new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(WideLayout.ColumnWidth - 60, 110));
        var stage = Stretched("Stage", panel);
        stage.SetSiblingIndex(0);

        var level = Box("Level", new Vector2(0.5f, 1f), new Vector2(0, -175), new Vector2(800, 60), card)
            .WhenWide(new Vector2(0.5f, 1f), new Vector2(0, -175), new Vector2(WideLayout.ColumnWidth - 60, 60))
            .AddText("", TypeScale.Body, Palette.InkSoft);
        level.Wraps = true;
        // The three readings share one size; a reward's words take a second line before they shrink.
        var readings = new FitGroup();
        var time = Reward(card, "Time", 0, null, "Time", readings);
        var cups = Worded(Reward(card, "Cups", 1, Icon.Cup, null, readings), "Win_Cups");
        var hints = Worded(Reward(card, "Hints", 2, Icon.Bulb, null, readings), "Win_Hints");

        var again = TextButton(card, "PlayAgainButton", "Play_Again", "Play again", new Vector2(-225, -165), new Vector2(420, 130), primary: true);
        again.GameObject.WhenWide(Centre, new Vector2(-160, -380), new Vector2(300, 130));
        var toMenu = TextButton(card, "MenuButton", "Menu", "Menu", new Vector2(225, -165), new Vector2(420, 130));
        toMenu.GameObject.WhenWide(Centre, new Vector2(160, -380), new Vector2(300, 130));
        var review = TextButton(card, ObjectNames.ReviewButton, "Review", "Review", new Vector2(0, -315), new Vector2(870, 110));
        review.GameObject.WhenWide(Centre, new Vector2(0, -230), new Vector2(620, 100));
        OneRow(again, toMenu, review);
        // The daily puzzle cannot be played again: its win panel hides Play again, and Menu takes the row.
        toMenu.GameObject.AddComponent<FillsRowWhenAlone>().Partner = again.GameObject;
        again.OnClick.AddListener(() => Leave(menu, ScreenNames.GamePlay));
        toMenu.OnClick.AddListener(() => Leave(menu, ScreenNames.Menu));

        // Inside the panel but under its card, so no piece ever falls across the card's text.
        var confetti = Stretched("Confetti", panel);
        confetti.SetSiblingIndex(panel.Children.ToList().IndexOf(card));
        confetti.AddComponent<Confetti>();
        confetti.SetActive(false);

        var win = new GameObject("WinSequence").AddComponent<Win>();
        canvas.AddChild(win.GameObject);
        win.win_panel = panel;
        win.child_ojb = board;
        win.parent_obj = stage;
        win.obj_to_disable = hiddenOnWin;
        win.particles = confetti;
        win.PlayAgainButton = again.GameObject;
        win.clock_text = time;
        win.level_text = level;
        win.hint_text = hints;
        win.cup_text = cups;
        win.DailyPuzzle = world.Localization.GetPhrase(Game_Modes.DailyPuzzle.PhraseName())!;
        var motion = PanelMotion.Add(panel, card);
        win.OpenWinPanel = seconds =>
        {
            motion.Open(seconds);
            win.Add_Win_Point();
        };
        return (panel, card, win);
    }

    /// <summary>One reading of the win: a caption (or an icon) over a value.</summary>
    /// <summary>Tall, the readings stand side by side, each a caption over a value; wide, one under another, each a
    /// caption beside its value.</summary>
    static Text Reward(GameObject card, string name, int index, Icon? icon, string? captionPhrase, FitGroup readings)
    {
        var group = Box(name, new Vector2(0.5f, 1f), new Vector2((index - 1) * 300, -310), new Vector2(280, 170), card)
            .WhenWide(new Vector2(0.5f, 1f), new Vector2(0, -300 - index * 110), new Vector2(560, 105));
        var top = Box("Caption", Centre, new Vector2(0, 40), new Vector2(260, 70), group)
            .WhenWide(Centre, new Vector2(-150, 0), new Vector2(240, 70));
        if (icon is { } shown)
            Box("Icon", Centre, new Vector2(0, 40), new Vector2(70, 70), group).WhenWide(Centre, new Vector2(-150, 0))
                .AddImage(Palette.Accent, Art.IconOf(shown), takesTaps: false);
        else top.AddText(captionPhrase!, 38, Palette.InkSoft).Localized(captionPhrase!);
        var value = Box("Value", Centre, new Vector2(0, -45), new Vector2(290, 110), group).WhenWide(Centre, new Vector2(105, 0), new Vector2(340, 110))
            .AddText("", 48, Palette.Ink, weight: FontWeight.Bold);
        value.Wraps = true;
        value.Group = readings;
        return value;
    }

    /// <summary>Shows a reward as what it is ("+4 cups") in the reading's value, and gives the bare count's label
    /// (out of sight) for <see cref="Win"/> to fill.</summary>
    static Text Worded(Text value, string phraseName)
    {
        var count = Stretched("Count", value.GameObject).AddText("", 10, Palette.Ink);
        count.Enabled = false;
        var wording = value.GameObject.AddComponent<RewardWording>();
        wording.Count = count;
        wording.Shown = value;
        wording.PhraseName = phraseName;
        return count;
    }

    /// <summary>Leaves the board for another screen, or for a fresh board. A won game's continue flag is cleared
    /// first, so the next board starts a new game.</summary>
    public static void Leave(Main_Menu_Button menu, string screen)
    {
        menu.Set_Pause(false);
        menu.Continue_Previous_Game(false);
        var navigation = menu.GetComponent<SceneNavigation>()!;
        if (screen == menu.World.Screens.ActiveName) navigation.Restart();
        else navigation.LoadSceneByName(screen);
    }
}
