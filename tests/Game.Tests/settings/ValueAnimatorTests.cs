/*
 * Tests timed opening and closing on a panel fixture that has a growing card (Grow) and a fading
 * shade (Fade). A change moves in fixed steps: Open or Close only sets it going, and each step
 * taken by the host moves the value on. The tests count those steps, check that the world is asked
 * to wake in time for the next one, and try the cases where a change is interrupted, refused or
 * made at once. xUnit builds a new instance, and so a new fixture, for each case.
 */
using System.Numerics;

namespace Sudoku.Game.Tests.settings;

public sealed class ValueAnimatorTests : IDisposable
{
    readonly Animated_Panel _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// The rows agree with a step of 0.02 s: 0.75 / 0.02 = 37.5 gives 37, and 0.05 / 0.02 = 2.5
    /// gives 2. 0.01 s would give none, so one step is the least.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 37)]
    [InlineData(0.3f, 15)]
    [InlineData(0.05f, 2)]
    [InlineData(0.01f, 1)] // shorter than a step: it still ends, on the first step
    public void An_opening_takes_the_whole_steps_that_fit_its_time_and_lands_exactly_on_one(float seconds, int steps)
    {
        _screen.Card.Transform.LocalScale = new Vector3(0.5f);
        _screen.Grow.Open(seconds);
        // Open itself must not move the card; the scale stays at 0.5 until a step is taken.
        Assert.Equal(0.5f, _screen.Scale);

        _screen.Steps(steps - 1);
        Assert.True(_screen.Grow.IsChangingNow);

        _screen.Steps(1);
        Assert.False(_screen.Grow.IsChangingNow);
        Assert.Equal(Vector3.One, _screen.Card.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_under_way_asks_the_world_to_wake_for_its_next_step_and_a_finished_one_lets_it_sleep(bool opening)
    {
        // A still window sleeps; a close started by a key draws nothing until its first step, so it must ask for it.
        var time = _screen.Host.World.Time;
        _screen.Host.Step(0.001);
        if (opening) _screen.Grow.Open(0.1f);
        else _screen.Grow.Close(0.1f);
        Assert.True(time.WakeAt <= time.Elapsed + Animated_Panel.Step_Seconds, $"{time.WakeAt} after {time.Elapsed}");

        // 0.1 s makes five steps. After each of the first four a wake within one step must be
        // pending; the fifth ends the change.
        for (int k = 1; k < 5; k++)
        {
            _screen.Steps(1);
            Assert.True(time.WakeAt <= time.Elapsed + Animated_Panel.Step_Seconds, $"step {k}: {time.WakeAt} after {time.Elapsed}");
        }
        _screen.Steps(1);
        Assert.False(_screen.Grow.IsChangingNow);
        // Infinity means that no wake is asked for, so a window at rest is left asleep.
        Assert.Equal(double.PositiveInfinity, time.WakeAt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_between_two_steps_still_asks_for_the_next_step(bool opening)
    {
        // A window that slept through the change wakes between two steps when a sound ends; if no frame asked for
        // the next step then, the panel would stay half open until the next input.
        var time = _screen.Host.World.Time;
        if (opening) _screen.Grow.Open(0.3f);
        else _screen.Grow.Close(0.3f);
        _screen.Steps(2);

        // A quarter of a step moves nothing on, yet this frame too must leave a wake request
        // behind it.
        _screen.Host.Step(Animated_Panel.Step_Seconds / 4);

        Assert.True(_screen.Grow.IsChangingNow);
        Assert.True(time.WakeAt <= time.Elapsed + Animated_Panel.Step_Seconds, $"{time.WakeAt} after {time.Elapsed}");
    }

    [Fact]
    public void Each_of_the_37_steps_of_a_075_second_opening_adds_a_37th()
    {
        _screen.Grow.Open(0.75f);

        for (int k = 1; k < 37; k++)
        {
            _screen.Steps(1);
            // Step 10, for example, gives 10 / 37 = 0.270. The tolerance covers float rounding on
            // the way; the last step must hit 1 exactly.
            Assert.Equal(k / 37f, _screen.Scale, 1e-5f);
            Assert.Equal(_screen.Grow.Value, _screen.Scale);
        }
        _screen.Steps(1);
        Assert.Equal(1f, _screen.Scale);
    }

    [Fact]
    public void A_closed_card_shrinks_while_it_shows_and_goes_inactive_only_at_zero()
    {
        _screen.Grow.Close(0.75f);

        var shown = new List<float>();
        while (_screen.Card.ActiveSelf && shown.Count < 100)
        {
            // The scale is noted before each step and only while the card is active, so a card
            // still showing at zero would end up in the list. The limit of 100 is well above the
            // 37 steps needed.
            shown.Add(_screen.Scale);
            _screen.Steps(1);
        }

        Assert.False(_screen.Card.ActiveSelf);
        Assert.Equal(Vector3.Zero, _screen.Card.Transform.LocalScale);
        Assert.All(shown, scale => Assert.True(scale > 0, $"The card showed at scale {scale}."));
        Assert.Equal(shown.OrderDescending(), shown);
    }

    [Fact]
    public void A_close_asked_for_while_opening_is_ignored_and_the_card_stays_open()
    {
        _screen.Grow.Open(0.75f);
        // 0.2 s is about ten steps of 37, so the close arrives in mid-opening. The 2 s after it
        // would be enough for both changes.
        _screen.Host.Run(0.2);

        _screen.Grow.Close(0.75f);
        _screen.Host.Run(2);

        Assert.Equal(1f, _screen.Scale);
        Assert.True(_screen.Card.ActiveSelf);
    }

    [Fact]
    public void A_fading_panel_shows_at_its_maximal_transparency_and_fades_out_still_active()
    {
        // Hidden first, so that Open has to make the panel active itself.
        _screen.Panel.SetActive(false);
        _screen.Fade.Open(0.75f);
        Assert.True(_screen.Panel.ActiveSelf);

        _screen.Steps(37);
        Assert.Equal(0.6f, _screen.Shade_Image.Color.A);
        Assert.Equal(Animated_Panel.Shade.WithAlpha(0.6f), _screen.Shade_Image.Color);

        _screen.Fade.Close(0.75f);
        _screen.Steps(37);
        Assert.Equal(0f, _screen.Shade_Image.Color.A);
        // A fade ends with the panel still active at alpha 0, unlike Grow, whose card goes
        // inactive at scale zero.
        Assert.True(_screen.Panel.ActiveSelf);
    }

    [Fact]
    public void A_change_cut_off_by_deactivation_waits_and_goes_on_when_shown_again()
    {
        _screen.Grow.Open(0.75f);
        _screen.Steps(10);
        _screen.Card.SetActive(false);
        // Fifty steps would more than finish the opening, but an inactive card takes none of them
        // and stays at 10 / 37.
        _screen.Steps(50);
        Assert.Equal(10 / 37f, _screen.Scale, 1e-5f);

        // The paused opening still counts as under way, so this close is ignored. 10 + 26 = 36
        // steps leave one to go, and the 27th completes it.
        _screen.Grow.Close(0.1f);
        _screen.Card.SetActive(true);
        _screen.Steps(26);
        Assert.True(_screen.Grow.IsChangingNow);
        _screen.Steps(1);

        Assert.Equal(1f, _screen.Scale);
        Assert.True(_screen.Card.ActiveSelf);
    }

    [Fact]
    public void Immediate_opening_and_closing_leave_the_target_active()
    {
        _screen.Card.SetActive(false);
        _screen.Grow.OpenImmediately();
        Assert.True(_screen.Card.ActiveSelf);
        Assert.Equal(1f, _screen.Scale);

        _screen.Grow.CloaeImmediately();
        // Unlike the timed Close, the immediate one leaves the card active at scale zero.
        Assert.Equal(Vector3.Zero, _screen.Card.Transform.LocalScale);
        Assert.True(_screen.Card.ActiveSelf);

        _screen.Fade.OpenImmediately();
        Assert.Equal(0.6f, _screen.Shade_Image.Color.A);
        _screen.Fade.CloaeImmediately();
        Assert.Equal(Animated_Panel.Shade, _screen.Shade_Image.Color);
        Assert.True(_screen.Panel.ActiveSelf);
    }
}
