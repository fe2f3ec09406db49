using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Engine.UI;
using Sudoku.Engine;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Timer = Sudoku.Game.game_flow.Timer;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>A gameplay screen holding only the game-flow parts: the clock, the mistakes counter with its game-over
/// panel, the pause panel and the hint button. The game state comes from a menu screen shown first, as in the game.</summary>
internal sealed class Game_Flow_Screen : IDisposable
{
    public const int Limit = 3;
    public const int No_Hints = 0;
    public const int Hints_After_Ad = 3;

    public Game_Flow_Screen(string? savedGame = null, Action<PreferencesStore>? prefs = null, IFileSystem? files = null)
    {
        Host = new HeadlessHost(world =>
        {
            Config.Install(world);
            world.Screens.Add(new ScreenDefinition("Menu", _ => [BuildState()]));
            world.Screens.Add(new ScreenDefinition("GamePlay", BuildGamePlay));
        }, files: files);
        prefs?.Invoke(Host.World.Prefs);
        Host.Load("Menu");
        if (savedGame is not null)
        {
            File.WriteAllText(Config.path, savedGame);
            Difficulty_Level.instance!.continue_previous_game = true;
        }
        Host.Load("GamePlay");
    }

    public HeadlessHost Host { get; }
    public List<int> Sounds { get; } = [];
    public List<float> Panel_Openings { get; } = [];

    public World World => Host.World;
    public Timer Timer => Host.Get<Timer>("Canvas/Clock");
    public Lives Lives => Host.Get<Lives>("Canvas/Lives");
    public Hint_Button Hint => Host.Get<Hint_Button>("Canvas/Hint");
    public GameObject Gameover_Panel => Host.Get("Canvas/GameOver");
    public GameObject Mistakes_Display => Host.Get("Canvas/Mistakes");
    public string Clock_Label => Host.TextOf("Canvas/Clock");
    public string Mistakes_Label => Host.TextOf("Canvas/Mistakes");
    public string Hint_Label => Host.TextOf("Canvas/Hint");

    public void Dispose() => Host.Dispose();

    static GameObject BuildState()
    {
        var state = new GameObject("State");
        state.AddComponent<Difficulty_Level>();
        return state;
    }

    IReadOnlyList<GameObject> BuildGamePlay(World world)
    {
        var canvas = new GameObject("Canvas");
        var clock = canvas.AddChild(new GameObject("Clock"));
        clock.AddComponent<Text>().Content = "--:--:--";
        clock.AddComponent<Timer>();

        var mistakes = canvas.AddChild(new GameObject("Mistakes"));
        var gameover = canvas.AddChild(new GameObject("GameOver"));
        gameover.AddComponent<Text>();
        gameover.AddComponent(new Gameover_Menu { text_clock = gameover.GetComponent<Text>()! });
        gameover.SetActive(false);
        canvas.AddChild(new GameObject("Lives")).AddComponent(new Lives
        {
            mistake_text = mistakes.AddComponent<Text>(),
            mistake_obj = mistakes,
            gameover_panel = gameover,
            total_lives = Limit,
            OpenGameoverPanel = Panel_Openings.Add,
            PlayEffect = Sounds.Add,
        });

        var pause = canvas.AddChild(new GameObject("Pause"));
        pause.AddComponent(new Pause_Menu { time_text = pause.AddComponent<Text>() });

        var hint = canvas.AddChild(new GameObject("Hint"));
        hint.AddComponent<Button>();
        hint.AddComponent(new Hint_Button
        {
            hint_text = hint.AddComponent<Text>(),
            no_hints = No_Hints,
            give_hint_after_ad = Hints_After_Ad,
            is_gameplay_scene = true,
            PlayEffect = Sounds.Add,
        });
        return [canvas];
    }
}
