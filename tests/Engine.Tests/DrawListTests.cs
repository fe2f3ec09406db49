/*
 * Compares the draw lists a world builds before and after a change, to pin down when a frame
 * counts as the same and which areas need redrawing. The usual path is to build a host, step it so
 * that the layout settles, keep a draw list, make the change, step again and compare a new list
 * with the kept one. SameAs answers whether anything differs. ChangedAreas gives the parts to
 * redraw, where an empty result means nothing and null means the whole canvas.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.UI;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class DrawListTests
{
    static HeadlessHost Start() => Host(Screen("One", () =>
    [
        Node("Panel", new Image { Color = Color.White }, Node("Label", new Text { Content = "7" })),
    ]));

    /// <summary>
    /// Each row holds a name for the failure message, the change, and whether the frame must stay
    /// the same. Setting an equal colour counts as no change, while a difference of 0.001 in one
    /// channel already counts as one.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost>, bool> Changes => new()
    {
        { "nothing", _ => { }, true },
        { "same colour set again", h => h.Get<Image>("Panel").Color = Color.White, true },
        { "colour", h => h.Get<Image>("Panel").Color = new Color(1f, 1f, 0.999f), false },
        { "text", h => h.Get<Text>("Panel/Label").Content = "8", false },
        { "text colour", h => h.Get<Text>("Panel/Label").Color = Color.Red, false },
        { "moved", h => h.Get("Panel").Transform.AnchoredPosition = new(1, 0), false },
        { "hidden", h => h.Get("Panel/Label").SetActive(false), false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_is_the_same_only_when_nothing_drawn_changed(string name, Action<HeadlessHost> change, bool same)
    {
        using var host = Start();
        // This list is read again after another has been built, so a list must keep its own
        // content; if both shared it, the rows expecting a difference would fail.
        var before = host.World.BuildDrawList();

        change(host);
        host.Step();

        Assert.True(host.World.BuildDrawList().SameAs(before) == same, name);
    }

    /// <summary>
    /// The flag is true where only the label's surroundings may be redrawn, and false where the
    /// panel itself changes and a large area is expected.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost>, bool> AreaChanges => new()
    {
        { "label text", h => h.Get<Text>("Panel/Label").Content = "8", true },
        { "label moved", h => h.Get("Panel/Label").Transform.AnchoredPosition = new(30, 0), true },
        { "label hidden", h => h.Get("Panel/Label").SetActive(false), true },
        { "panel colour", h => h.Get<Image>("Panel").Color = Color.Red, false },
    };

    [Theory]
    [MemberData(nameof(AreaChanges))]
    public void The_changed_area_covers_what_changed_before_and_after_and_no_more(string name, Action<HeadlessHost> change, bool labelOnly)
    {
        using var host = Host(Screen("One", () =>
        [
            Node("Panel", new Image { Color = Color.White }, Node("Label", new Text { Content = "7", FontSize = 20 })),
        ]));
        // The panel is made much larger than the label so that the area check at the end can tell
        // a redraw of one from a redraw of the other.
        host.Get("Panel").Transform.SizeDelta = new(400, 400);
        host.Get("Panel/Label").Transform.SizeDelta = new(40, 40);
        host.Step();
        var before = host.World.BuildDrawList();
        // Kept from before the change because a moved label must also be cleared from its old
        // place, and a hidden one has no command afterwards.
        var labelBefore = before.Commands.Single(c => c.IsText);

        change(host);
        host.Step();
        var after = host.World.BuildDrawList();
        var parts = after.ChangedAreas(before);

        // Null would mean redrawing everything, which no row here allows.
        Assert.NotNull(parts);
        // For a label change this checks the old label and any new one: two rectangles when it
        // moved, just the old one when it was hidden. Otherwise each command drawn afterwards must
        // be covered, as the panel lies under the label.
        foreach (var command in labelOnly ? [labelBefore, .. after.Commands.Where(c => c.IsText)] : after.Commands)
        {
            // Rectangles are in the command's own space, so the corners go through its transform
            // first. Both opposite corners must lie in the same part, since two parts holding one
            // corner each could leave a gap between them.
            var corner = command.Transform.Apply(new(command.Rect.X, command.Rect.Y));
            var opposite = command.Transform.Apply(new(command.Rect.XMax, command.Rect.YMax));
            Assert.True(parts.Any(p => p.Contains(corner) && p.Contains(opposite)), name);
        }
        var panel = after.Commands.First(c => !c.IsText);
        // The comparison binds tighter than the equality, so this reads labelOnly == (area < a
        // quarter of the panel). At 400 by 400 the limit is 40,000, far above the label's 40 by 40
        // = 1,600, while a recoloured panel must reach it.
        Assert.True(labelOnly == parts.Sum(p => p.Width * p.Height) < panel.Rect.Width * panel.Rect.Height / 4, name);
    }

    [Fact]
    public void A_changed_label_of_a_row_redraws_the_whole_row_whose_size_it_may_change()
    {
        // Both texts share this group, so a longer word in one can change the size of the other,
        // whose own content stays the same.
        var row = new FitGroup();
        using var host = Host(Screen("One", () =>
        [
            Node("Left", new Text { Content = "Undo", FontSize = 20, Group = row }),
            Node("Right", new Text { Content = "Redo", FontSize = 20, Group = row }),
        ]));
        host.Get("Left").Transform.AnchoredPosition = new(-300, 0);
        host.Get("Right").Transform.AnchoredPosition = new(300, 0);
        host.Step();
        var before = host.World.BuildDrawList();

        host.Get<Text>("Left").Content = "Rückgängig";
        host.Step();
        var after = host.World.BuildDrawList();
        var parts = after.ChangedAreas(before)!;

        var right = after.Commands.Single(c => c.Text == "Redo");
        // Only Left was edited, 600 units away, so an area around the edited text alone would miss
        // this box and fail.
        Assert.Contains(parts, area => area.Contains(right.Transform.Apply(new(right.Rect.X, right.Rect.Y)))
            && area.Contains(right.Transform.Apply(new(right.Rect.XMax, right.Rect.YMax))));
    }

    [Fact]
    public void Things_moving_apart_are_redrawn_in_their_own_parts_and_overlapping_ones_as_one()
    {
        using var host = Host(Screen("One", () =>
        [
            Node("Sky", new Image { Color = Color.White }, Node("Left", new Image()), Node("Right", new Image()), Node("Near", new Image())),
        ]));
        host.Get("Sky").Transform.SizeDelta = new(1000, 1000);
        // With a width of 20, Right spans 390 to 410 and Near 410 to 430, so they touch, while
        // Left is about 800 units away.
        foreach (var (name, x) in new[] { ("Left", -400f), ("Right", 400f), ("Near", 420f) })
        {
            host.Get("Sky/" + name).Transform.SizeDelta = new(20, 20);
            host.Get("Sky/" + name).Transform.AnchoredPosition = new(x, 0);
        }
        host.Step();
        var before = host.World.BuildDrawList();

        // Each moves by 5, less than its height of 20, so its old and new places overlap and
        // belong in one part of about 20 by 25.
        foreach (var name in new[] { "Left", "Right", "Near" }) host.Get("Sky/" + name).Transform.AnchoredPosition += new System.Numerics.Vector2(0, -5);
        host.Step();
        var parts = host.World.BuildDrawList().ChangedAreas(before)!;

        // One part for Left and one for Right and Near together.
        Assert.Equal(2, parts.Count);
        // Right and Near joined take about 40 by 25, so the limits leave a small margin but rule
        // out a part that spans the gap to Left.
        Assert.All(parts, p => Assert.True(p.Width <= 60 && p.Height <= 30, p.ToString()));
    }

    [Fact]
    public void Nothing_changed_is_no_part_and_another_background_is_everything()
    {
        using var host = Start();
        var before = host.World.BuildDrawList();

        var same = host.World.BuildDrawList().ChangedAreas(before);
        // No frame is run in between, so the new background must show in the very next list.
        host.World.Background = Color.Red;
        var repainted = host.World.BuildDrawList().ChangedAreas(before);

        // Empty and null have opposite meanings here, so a caller must not treat them alike.
        Assert.Empty(same!);
        Assert.Null(repainted);
    }

    [Fact]
    public void A_child_drawn_under_its_siblings_comes_before_them_and_keeps_its_index()
    {
        using var host = Host(Screen("One", () =>
        [
            Node("Square", new Image { Color = Color.White },
                Node("Number", new Text { Content = "7" }),
                Node("Tint", new Image { Color = Color.Red.WithAlpha(0.5f) })),
        ]));
        var tint = host.Get("Square/Tint");

        // Takes effect without a frame. The order drawn goes from Square, Number, Tint to Square,
        // Tint, Number.
        tint.DrawnUnderSiblings = true;

        var drawn = host.World.BuildDrawList().Commands;
        Assert.Equal(Color.Red.WithAlpha(0.5f), drawn[1].Color);
        Assert.Equal("7", drawn[2].Text);
        // Only the drawing order changes; the tint is still the second child, so lookups by index
        // keep working.
        Assert.Same(tint, host.Get("Square").GetChild(1));
    }

    /// <summary>
    /// At half alpha the moving piece shows through, so the frame must then count as changed.
    /// </summary>
    public static TheoryData<string, Color, bool> Covers => new()
    {
        { "an opaque page", Color.White, true },
        { "a translucent shade", Color.Black.WithAlpha(0.5f), false },
    };

    /// <summary>A page over the whole screen (the review over the win's falling confetti): what moves under it is
    /// never seen, so the frame stays the same and the loop may rest.</summary>
    [Theory]
    [MemberData(nameof(Covers))]
    public void What_moves_under_an_opaque_fill_over_the_whole_canvas_changes_nothing(string name, Color cover, bool same)
    {
        using var host = Host(Screen("One", () =>
        [
            Node("Piece", new Image { Color = Color.Red }),
            Node("Page", new Image { Color = cover }, Node("Label", new Text { Content = "7" })),
        ]));
        host.Get("Piece").Transform.SizeDelta = new(20, 40);
        // Leaving out what lies beneath is only right when the fill reaches over the whole canvas,
        // so the page is stretched to it.
        host.Get("Page").Transform.Stretch();
        host.Step();
        var before = host.World.BuildDrawList();

        host.Get("Piece").Transform.AnchoredPosition += new System.Numerics.Vector2(0, -5);
        host.Step();
        var after = host.World.BuildDrawList();

        Assert.True(after.SameAs(before) == same, name);
        // The label lies on top of the page and must still be drawn last. This also keeps an empty
        // list from passing as the same.
        Assert.Equal("7", after.Commands[^1].Text);
    }
}
