using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Engine;
using Sudoku.Game.game_flow;
using Timer = Sudoku.Game.game_flow.Timer;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>The real gameplay screen, reached from the real menu, with its game-flow parts at hand: the clock, the
/// mistakes counter with its game-over panel, the pause panel and the hint button. The sounds those parts ask for and
/// the game-over panel's openings are recorded on their way to the effects player and the panel.</summary>
internal sealed class Game_Flow_Screen : IDisposable
{
    public const int Limit = 3;
    public const int No_Hints = 0;
    public const int Hints_After_Ad = 3;

    /// <param name="savedGame">The saved game's text, continued from the menu; none starts a new game.</param>
    public Game_Flow_Screen(string? savedGame = null, Action<PreferencesStore>? prefs = null, IFileSystem? files = null)
    {
        Host = GameHost.StartOnBoard(continueSavedGame: savedGame is not null, files: files, beforeLoad: host =>
        {
            prefs?.Invoke(host.World.Prefs);
            if (savedGame is not null) File.WriteAllText(Config.path, savedGame);
        });
        Lives.PlayEffect = Recorded(Lives.PlayEffect);
        Hint.PlayEffect = Recorded(Hint.PlayEffect);
        var open = Lives.OpenGameoverPanel;
        Lives.OpenGameoverPanel = seconds =>
        {
            Panel_Openings.Add(seconds);
            open?.Invoke(seconds);
        };
    }

    public HeadlessHost Host { get; }
    public List<int> Sounds { get; } = [];
    public List<float> Panel_Openings { get; } = [];

    public World World => Host.World;
    public Timer Timer => Host.Get<Timer>("Canvas/TopBar/Clock");
    public Lives Lives => Host.Get<Lives>("Canvas/TopBar/Mistakes");
    public Hint_Button Hint => Host.Get<Hint_Button>(Hint_Path);
    public Pause_Menu Pause => Host.Get<Pause_Menu>("Canvas/PausePanel");
    public GameObject Gameover_Panel => Host.Get("Canvas/GameOverPanel");
    public GameObject Mistakes_Display => Lives.mistake_obj;
    public string Clock_Label => Host.TextOf("Canvas/TopBar/Clock");
    public string Mistakes_Label => Lives.mistake_text.Content;
    public string Hint_Label => Hint.hint_text.Content;
    public string Gameover_Label => Host.Get<Gameover_Menu>("Canvas/GameOverPanel").text_clock.Content;

    public const string Hint_Path = "Canvas/Tools/HintButton";

    public void Dispose() => Host.Dispose();

    Action<int> Recorded(Action<int>? play) => effect =>
    {
        Sounds.Add(effect);
        play?.Invoke(effect);
    };
}
