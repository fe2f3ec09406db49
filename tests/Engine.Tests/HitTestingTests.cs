/*
 * Checks which graphic lies topmost under a canvas point and which widget then gets the tap, hold,
 * hover or drag. Start builds a small screen through Build and ButtonNode and shows or hides its
 * Cover; the tests then feed pointer calls to the host's World and step frames so that it reacts.
 * Results are read from the tap counts the buttons' listeners keep in _taps, from the colours in
 * the draw list, or from small recording components. Hold tests use a screen of their own with a
 * single HoldingWidget.
 */
using System.Numerics;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class HitTestingTests
{
    /// <summary>
    /// The middle of the 1080 by 1920 canvas, where Cover, Icon and First lie over one another.
    /// </summary>
    static readonly Vector2 Centre = new(540, 960);
    /// <summary>
    /// First spans 440 to 640 across and 860 to 1060 up, so this point is inside it by 10 units but
    /// outside the 50-unit Icon.
    /// </summary>
    static readonly Vector2 CornerOfFirst = new(450, 870);
    /// <summary>
    /// Second sits 400 above the centre: 960 + 400 = 1360.
    /// </summary>
    static readonly Vector2 Second = new(540, 1360);
    static readonly Vector2 Background = new(100, 100);
    static readonly Color FirstColor = new(0.5f, 1f, 1f);

    /// <summary>
    /// Both keys must be there from the start, because the listeners' ++ reads the old count and
    /// would throw on a missing key. The test framework makes a new instance for each case, so
    /// counts start at zero.
    /// </summary>
    readonly Dictionary<string, int> _taps = new() { ["First"] = 0, ["Second"] = 0 };

    // Canvas > Back; First (button) > Label, Icon; Second (button) above it; Cover over First, topmost.
    GameObject[] Build()
    {
        // Sibling order decides what is on top: a later child covers an earlier one, so Cover has
        // to stay last and Icon after Label.
        var canvas = Node("Canvas", new Image(),
            ButtonNode("First", Vector2.Zero, Node("Label", new Text { Content = "1" }), Sized(Node("Icon", new Image()), 50)),
            ButtonNode("Second", new Vector2(0, 400)),
            Sized(Node("Cover", new Image()), 300));
        canvas.Transform.Stretch();
        return [canvas];
    }

    GameObject ButtonNode(string name, Vector2 position, params GameObject[] children)
    {
        var button = new Button();
        button.OnClick.AddListener(() => _taps[name]++);
        var node = Sized(Node(name, new Image { Color = FirstColor }, button), 200);
        node.Transform.AnchoredPosition = position;
        foreach (var child in children) node.AddChild(child);
        // FindChild sees Label once the loop has attached it; Second has no such child, hence the
        // null check.
        node.FindChild("Label")?.Transform.Stretch();
        return node;
    }

    static GameObject Sized(GameObject o, float side)
    {
        o.Transform.SizeDelta = new(side, side);
        return o;
    }

    /// <summary>
    /// Cover spans 390 to 690 across and 810 to 1110 up and hides First entirely, so tests that
    /// press First pass false.
    /// </summary>
    HeadlessHost Start(bool cover)
    {
        var host = Host(Screen("One", Build));
        host.Get("Canvas/Cover").SetActive(cover);
        return host;
    }

    /// <summary>
    /// Each change takes away one reason for a graphic to be hit, and the hit falls through to the
    /// next one down: Cover, then Icon, then First. A zero scale on one axis is enough to leave
    /// Cover without area.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost>, string> Hits => new()
    {
        { "cover shown", _ => { }, "Cover" },
        { "cover inactive", h => h.Get("Canvas/Cover").SetActive(false), "Icon" },
        { "cover takes no taps", h => h.Get<Image>("Canvas/Cover").RaycastTarget = false, "Icon" },
        { "cover graphic disabled", h => h.Get<Image>("Canvas/Cover").Enabled = false, "Icon" },
        { "cover and icon inactive", h => { h.Get("Canvas/Cover").SetActive(false); h.Get("Canvas/First/Icon").SetActive(false); }, "First" },
        { "cover squashed to nothing", h => h.Get("Canvas/Cover").Transform.LocalScale = new(0, 1, 1), "Icon" },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void The_topmost_graphic_that_takes_taps_is_hit(string name, Action<HeadlessHost> change, string expected)
    {
        using var host = Start(cover: true);

        change(host);

        var hit = Hit.TopmostGraphic(host.World, Centre)?.GameObject.Name;
        Assert.True(hit == expected, $"{name}: hit {hit ?? "nothing"}, expected {expected}");
        // Background lies outside Cover and both buttons, so whatever the change did, the
        // stretched Canvas image must be hit there.
        Assert.Equal("Canvas", Hit.TopmostGraphic(host.World, Background)?.GameObject.Name);
    }

    [Fact]
    public void A_tap_goes_to_the_nearest_handler_above_the_hit_graphic_and_a_bare_graphic_swallows_it()
    {
        using var host = Start(cover: false);

        // The hit graphic is Icon, which handles no taps itself; the search climbs to its parent
        // and finds First's Button.
        Assert.Same(host.Get<Button>("Canvas/First"), Hit.FindTapHandler(host.World, Centre));
        Assert.Null(Hit.FindTapHandler(host.World, Background));
    }

    /// <summary>
    /// Each row gives the down point, the up point and the taps expected on First and Second.
    /// Centre to CornerOfFirst leaves Icon but not the Button, so it still counts; a press that
    /// starts or ends on another widget counts for neither.
    /// </summary>
    public static TheoryData<Vector2, Vector2, int, int> Presses => new()
    {
        { Centre, Centre, 1, 0 },
        { Centre, CornerOfFirst, 1, 0 },
        { Second, Second, 0, 1 },
        { Centre, Second, 0, 0 },
        { Second, Centre, 0, 0 },
        { Background, Centre, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Down_and_up_on_the_same_widget_taps_it_once(Vector2 down, Vector2 up, int firstTaps, int secondTaps)
    {
        using var host = Start(cover: false);

        host.World.PointerDown(down);
        host.Step();
        host.World.PointerUp(up);
        host.Frames(2);

        Assert.Equal(firstTaps, _taps["First"]);
        Assert.Equal(secondTaps, _taps["Second"]);
    }

    [Fact]
    public void A_held_button_is_drawn_in_its_pressed_colour_until_released()
    {
        using var host = Start(cover: false);
        var pressed = FirstColor * ColorBlock.Default.PressedColor;
        // Text commands are left out so that a label of the same colour cannot pass for the
        // button's image.
        bool Shows(Color c) => host.World.BuildDrawList().Commands.Any(cmd => cmd.Color == c && !cmd.IsText);

        host.World.PointerDown(Centre);
        host.Step();
        // The draw list shows the state at the time of the call, so this has to be read before the
        // release.
        bool whileHeld = Shows(pressed);
        // The release lands away from First, which must drop the pressed colour all the same.
        host.World.PointerUp(Background);
        host.Step();

        Assert.True(whileHeld);
        Assert.False(Shows(pressed));
        Assert.True(Shows(FirstColor));
    }

    [Fact]
    public void A_hovered_button_is_drawn_highlighted_until_the_pointer_moves_off_or_leaves()
    {
        using var host = Start(cover: false);
        var highlighted = FirstColor * ColorBlock.Default.HighlightedColor;
        bool Shows(Color c) => host.World.BuildDrawList().Commands.Any(cmd => cmd.Color.Equals(c) && !cmd.IsText);

        host.World.PointerMoved(Centre);
        host.Step();
        Assert.True(Shows(highlighted));

        host.World.PointerMoved(Background);
        host.Step();
        Assert.False(Shows(highlighted));

        // Comes back over the button and leaves the window within one frame; PointerLeft carries
        // no point, so it must clear the hover by itself.
        host.World.PointerMoved(Centre);
        host.World.PointerLeft();
        host.Step();
        Assert.False(Shows(highlighted));
    }

    /// <summary>
    /// Logs calls in order, and notes whether the widget still counted as pressed when the hold
    /// arrived.
    /// </summary>
    sealed class HoldingWidget : Selectable
    {
        public readonly List<string> Seen = new();
        public override void OnTapped() => Seen.Add("tap");
        public override void OnHeld() => Seen.Add(IsPressed ? "held while pressed" : "held");
    }

    static (HeadlessHost host, HoldingWidget widget) StartWithHoldingWidget(bool takesHold)
    {
        // Made outside Build so that the caller gets the same instance that sits on the screen.
        // The caller must dispose the host.
        var widget = new HoldingWidget { TakesHold = takesHold };
        GameObject[] Build()
        {
            var canvas = Node("Canvas", Sized(Node("Holding", new Image(), widget), 200));
            canvas.Transform.Stretch();
            return [canvas];
        }
        return (Host(Screen("One", Build)), widget);
    }

    /// <summary>
    /// The time needed for a hold lies between 0.2 and 0.6 seconds. The same 0.6 seconds on a
    /// widget that takes no holds ends as an ordinary tap.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2, "tap")]
    [InlineData(true, 0.6, "held while pressed")]
    [InlineData(false, 0.6, "tap")]
    public void A_long_press_on_a_widget_that_takes_holds_is_a_hold_and_no_tap(bool takesHold, double seconds, string seen)
    {
        var (host, widget) = StartWithHoldingWidget(takesHold);
        using var _ = host;

        host.World.PointerDown(Centre);
        host.Run(seconds);
        host.World.PointerUp(Centre);
        host.Frames(2);

        // Comparing the whole list also proves that the release after a hold adds no tap.
        Assert.Equal([seen], widget.Seen);
    }

    [Fact]
    public void The_other_button_holds_at_once_only_where_holds_are_taken()
    {
        var (host, widget) = StartWithHoldingWidget(takesHold: true);
        var (plainHost, plain) = StartWithHoldingWidget(takesHold: false);
        using var _ = host;
        using var __ = plainHost;

        // No time is run and no release sent: a single step must be enough. The entry is the plain
        // "held", since the alternate button does not press the widget.
        host.World.AlternatePointerDown(Centre);
        plainHost.World.AlternatePointerDown(Centre);
        host.Step();
        plainHost.Step();

        Assert.Equal(["held"], widget.Seen);
        Assert.Empty(plain.Seen);
    }

    sealed class DragRecorder : Component, IDragHandler
    {
        public readonly List<Vector2> Points = [];

        public void OnDrag(Vector2 canvasPoint) => Points.Add(canvasPoint);

        public void OnTapped() { }
    }

    [Fact]
    public void A_pressed_drag_handler_follows_the_pointer_until_the_release_even_off_its_widget()
    {
        using var host = Start(cover: false);
        var recorder = host.Get("Canvas/Second").AddComponent<DragRecorder>();
        // Button and recorder share one object; disabling the Button leaves the recorder to take
        // the press.
        host.Get("Canvas/Second").GetComponent<Button>()!.Enabled = false;

        host.World.PointerMoved(Second);
        host.World.PointerDown(Second);
        host.World.PointerMoved(Centre);
        host.World.PointerMoved(Background);
        host.World.PointerUp(Background);
        host.World.PointerMoved(Second);
        host.Step();

        // Second is visited three times and Background twice, yet each appears once: moves outside
        // the press and the release itself add no points.
        Assert.Equal([Second, Centre, Background], recorder.Points);
    }
}
