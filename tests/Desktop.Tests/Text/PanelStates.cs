using System.Globalization;
using Sudoku.Engine.Hosting;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Tests.Text;

/// <summary>Every screen and panel that holds words, each reached from its screen freshly loaded, as a player would
/// reach it.</summary>
public static class PanelStates
{
    public sealed record State(string Name, string Screen, Action<HeadlessHost> Open);

    const string Themes = "Canvas/" + ThemePanel.Name;

    /// <summary>"Show me" with each of its sentences, the longest of them included.</summary>
    public static readonly State[] Sentences = [.. StepSentences()];

    /// <summary>Every other screen and panel.</summary>
    public static readonly State[] Panels =
    [
        // First: it leaves a new game saved, so the menu's states show Continue, as a returning player's menu does.
        new("board", ScreenNames.GamePlay, _ => { }),
        new("menu", ScreenNames.Menu, _ => { }),
        new("new game", ScreenNames.Menu, host => host.Tap("Canvas/NewGameButton")),
        new("language", ScreenNames.Menu, host => host.Tap("Canvas/LanguageButton")),
        new("quit", ScreenNames.Menu, host => host.Tap("Canvas/QuitButton")),
        new("settings", ScreenNames.Menu, host => host.Tap("Canvas/SettingsButton")),
        new("themes", ScreenNames.Menu, host => host.Tap("Canvas/ThemesButton")),
        new("advert break", ScreenNames.Menu, host =>
        {
            host.Tap("Canvas/ThemesButton");
            host.Run(0.5);
            host.Tap(Themes + "/Card/CupAdvertButton");
        }),
        new("statistics", ScreenNames.Menu, host => host.Tap("Canvas/StatisticsButton")),
        new("daily puzzle taken", ScreenNames.Menu, host =>
        {
            host.World.Prefs.SetInt("05.03.2027", 0);
            host.Load(ScreenNames.Menu);
            host.Tap("Canvas/DailyButton");
        }),
        new("pause", ScreenNames.GamePlay, host => host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton)),
        new("new puzzle question", ScreenNames.GamePlay, host =>
        {
            EnterAnything(host);
            host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
            host.Run(0.5);
            host.Tap("Canvas/PausePanel/Card/RestartButton");
        }),
        new("leave", ScreenNames.GamePlay, host => host.Tap("Canvas/TopBar/BackButton")),
        new("hints advert", ScreenNames.GamePlay, host =>
        {
            host.World.Prefs.SetInt(PrefKeys.HintAmount, 0);
            host.Load(ScreenNames.GamePlay);
            host.Tap("Canvas/Tools/HintButton");
        }),
        new("show me", ScreenNames.GamePlay, host => host.Tap("Canvas/AssistBar/ShowMeButton")),
        new("game over", ScreenNames.GamePlay, host =>
        {
            for (int i = 0; i < 3; i++) Game_Events.On_Wrong_Number_Method();
        }),
        new("win", ScreenNames.GamePlay, _ => Game_Events.On_Board_Complete_Method()),
        new("review", ScreenNames.GamePlay, host =>
        {
            EnterAnything(host);
            host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
            host.Run(0.5);
            host.Tap("Canvas/PausePanel/Card/" + ObjectNames.ReviewButton);
            var view = host.Get<Sudoku.Game.review.ReviewView>("Canvas/ReviewPanel");
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (view.Shown is null && waited.Elapsed < TimeSpan.FromSeconds(20)) host.Step();
        }),
        // Last: each leaves its game saved, which the menu would show.
        .. BoardsOfEveryMode(),
    ];

    /// <summary>The board of each mode, whose name the top bar shows between its icons.</summary>
    static IEnumerable<State> BoardsOfEveryMode() => GameModeNames.Playable.Select(mode =>
        new State("board: " + mode, ScreenNames.GamePlay, host =>
        {
            host.Load(ScreenNames.Menu);
            Difficulty_Level.instance!.Set_Game_Mode(mode);
            host.Load(ScreenNames.GamePlay);
        }));

    static IEnumerable<State> StepSentences() => Phrases.Table().Select(phrase => phrase.Name).Where(name => name.StartsWith("Step_", StringComparison.Ordinal))
        .Select(phrase => new State("show me: " + phrase, ScreenNames.GamePlay, host =>
        {
            host.Tap("Canvas/AssistBar/ShowMeButton");
            host.Step();
            var text = host.World.Localization.GetTranslation(phrase)!;
            host.Get<Sudoku.Engine.UI.Text>("Canvas/ShowMePanel/Explanation").Content = string.Format(CultureInfo.InvariantCulture, text, "5", "7");
        }));

    /// <summary>Loads the state's screen afresh (a new Easy game for the board), opens the state and lets every
    /// motion end, in frames of a tenth of a second: the same time gone by in fewer frames to draw.</summary>
    public static void Show(HeadlessHost host, State state)
    {
        if (state.Screen == ScreenNames.GamePlay)
        {
            host.Load(ScreenNames.Menu);
            Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Easy);
            Difficulty_Level.instance!.Set_Continue_Previous_Game(false);
        }
        host.Load(state.Screen);
        state.Open(host);
        host.Run(1.5, frameSeconds: 0.1);
    }

    /// <summary>A number of the player's own on the first empty square, so a new puzzle would throw something away.</summary>
    static void EnterAnything(HeadlessHost host)
    {
        var square = host.Get<Grid>("Canvas/Board/Grid").grid_squares
            .Select(s => s.GetComponent<Grid_Layout>()!).First(s => !s.has_default_value && s._number == 0);
        host.World.Tap(square.GameObject);
        host.Tap("Canvas/NumberButtons/" + square.currect_number);
        host.Step();
    }
}
