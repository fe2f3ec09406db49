/*
 * Builds a headless menu with the new-day button and the timed button, so daily-puzzle tests can
 * run without the real layout. The constructor registers two screens and loads "Menu", whose
 * objects come from Build on each load. Tests tap through Host using the path constants and read
 * the results from Openings, New_Mark and the stored preferences.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;
using Sudoku.Engine;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Sudoku.Game.themes;

namespace Sudoku.Game.Tests.themes;

/// <summary>A menu carrying both daily buttons, each wired as a layout must wire it, and an empty "GamePlay" to go to.</summary>
internal sealed class Daily_Menu : IDisposable
{
    public const string NewDaily = "Canvas/NewDaily";
    public const string Timed = "Canvas/Timed";

    /// <summary>
    /// The date is the host's starting time. Passing the data folder of an earlier menu lets a test
    /// continue with the preferences stored there, as a later visit would.
    /// </summary>
    public Daily_Menu(DateTime today, string? dataFolder = null)
    {
        Host = new HeadlessHost(world =>
        {
            world.Screens.Add(new ScreenDefinition("Menu", _ => Build()));
            // Has no objects; it only gives the daily game a screen to load.
            world.Screens.Add(new ScreenDefinition("GamePlay", _ => []));
        }, dataFolder, now: today);
        Host.Load("Menu");
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    /// <summary>
    /// Lives on the fixture rather than on a menu object, so the count carries on when the menu is
    /// reloaded.
    /// </summary>
    public int Openings { get; private set; }
    public bool New_Mark => Host.Get(NewDaily + "/New").ActiveSelf;

    public void Dispose() => Host.Dispose();

    GameObject[] Build()
    {
        var state = new GameObject("Difficulty_Level");
        state.AddComponent<Difficulty_Level>();
        var canvas = new GameObject("Canvas");
        var menu = canvas.AddComponent<Main_Menu_Button>();

        var daily = canvas.AddChild(new GameObject("NewDaily"));
        var button = daily.AddComponent<Button>();
        // The initialiser runs before AddComponent is called, so the label, the mark and the
        // button are already in place when the component is attached.
        var component = daily.AddComponent(new NewDailyPuzzle
        {
            TextWithDate = Label(daily, "Date"), TextWithWordNew = daily.AddChild(new GameObject("New")),
            ButtonWhichOpensTheDailyPuzzle = button,
        });
        // Two listeners share the event: one counts the opening for the tests, the other starts
        // the daily game.
        component.OnSuccessfulOpeningTheDailyPuzzle.AddListener(() => Openings++);
        component.OnSuccessfulOpeningTheDailyPuzzle.AddListener(menu.Load_Daily_Puzzle_Game);

        var timed = canvas.AddChild(new GameObject("Timed"));
        // Tappable while waiting, so a tap must get through even with most of the 24 hours left.
        var timer = timed.AddComponent(new TimedButton
        {
            WaitingTime = TimeSpan.FromHours(24), CompletionText = "Play!", Label = Label(timed, "Label"),
            TappableWhileWaiting = true,
        });
        var panel = canvas.AddChild(new GameObject("Panel"));
        // Starts hidden, so a test that finds it active knows the tap turned it on.
        panel.SetActive(false);
        canvas.AddComponent(new Daily_Puzzle
        {
            _day = Label(canvas, "Day"), _month = Label(canvas, "Month"), timer_script = timer, panel = panel,
        });
        return [state, canvas];
    }

    /// <summary>
    /// The name becomes the last part of the path a test looks up, for example
    /// "Canvas/NewDaily/Date".
    /// </summary>
    static Text Label(GameObject parent, string name) => parent.AddChild(new GameObject(name)).AddComponent<Text>();
}
