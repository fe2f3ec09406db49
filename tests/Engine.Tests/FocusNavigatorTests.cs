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
        Press(host, Key.Tab);
        if (!panelOpen) Press(host, Key.Tab);

        make(host.World);
        host.Frames(1);
        for (int i = 0; i < tabsAfter; i++) Press(host, Key.Tab);

        Assert.True(navigator.Focused is not null, $"After {change}, something has the focus.");
        Assert.Equal(focusedAfter, PathOf(navigator.Focused.GameObject));
    }

    static void Press(Sudoku.Engine.Hosting.HeadlessHost host, Key key)
    {
        host.World.KeyDown(key);
        host.Frames(1);
    }

    static string PathOf(GameObject o) => o.Parent is null ? o.Name : PathOf(o.Parent) + "/" + o.Name;
}
