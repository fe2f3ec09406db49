/*
 * Checks a button that, once tapped, starts a two-hour wait that outlasts the program. Open starts
 * a host on the test's folder at a chosen time, so opening twice on that folder plays a restart;
 * the clock is moved by setting Platform.Now and stepping a frame. Taps reach _taps through the
 * registered listener.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.UI;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class TimedButtonTests : IDisposable
{
    static readonly DateTime Start = new(2027, 3, 5, 10, 0, 0);

    readonly List<(int id, bool expired)> _taps = new();
    /// <summary>
    /// Shared by the hosts of one test, so the second finds the wait the first one stored.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("timed-button-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    HeadlessHost Open(DateTime now, bool tappableWhileWaiting = false)
    {
        var host = new HeadlessHost(w => w.Screens.Add(Screen("Menu", () =>
        [
            Node("Button", new Text(), new TimedButton
            {
                WaitingTime = TimeSpan.FromHours(2), CompletionText = "Ready", TappableWhileWaiting = tappableWhileWaiting,
            }),
        ])), _folder, now: now);
        TimedButton.RegisterClickListener((id, expired) => _taps.Add((id, expired)));
        host.Load("Menu");
        var button = host.Get<TimedButton>("Button");
        // The label is linked after loading, and a step of zero seconds then lets the button write
        // its text without time passing.
        button.Label = host.Get<Text>("Button");
        host.Step(0);
        return host;
    }

    [Fact]
    public void With_nothing_stored_it_is_ready_and_a_tap_starts_a_wait_shown_as_remaining_time()
    {
        using var host = Open(Start);
        Assert.Equal("Ready", host.TextOf("Button"));

        host.Tap("Button");
        // Leaves 1 hour, 29 minutes and 29.5 seconds, shown as 01:29:30: the half second is not
        // cut off.
        host.Platform.Now = Start.AddMinutes(30).AddSeconds(30.5);
        host.Step();

        Assert.Equal([(TimedButton.ButtonId, true)], _taps);
        Assert.Equal("01:29:30", host.TextOf("Button"));
        Assert.False(host.Get<TimedButton>("Button").Interactable);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void While_waiting_taps_are_taken_only_when_the_settings_allow_it(bool tappableWhileWaiting, int reported)
    {
        // The first host is disposed before the second opens the same folder. Its own tap is then
        // cleared from the list, so that what remains came during the wait.
        using (var first = Open(Start)) first.Tap("Button");
        _taps.Clear();

        using var host = Open(Start.AddHours(1), tappableWhileWaiting);
        host.Tap("Button");

        Assert.Equal(Enumerable.Repeat((TimedButton.ButtonId, false), reported), _taps);
    }

    [Fact]
    public void The_wait_survives_a_restart_and_ends_with_the_completion_text()
    {
        using (var first = Open(Start)) first.Tap("Button");

        using var host = Open(Start.AddHours(1));
        Assert.Equal("01:00:00", host.TextOf("Button"));
        // Exactly two hours after the tap already counts as the end of the wait.
        host.Platform.Now = Start.AddHours(2);
        host.Step();

        Assert.Equal("Ready", host.TextOf("Button"));
        Assert.True(host.Get<TimedButton>("Button").Interactable);
        Assert.All(host.World.Prefs.Values.Keys, k => Assert.StartsWith("TimedButton.", k, StringComparison.Ordinal));
    }
}
