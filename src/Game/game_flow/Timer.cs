using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.common;

namespace Sudoku.Game.game_flow;

/// <summary>The playing time of the current game, shown as hours, minutes and seconds on its own label.
/// It runs every frame unless the game is paused, lost or won; a continued game starts from the saved time.</summary>
public sealed class Timer : Component
{
    static readonly ClassLevel<Timer?> Registered = new();

    public static Timer? instance { get => Registered.Value; set => Registered.Value = value; }

    public float delat_time;
    public Text text_clock = null!;
    public bool stop_clock;

    /// <summary>The elapsed seconds as the saved game writes them: at most seven significant digits.</summary>
    public static string Get_CurrentTime => (instance?.delat_time ?? 0f).ToString("G7", CultureInfo.CurrentCulture);

    public Text Get_Current_Time() => text_clock;

    public void On_GameOver() => stop_clock = true;

    public void Start_Clock() => stop_clock = false;

    /// <summary>Hours of the day, minutes and seconds of <paramref name="seconds"/> rounded to the millisecond.</summary>
    public static string ClockText(float seconds)
    {
        // Plain arithmetic rather than TimeSpan: a damaged save may hold a time far beyond what TimeSpan accepts.
        // A time below zero (-1 when the save had none) reads as zero until it has run past it.
        double ms = Math.Max(0, Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero)) % 86_400_000;
        int hours = (int)(ms / 3_600_000);
        int minutes = (int)(ms % 3_600_000 / 60_000);
        int secs = (int)(ms % 60_000 / 1000);
        return $"{Leading_Zero(hours)}:{Leading_Zero(minutes)}:{Leading_Zero(secs)}";
    }

    /// <summary>The number in decimal, padded with "0" to at least two characters.</summary>
    public static string Leading_Zero(int n) => TwoDigits.Of(n);

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false } && instance != this) Destroy(instance);
        instance = this;
        text_clock = GetComponent<Text>()!;
        delat_time = Difficulty_Level.instance is { continue_previous_game: true } ? Config.Read_Game_Time() : 0;
    }

    protected override void OnStart() => stop_clock = false;

    // A won board stops the clock too, so the board and the win panel show the same time.
    protected override void OnEnable()
    {
        Game_Events.On_GameOver += On_GameOver;
        Game_Events.On_Board_Complete += On_GameOver;
    }

    protected override void OnDisable()
    {
        Game_Events.On_GameOver -= On_GameOver;
        Game_Events.On_Board_Complete -= On_GameOver;
    }

    protected override void OnFrame()
    {
        if (stop_clock || Difficulty_Level.instance is { paused: true }) return;
        delat_time += World.Time.DeltaTime;
        text_clock.Content = ClockText(delat_time);
        World.Time.WakeIn(UntilNextSecond(delat_time));
    }

    /// <summary>Seconds until the label shows the next second, a little past it so the frame lands after the turn.</summary>
    public static double UntilNextSecond(float seconds) => Math.Floor(seconds + 0.0005) + 1.002 - seconds;
}
