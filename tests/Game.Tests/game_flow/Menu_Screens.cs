using Sudoku.Engine;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests;

/// <summary>The real game with small splash and menu screens in front of it, wired as the layouts must wire them.
/// The build's list: "GamePlay", "Splash", "Menu".</summary>
internal sealed class Menu_Screens : IDisposable
{
    public const string Continue = "Canvas/ContinueButton";

    public Menu_Screens(string? dataFolder = null)
    {
        Host = new HeadlessHost(world =>
        {
            SudokuGame.Install(world, new GameSettings { Effects = () => [] });
            world.Screens.Add(new ScreenDefinition("Splash", _ => Splash()));
            world.Screens.Add(new ScreenDefinition("Menu", Menu));
        }, dataFolder);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public Difficulty_Level State => Difficulty_Level.instance!;
    public Main_Menu_Button Menu_Button => Host.Get<Main_Menu_Button>("Canvas");
    public GameObject Overlay => Host.Get("Canvas/Loading");
    public LoadingScreen Loader => Host.Get<LoadingScreen>("Canvas/Loader");
    public string Time_Label => Host.TextOf(Continue + "/Time");
    public string Level_Label => Host.TextOf(Continue + "/Level");

    public void Dispose() => Host.Dispose();

    static GameObject[] Splash()
    {
        var canvas = new GameObject("Canvas");
        var picture = canvas.AddChild(new GameObject("Picture")).AddComponent<Image>();
        var overlay = canvas.AddChild(new GameObject("Loading"));
        overlay.SetActive(false);
        var loader = canvas.AddChild(new GameObject("Loader"));
        var loading = loader.AddComponent(new LoadingScreen { LoadingScreenUI = overlay });
        loader.AddComponent(new Splash
        {
            SplashImage = picture, NameOfSceneToBeLoaded = "Menu", LoadingScreen = loading, LoadingScreenUI = overlay,
        });
        return [State_Object(), canvas];
    }

    static IReadOnlyList<GameObject> Menu(World world)
    {
        var canvas = new GameObject("Canvas");
        var menu = canvas.AddComponent<Main_Menu_Button>();
        var button = canvas.AddChild(new GameObject("ContinueButton"));
        var phrases = world.Localization;
        var resume = button.AddComponent(new Continue_Button
        {
            Easy = phrases.GetPhrase("Easy")!, Medium = phrases.GetPhrase("Medium")!, Hard = phrases.GetPhrase("Hard")!,
            Expert = phrases.GetPhrase("Expert")!, DailyPuzzle = phrases.GetPhrase("Daily_Puzzle")!,
            time_text = button.AddChild(new GameObject("Time")).AddComponent<Text>(),
            level_text = button.AddChild(new GameObject("Level")).AddComponent<Text>(),
        });
        button.AddComponent<Button>().onClick.AddListener(() =>
        {
            resume.Set_Game_Data();
            menu.Continue_Previous_Game(true);
            menu._LoadScene(Main_Menu_Button.GamePlay);
        });
        return [State_Object(), canvas];
    }

    static GameObject State_Object()
    {
        var state = new GameObject("Difficulty_Level");
        state.AddComponent<Difficulty_Level>();
        return state;
    }
}
