/*
 * Checks the game clock: the seconds kept in delat_time, the label made from them, the frame it
 * asks the host for, and how pause, game over and a saved game affect it. Tests write delat_time
 * directly and step a frame of zero length, which redraws the label without adding time. Pausing
 * goes through the static Difficulty_Level instance and stopping through the game-over event, and
 * the two are separate states.
 */
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Timer = Sudoku.Game.game_flow.Timer;

namespace Sudoku.Game.Tests.game_flow;

public sealed class TimerTests : IDisposable
{
    Game_Flow_Screen _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// 59.9996 shows a full minute, so a hair below a second is rounded up. 90061 is one day plus
    /// 01:01:01 and the day is dropped; a negative time shows zero.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00:00")]
    [InlineData(59.9996f, "00:01:00")]
    [InlineData(3725f, "01:02:05")]
    [InlineData(90061f, "01:01:01")]
    [InlineData(-0.5f, "00:00:00")]
    public void The_label_shows_hours_of_the_day_minutes_and_seconds(float seconds, string label)
    {
        _screen.Timer.delat_time = seconds;
        _screen.Host.Step(0);

        Assert.Equal(label, _screen.Clock_Label);
    }

    [Theory]
    [InlineData(0f, "00:00:01 00:00:02 00:00:03 00:00:04 00:00:05")]
    [InlineData(12.3f, "00:00:13 00:00:14 00:00:15 00:00:16 00:00:17")]
    [InlineData(3599.9f, "01:00:00 01:00:01 01:00:02 01:00:03 01:00:04")]
    public void A_host_that_sleeps_until_the_frame_asked_for_sees_every_second_turn(float start, string seen)
    {
        _screen.Timer.delat_time = start;
        _screen.Host.Step(0);
        var time = _screen.Host.World.Time;
        var labels = new List<string>();

        for (int i = 0; i < 5; i++)
        {
            // Sleeps for just as long as the last frame asked. From 12.3 the first wake falls at
            // 13, then one comes each second, so no label is skipped or shown twice.
            _screen.Host.World.FrameAfterSleep(time.WakeAt - time.Elapsed);
            labels.Add(_screen.Clock_Label);
        }

        Assert.Equal(seen.Split(' '), labels);
    }

    [Fact]
    public void A_paused_clock_asks_for_no_frame()
    {
        _screen.Host.Step(0.5);
        Difficulty_Level.instance!.paused = true;

        // This frame runs with the pause already set; an infinite wake time means that no further
        // frame is wanted for the clock.
        _screen.Host.Step(0.5);

        Assert.True(double.IsPositiveInfinity(_screen.Host.World.Time.WakeAt));
    }

    [Fact]
    public void A_time_beyond_any_calendar_still_shows_a_clock()
    {
        // Far more seconds than a TimeSpan can hold, so only the label's shape is checked, not its
        // value.
        _screen.Timer.delat_time = float.MaxValue;
        _screen.Host.Step(0);

        Assert.Matches("^[0-2][0-9]:[0-5][0-9]:[0-5][0-9]$", _screen.Clock_Label);
    }

    [Fact]
    public void A_new_game_starts_at_zero_and_the_label_waits_for_the_first_running_frame()
    {
        Assert.Equal(0f, _screen.Timer.delat_time);
        // A marker text, which shows that the next running frame rewrites the label. A quarter of
        // a second still reads as zero, since fractions are dropped.
        _screen.Timer.text_clock.Content = "--:--:--";

        _screen.Host.Step(0.25);

        Assert.Equal(0.25f, _screen.Timer.delat_time);
        Assert.Equal("00:00:00", _screen.Clock_Label);
    }

    /// <summary>An unreadable time is -1; an empty file is set aside by the menu and reads the same.</summary>
    [Theory]
    [InlineData("83.5", 83.5f, "00:01:23")]
    [InlineData("eighty", -1f, "00:00:00")]
    [InlineData(null, -1f, "00:00:00")]
    public void A_continued_game_starts_from_the_saved_time(string? saved, float start, string label)
    {
        // A null row passes an empty text rather than null, because null would start a new game
        // instead of continuing one. 83.5 keeps its half second in the time but shows 00:01:23.
        Replace_Screen(new Game_Flow_Screen(saved is null ? "" : Saved_Game.Whole_Text(saved)));

        Assert.Equal(start, _screen.Timer.delat_time);
        Assert.Equal(label, _screen.Clock_Label);
    }

    [Fact]
    public void A_pause_holds_the_time_and_the_label_until_it_ends()
    {
        _screen.Host.Run(2);
        // Read back rather than taken as 2, since the later checks compare floats exactly and the
        // time is a sum of frames.
        float time = _screen.Timer.delat_time;
        Difficulty_Level.instance!.paused = true;

        _screen.Host.Run(5);
        Assert.Equal(time, _screen.Timer.delat_time);
        Assert.Equal("00:00:02", _screen.Clock_Label);

        Difficulty_Level.instance.paused = false;
        _screen.Host.Step(0.25);
        Assert.Equal(time + 0.25f, _screen.Timer.delat_time);
    }

    [Fact]
    public void After_game_over_only_Start_Clock_lets_the_clock_run_again()
    {
        _screen.Host.Run(1);
        Game_Events.On_GameOver_Method();
        float time = _screen.Timer.delat_time;
        // Setting and lifting a pause must not revive a clock stopped by game over: three more
        // seconds leave the time unchanged until Start_Clock is called.
        Difficulty_Level.instance!.paused = true;
        Difficulty_Level.instance.paused = false;

        _screen.Host.Run(3);
        Assert.Equal(time, _screen.Timer.delat_time);

        _screen.Timer.Start_Clock();
        _screen.Host.Step(0.25);
        Assert.Equal(time + 0.25f, _screen.Timer.delat_time);
    }

    [Fact]
    public void The_pause_panel_copies_the_clock_label()
    {
        _screen.Timer.delat_time = 3725;
        _screen.Host.Step(0);
        var other = new Text();

        // Without an argument the time goes to the panel's own time_text, otherwise to the text
        // given.
        _screen.Pause.Display_Time();
        _screen.Pause.Display_Time(other);

        Assert.Equal("01:02:05", _screen.Pause.time_text.Content);
        Assert.Equal("01:02:05", other.Content);
    }

    [Fact]
    public void A_newer_clock_replaces_the_registered_one()
    {
        var first = _screen.Timer;
        var clock = new GameObject("SecondClock");
        clock.AddComponent<Text>();
        var newer = clock.AddComponent<Timer>();
        _screen.Host.Get("Canvas").AddChild(clock);
        _screen.Host.Step(0);

        // The later clock wins: the screen's own is destroyed and the static instance points to
        // the new one.
        Assert.True(first.IsDestroyed);
        Assert.Same(newer, Timer.instance);
    }

    /// <summary>
    /// The new screen is already loaded when the old one is disposed, since the caller builds it as
    /// the argument.
    /// </summary>
    void Replace_Screen(Game_Flow_Screen next)
    {
        _screen.Dispose();
        _screen = next;
    }
}
