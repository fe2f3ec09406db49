/*
 * Feeds hand-made window events to an InputTranslator and checks what a small world makes of them.
 * The constructor loads the one-screen world, then subscribes to taps and creates the translator;
 * tests send events, step the host so the world takes them, and read the result. Results come from
 * the _taps and _focus lists, filled by callbacks, or from the button's and the translator's own
 * state. Time is passed in as a number, so no test waits on a clock.
 */
using System.Numerics;
using Sudoku.Desktop.Input;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;

namespace Sudoku.Desktop.Tests.Input;

/// <summary>The window's events driven into a headless world holding one button, without a window. The window is
/// half the canvas's size, so a point reaches the world only through the window-to-canvas mapping.</summary>
public sealed class InputTranslatorTests : IDisposable
{
    /// <summary>
    /// With the mapping p * 2 this press lands at (540, 960) on the canvas, inside the 200 by 200
    /// button. UpOverButton maps to (542, 962), slightly moved but still over it, and UpBeside to
    /// (40, 40), outside it.
    /// </summary>
    static readonly WindowEvent OverButton = WindowEvent.PointerDown(270, 480);
    static readonly WindowEvent UpOverButton = WindowEvent.PointerUp(271, 481);
    static readonly WindowEvent UpBeside = WindowEvent.PointerUp(20, 20);

    readonly HeadlessHost _host;
    readonly InputTranslator _input;
    readonly List<string> _taps = [];
    readonly List<bool> _focus = [];

    public InputTranslatorTests()
    {
        _host = new HeadlessHost(world => world.Screens.Add(new ScreenDefinition("One", _ => [Canvas()])));
        _host.Load("One");
        _host.World.Tapped += target => _taps.Add(target.Name);
        _input = new InputTranslator(_host.World, p => p * 2);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The names make the path Canvas/Button that the tests look up. The recorder is given the
    /// _focus list itself, so what the component hears shows up in the test's field.
    /// </summary>
    GameObject Canvas()
    {
        var canvas = new GameObject("Canvas");
        canvas.Transform.Stretch();
        var button = new GameObject("Button");
        button.AddComponent(new Image());
        button.AddComponent(new Button());
        button.AddComponent(new FocusRecorder(_focus));
        button.Transform.SizeDelta = new Vector2(200, 200);
        canvas.AddChild(button);
        return canvas;
    }

    /// <summary>
    /// Hands over the whole batch before running one frame, so a press and its release can both
    /// fall between two frames.
    /// </summary>
    void Send(params WindowEvent[] events)
    {
        foreach (var e in events) _input.Handle(e, now: 0);
        _host.Step();
    }

    public static TheoryData<string, WindowEvent[], string[]> Presses => new()
    {
        { "press and release over the button", [OverButton, UpOverButton], ["Button"] },
        { "released beside it", [OverButton, UpBeside], [] },
        { "the touch cancelled", [OverButton, WindowEvent.PointerCanceled], [] },
        { "pressed beside, released over it", [WindowEvent.PointerDown(20, 20), UpOverButton], [] },
        { "two taps in one batch", [OverButton, UpOverButton, OverButton, UpOverButton], ["Button", "Button"] },
    };

    /// <summary>
    /// The cases are read when the test runs, not at discovery, so the name is what tells them
    /// apart in a failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses), DisableDiscoveryEnumeration = true)]
    public void A_tap_is_a_press_and_a_release_over_the_same_widget(string name, WindowEvent[] events, string[] taps)
    {
        Send(events);

        Assert.True(taps.SequenceEqual(_taps), $"{name}: [{string.Join(", ", _taps)}]");
        Assert.False(_input.PointerHeld, name);
    }

    [Fact]
    public void The_pointer_is_held_from_the_press_to_the_release_and_the_widget_looks_pressed()
    {
        Send(OverButton);
        Assert.True(_input.PointerHeld);
        Assert.True(_host.Get<Button>("Canvas/Button").IsPressed);

        Send(UpBeside);
        Assert.False(_input.PointerHeld);
        Assert.False(_host.Get<Button>("Canvas/Button").IsPressed);
    }

    [Fact]
    public void The_mouse_over_the_button_highlights_it_until_the_pointer_leaves_the_window()
    {
        Send(WindowEvent.PointerMoved(270, 480));
        Assert.True(_host.Get<Button>("Canvas/Button").IsHovered);

        Send(WindowEvent.PointerLeft);
        Assert.False(_host.Get<Button>("Canvas/Button").IsHovered);
    }

    /// <summary>
    /// A held 5 is dropped while a held Left passes. A dropped press must neither show as down in
    /// the world nor be reported as input.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit5, false, true)]
    [InlineData(Key.Digit5, true, false)]
    [InlineData(Key.H, true, false)]
    [InlineData(Key.Escape, true, false)]
    [InlineData(Key.Left, true, true)]
    [InlineData(Key.Down, true, true)]
    [InlineData(Key.Backspace, true, true)]
    [InlineData(Key.Delete, true, true)]
    public void Held_keys_repeat_only_for_moving_and_erasing(Key key, bool isRepeat, bool pressed)
    {
        Send(WindowEvent.KeyDown(key, isRepeat));

        Assert.Equal(pressed, _host.World.Input.GetKeyDown(key));
        Assert.Equal(pressed, _input.TakeInputArrived());
    }

    [Fact]
    public void A_key_the_game_does_not_know_is_no_input()
    {
        Send(WindowEvent.KeyDown(Key.None));

        Assert.False(_input.TakeInputArrived());
    }

    [Fact]
    public void A_loss_of_focus_reaches_the_world_once_it_has_lasted()
    {
        // The loss comes at 10, so Settle at 10.1 is too early and the loss stays pending. A call
        // at exactly 10 + FocusFilter.Settle passes it on, so the limit is inclusive.
        _input.Handle(WindowEvent.FocusLost, now: 10);
        _input.Settle(10.1);
        _host.Step();
        Assert.Empty(_focus);
        Assert.Equal(10 + FocusFilter.Settle, _input.FocusPendingUntil);

        _input.Settle(10 + FocusFilter.Settle);
        _host.Step();
        Assert.Equal([false], _focus);
        Assert.Null(_input.FocusPendingUntil);

        // A gain needs no Settle call: Handle and one step are enough.
        _input.Handle(WindowEvent.FocusGained, now: 11);
        _host.Step();
        Assert.Equal([false, true], _focus);
    }

    [Fact]
    public void A_loss_of_focus_that_reaches_the_world_is_input_the_loop_runs_frames_for()
    {
        _input.Handle(WindowEvent.FocusLost, now: 10);
        // No frame is run in this test, so the input flag has to come from Settle itself.
        _input.Settle(10.1);
        Assert.False(_input.TakeInputArrived());

        // The pause it brings slides a panel in: the loop must not take that frame for a still one and sleep.
        _input.Settle(10 + FocusFilter.Settle);
        Assert.True(_input.TakeInputArrived());
    }

    [Fact]
    public void The_loop_hears_of_a_close_once_and_for_all_and_of_each_window_change_once()
    {
        Assert.False(_input.CloseRequested);
        Send(WindowEvent.WindowChanged, WindowEvent.CloseRequested);

        Assert.True(_input.CloseRequested);
        // Taking the window change clears it, so the second call returns false; the close request
        // stays set however often it is read.
        Assert.True(_input.TakeWindowChanged());
        Assert.False(_input.TakeWindowChanged());
        Assert.True(_input.CloseRequested);
        Assert.False(_input.TakeInputArrived());
    }

    sealed class FocusRecorder(List<bool> changes) : Component
    {
        protected override void OnFocusChange(bool hasFocus) => changes.Add(hasFocus);
    }
}
