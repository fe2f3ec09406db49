/*
 * Drives a FocusNavigator through a headless host by sending keys, and checks which button holds
 * the focus or gets clicked. Press sends a key and runs a frame, At places a button for the
 * reading order test, and PathOf turns the focused object back into the path form that FindPath
 * takes. Tests change the tree between presses and run a frame before checking, so that the
 * navigator can react to the change.
 */
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

/// <summary>The focus follows the screen as it changes between key presses: a panel opening or closing, a scope
/// switched off, a control that can no longer be pressed.</summary>
public sealed class FocusNavigatorTests
{
    // Each starts with the ring on a control (the panel open or not), makes the change, presses Tab as often as
    // given and names where the focus is then.
    public static TheoryData<string, bool, Action<World>, int, string> Changes => new()
    {
        { "a panel shown", false, w => w.FindPath("Panel")!.SetActive(true), 0, "Panel/Inside" },
        { "the panel hidden", true, w => w.FindPath("Panel")!.SetActive(false), 0, "First" },
        { "the panel's scope switched off", true, w => w.FindPath("Panel")!.GetComponent<FocusScope>()!.Enabled = false, 1, "First" },
        { "the focused control switched off", false, w => w.FindPath("Second")!.GetComponent<Button>()!.Enabled = false, 0, "First" },
        { "the focused control made unpressable", false, w => w.FindPath("Second")!.GetComponent<Button>()!.Interactable = false, 0, "First" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_focus_follows_a_change_made_between_key_presses(string change, bool panelOpen, Action<World> make, int tabsAfter, string focusedAfter)
    {
        var navigator = new FocusNavigator();
        using var host = Host(Screen("One", () =>
        [
            Node("Navigator", navigator),
            Node("First", new Button()),
            Node("Second", new Button()),
            Node("Panel", new FocusScope(), Node("Inside", new Button())),
        ]));
        host.World.FindPath("Panel")!.SetActive(panelOpen);
        // With the panel open, its scope takes the focus straight to Inside. With it closed, this
        // Tab reaches First and the next one Second, which the rows about the focused control rely
        // on.
        Press(host, Key.Tab);
        if (!panelOpen) Press(host, Key.Tab);

        make(host.World);
        host.Frames(1);
        // With no Tabs the focus must have moved by itself in the frame above. Switching off the
        // scope is the row that needs one, going from Inside on to First.
        for (int i = 0; i < tabsAfter; i++) Press(host, Key.Tab);

        Assert.True(navigator.Focused is not null, $"After {change}, something has the focus.");
        Assert.Equal(focusedAfter, PathOf(navigator.Focused.GameObject));
    }

    /// <summary>
    /// A larger y is higher on the screen, and x and y are offsets from the object's anchor.
    /// </summary>
    static GameObject At(string name, float x, float y, float height = 100)
    {
        var node = Node(name, new Button());
        node.Transform.AnchoredPosition = new System.Numerics.Vector2(x, y);
        node.Transform.SizeDelta = new System.Numerics.Vector2(100, height);
        return node;
    }

    [Fact]
    public void In_reading_order_Tab_goes_row_by_row_from_the_top_and_each_row_from_the_left()
    {
        // The buttons are added in a different order from the one expected, so following the tree
        // would fail. TopLeft, at 380 and 160 high, spans 300 to 460 and TopRight 350 to 450, so
        // they share a row although TopLeft's centre is 20 lower.
        var navigator = new FocusNavigator { ReadingOrder = true };
        using var host = Host(Screen("One", () =>
        [
            Node("Navigator", navigator),
            At("BottomRight", 300, -400), At("TopRight", 300, 400), At("Middle", 0, 0),
            // Taller than its neighbour and a little lower, it still reads in the top row.
            At("TopLeft", -300, 380, height: 160), At("BottomLeft", -300, -420),
        ]));

        var seen = new List<string>();
        // One Tab for each button: the first must land on the top left one, and none may come up
        // twice.
        for (int i = 0; i < 5; i++)
        {
            Press(host, Key.Tab);
            seen.Add(navigator.Focused!.GameObject.Name);
        }

        Assert.Equal(["TopLeft", "TopRight", "Middle", "BottomLeft", "BottomRight"], seen);
    }

    [Fact]
    public void Enter_before_any_key_presses_a_panels_safe_answer_but_nothing_on_the_screen_itself()
    {
        var navigator = new FocusNavigator();
        var pressed = new List<string>();
        var screenButton = new Button();
        var answer = new Button();
        screenButton.OnClick.AddListener(() => pressed.Add("screen"));
        answer.OnClick.AddListener(() => pressed.Add("answer"));
        using var host = Host(Screen("One", () =>
        [
            Node("Navigator", navigator),
            Node("Control", screenButton),
            Node("Question", new FocusScope { Default = answer }, Node("Other", new Button()), Node("Answer", answer)),
        ]));
        // The question starts hidden, so the first Enter meets only the screen's own button, with
        // nothing focused yet.
        host.World.FindPath("Question")!.SetActive(false);
        host.Frames(1);

        Press(host, Key.Enter);
        host.World.FindPath("Question")!.SetActive(true);
        host.Frames(1);
        // No Tab comes before this. The scope's Default must be pressed even though Other stands
        // before it in the tree.
        Press(host, Key.Enter);

        // The exact list shows both that the first Enter clicked nothing and that the second
        // clicked just once.
        Assert.Equal(["answer"], pressed);
    }

    /// <summary>
    /// Runs one frame per key, so that presses in a row are handled in separate frames and a check
    /// afterwards sees the result.
    /// </summary>
    static void Press(Sudoku.Engine.Hosting.HeadlessHost host, Key key)
    {
        host.World.KeyDown(key);
        host.Frames(1);
    }

    /// <summary>
    /// Climbs to the root, whose name stands alone, so Inside gives "Panel/Inside" and First just
    /// "First".
    /// </summary>
    static string PathOf(GameObject o) => o.Parent is null ? o.Name : PathOf(o.Parent) + "/" + o.Name;
}
