using System.Numerics;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;
using Sudoku.Engine;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.settings;
using Timer = Sudoku.Game.game_flow.Timer;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>A gameplay screen with the clock, the hint stock, the effects player and the win panel, entered from a
/// menu screen holding the game state. Winning is the board-complete event, as the board raises it.</summary>
internal sealed class Win_Screen : IDisposable
{
    public Win_Screen(Game_Modes mode, string language = "English", Action<Engine.Storage.PreferencesStore>? prefs = null)
    {
        Host = new HeadlessHost(world =>
        {
            world.Localization.Load(Phrases.Languages, Phrases.Table(), language);
            world.Screens.Add(new ScreenDefinition("Menu", _ => [State()]));
            world.Screens.Add(new ScreenDefinition("GamePlay", Build));
        });
        prefs?.Invoke(Host.World.Prefs);
        Host.Load("Menu");
        Difficulty_Level.instance!.Set_Game_Mode(mode);
        Host.Load("GamePlay");
    }

    public HeadlessHost Host { get; }
    public List<float> Panel_Openings { get; } = [];
    public World World => Host.World;
    public Win Win => Host.Get<Win>("Canvas");
    public GameObject Panel => Host.Get("Canvas/WinPanel");
    public string Label(string name) => Host.TextOf("Canvas/WinPanel/" + name);

    public void Complete_Board() => Game_Events.On_Board_Complete_Method();

    public void Dispose() => Host.Dispose();

    static GameObject State()
    {
        var state = new GameObject("Difficulty_Level");
        state.AddComponent<Difficulty_Level>();
        return state;
    }

    IReadOnlyList<GameObject> Build(World world)
    {
        var effects = new GameObject("SFXManager");
        effects.AddComponent<AudioSource>();
        effects.AddComponent<SFX_Manager>().audioClips =
            Enumerable.Range(0, 8).Select(n => new AudioClip("effect" + n, new float[64])).ToArray();

        var canvas = new GameObject("Canvas");
        var clock = canvas.AddChild(new GameObject("Clock"));
        clock.AddComponent<Text>();
        clock.AddComponent<Timer>();
        var hint = canvas.AddChild(new GameObject("Hint"));
        hint.AddComponent(new Hint_Button { hint_text = hint.AddComponent<Text>() });
        var board = canvas.AddChild(new GameObject("Board"));
        board.Transform.AnchoredPosition = new Vector2(100, -300);
        var pad = canvas.AddChild(new GameObject("Pad"));
        var celebration = canvas.AddChild(new GameObject("Confetti"));
        celebration.Transform.Stretch();
        celebration.AddComponent<Confetti>();
        celebration.SetActive(false);

        var panel = canvas.AddChild(new GameObject("WinPanel"));
        panel.Transform.AnchoredPosition = new Vector2(-50, 200);
        var playAgain = panel.AddChild(new GameObject("PlayAgain"));
        // On the canvas: on the panel it would be disabled, and deaf to the win, once it hides the panel.
        canvas.AddComponent(new Win
        {
            win_panel = panel, obj_to_disable = [pad, hint], child_ojb = board, parent_obj = panel,
            particles = celebration, PlayAgainButton = playAgain,
            clock_text = Label_On(panel, "Time"), level_text = Label_On(panel, "Level"),
            hint_text = Label_On(panel, "Hints"), cup_text = Label_On(panel, "Cups"),
            DailyPuzzle = world.Localization.GetPhrase("Daily_Puzzle")!,
            OpenWinPanel = Panel_Openings.Add,
        });
        return [effects, canvas];
    }

    static Text Label_On(GameObject panel, string name) => panel.AddChild(new GameObject(name)).AddComponent<Text>();
}
