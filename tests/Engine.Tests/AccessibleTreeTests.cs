/*
 * Checks the tree that AccessibleTree builds from a live screen, using one shared fixture. Each
 * test makes its own OneScreen, whose Panel starts open, closes the panel or leaves it, and runs a
 * frame before calling Build. The result is then read as an outline, as items with ids, or through
 * Press, which answers for the tree built last.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Engine.UI.Accessibility;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

/// <summary>What a screen reader is shown of a screen: the controls the keyboard reaches, named by their texts or
/// their marks, the loose texts as labels, and only the open panel while one is open.</summary>
public sealed class AccessibleTreeTests
{
    static Text Words(string content) => new() { Content = content };

    /// <summary>
    /// Has one child for each case the tree must tell apart: a caption as name, a mark as name, a
    /// disabled button, a toggle, a hidden branch, blank text, a described badge inside a button,
    /// and a panel with a FocusScope. The panel starts active, so a test of the controls beneath it
    /// must close it first.
    /// </summary>
    static HeadlessHost OneScreen() => Host(Screen("One", () =>
    [
        Node("Navigator", new FocusNavigator()),
        Node("Title", Words("Welcome")),
        Node("Go", new Button(), Node("Caption", Words("Go on"))),
        Node("Icon", new Button(), new AccessibleNode { PhraseName = "Settings" }),
        Node("Off", new Button { Interactable = false }, Node("Caption", Words("Later"))),
        Node("Switch", new Button(), new AccessibleNode { Role = AccessibleRole.ToggleButton, States = () => AccessibleStates.Checked },
            Node("Caption", Words("Sound"))),
        Node("Decoration", new AccessibleNode { Hidden = true }, Node("Caption", Words("ornament"))),
        Node("Blank", Words("  ")),
        Node("Take", new Button(), Node("Caption", Words("Take one")), Node("Badge", new AccessibleNode { Describe = () => "Left 3" },
            Node("Count", Words("3")))),
        Node("Panel", new FocusScope(), Node("Heading", Words("Sure?")), Node("Warning", Words("Nothing is kept.")),
            Node("Yes", new Button(), Node("Caption", Words("Yes")))),
    ]));

    [Fact]
    public void The_screen_lists_its_controls_and_texts_a_controls_own_label_after_it_and_leaves_out_hidden_blank_and_closed_ones()
    {
        using var host = OneScreen();
        host.World.FindPath("Panel")!.SetActive(false);
        host.Frames(1);

        var window = new AccessibleTree(host.World).Build("Game").Window;

        // Captions name their buttons and get no label of their own, while the badge described
        // inside Take comes out as a label after it and its count "3" is dropped. Carriage returns
        // are removed because a raw string carries the line endings of the source file.
        Assert.Equal("""
            Window "Game"
              Label "Welcome"
              PushButton "Go on" focused
              PushButton "Settings"
              PushButton "Later" disabled
              ToggleButton "Sound" checked
              PushButton "Take one"
              Label "Left 3"

            """.Replace("\r", ""), window.Outline());
    }

    [Fact]
    public void An_open_panel_is_the_only_dialog_named_once_by_its_title_and_keeps_its_items_ids_from_one_tree_to_the_next()
    {
        using var host = OneScreen();
        host.Frames(1);
        var tree = new AccessibleTree(host.World);

        var first = tree.Build("Game");
        var second = tree.Build("Game");

        var dialog = Assert.Single(first.Window.Children);
        Assert.Equal((AccessibleRole.Dialog, "Sure?"), (dialog.Role, dialog.Name));
        // The heading "Sure?" became the dialog's name, so it must not be read again among the
        // children.
        Assert.Equal(["Nothing is kept.", "Yes"], dialog.Children.Select(c => c.Name));
        // Sorted on both sides, so this compares which ids exist and not their order.
        Assert.Equal(first.Items.Select(i => i.Id).Order(), second.Items.Select(i => i.Id).Order());
        Assert.Equal(dialog.Children[1].Id, first.FocusedId);
        Assert.Equal(dialog, first.ParentOf(first.FocusedId));
    }

    [Fact]
    public void Only_a_pressable_control_of_the_tree_shown_is_pressed()
    {
        using var host = OneScreen();
        var pressed = new List<string>();
        foreach (var name in new[] { "Go", "Off", "Panel/Yes" })
            host.World.FindPath(name)!.GetComponent<Button>()!.OnClick.AddListener(() => pressed.Add(name));
        host.World.FindPath("Panel")!.SetActive(false);
        host.Frames(1);
        var tree = new AccessibleTree(host.World);
        var shown = tree.Build("Game");
        // Reads the first tree's ids even after the second Build, which is how the press under the
        // open panel gets an id that was pressable a moment before.
        int IdOf(string name) => shown.Items.Single(i => i.Name == name).Id;

        Assert.True(tree.Press(IdOf("Go on")));
        Assert.False(tree.Press(IdOf("Later")));
        Assert.False(tree.Press(9999));
        host.World.FindPath("Panel")!.SetActive(true);
        host.Frames(1);
        var withPanel = tree.Build("Game");
        Assert.False(tree.Press(IdOf("Go on")), "A control under an open panel is not shown, so it is not pressed.");
        Assert.True(tree.Press(withPanel.Items.Single(i => i.Name == "Yes").Id));

        // Off has a listener too, so this also shows that the refused presses raised no click,
        // beyond Press returning false.
        Assert.Equal(["Go", "Panel/Yes"], pressed);
    }
}
