/*
 * Checks the arithmetic that turns anchors, pivot, size, offsets, scale and turn into a rectangle
 * on the 1080 by 1920 canvas, whose origin is the lower left corner. Most tests put an object on a
 * host through Holding, set its RectTransform, and compare the result of OnCanvas with a rectangle
 * worked out by hand, using Near. The reverse direction is covered too: setters that take a canvas
 * rectangle, an edge offset or a local position and must find the matching layout values.
 */
using System.Numerics;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class LayoutTests
{
    /// <summary>Where a root object's rectangle lands on the 1080 × 1920 canvas (its bounding box when turned).</summary>
    static RectF OnCanvas(RectTransform t)
    {
        var r = t.Rect;
        var toCanvas = t.LocalToCanvas();
        // All four corners are needed because a turn can make any of them the lowest or leftmost.
        // A 200 by 100 rectangle turned by 90 degrees comes out 100 wide and 200 high.
        Vector2[] corners = [new(r.X, r.Y), new(r.XMax, r.Y), new(r.X, r.YMax), new(r.XMax, r.YMax)];
        var placed = corners.Select(toCanvas.Apply).ToArray();
        float x = placed.Min(p => p.X), y = placed.Min(p => p.Y);
        return new RectF(x, y, placed.Max(p => p.X) - x, placed.Max(p => p.Y) - y);
    }

    /// <summary>A host whose one screen is this root object, laid out on the tests' canvas.</summary>
    static Hosting.HeadlessHost Holding(GameObject root) => Host(Screen("One", () => [root]));

    /// <summary>
    /// Three decimals absorb the float rounding that builds up through scales and parents.
    /// </summary>
    static void Near(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }

    /// <summary>
    /// Untouched anchors and pivot are at the centre, so 200 by 100 starts at 540 - 100 = 440 and
    /// 960 - 50 = 910. With the pivot upper right and a move of (10, 20) it starts at 540 + 10 -
    /// 200 = 350 and 960 + 20 - 100 = 880. Where anchors are apart, SizeDelta is added to the span
    /// between them: half of 1080 less 20 gives 520.
    /// </summary>
    public static TheoryData<string, Action<RectTransform>, RectF> Placements => new()
    {
        { "centred", t => t.SizeDelta = new(200, 100), new(440, 910, 200, 100) },
        { "pivot lower left", t => { t.SizeDelta = new(200, 100); t.Pivot = Vector2.Zero; }, new(540, 960, 200, 100) },
        { "pivot upper right, moved", t => { t.SizeDelta = new(200, 100); t.Pivot = Vector2.One; t.AnchoredPosition = new(10, 20); },
            new(350, 880, 200, 100) },
        { "stretched with margins", t => t.Stretch(10, 20, 30, 40), new(10, 20, 1040, 1860) },
        { "bottom strip", t => { t.AnchorMin = Vector2.Zero; t.AnchorMax = new(1, 0); t.Pivot = new(0.5f, 0); t.SizeDelta = new(0, 200); },
            new(0, 0, 1080, 200) },
        { "half width, inset", t => { t.AnchorMin = new(0.25f, 0.5f); t.AnchorMax = new(0.75f, 0.5f); t.SizeDelta = new(-20, 100); },
            new(280, 910, 520, 100) },
        { "scaled about the pivot", t => { t.SizeDelta = new(200, 100); t.LocalScale = new(2, 0.5f, 1); }, new(340, 935, 400, 50) },
        { "scaled about a corner pivot", t => { t.SizeDelta = new(200, 100); t.Pivot = Vector2.Zero; t.LocalScale = new(3, 3, 1); },
            new(540, 960, 600, 300) },
        { "turned a quarter", t => { t.SizeDelta = new(200, 100); t.LocalEulerZ = 90; }, new(490, 860, 100, 200) },
    };

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 0.5f)]
    public void An_object_covers_the_canvas_rectangle_it_is_given_under_a_moved_and_scaled_parent(float pivotX, float pivotY)
    {
        var child = new GameObject("Child");
        var parent = Node("Parent", child);
        using var host = Holding(parent);
        parent.Transform.SizeDelta = new(400, 400);
        parent.Transform.AnchoredPosition = new(30, -70);
        parent.Transform.LocalScale = new(1.5f, 0.75f, 1);
        // Anchoring to the parent's upper left corner, with uneven parent scales, makes
        // CoverOnCanvas undo the anchor, pivot, position and scale together. The target's 63.3 by
        // 88.8 must become 42.2 by 118.4 in the parent's units.
        child.Transform.AnchorMin = child.Transform.AnchorMax = new(0, 1);
        child.Transform.Pivot = new(pivotX, pivotY);
        var target = new RectF(401.25f, 777.5f, 63.3f, 88.8f);

        child.Transform.CoverOnCanvas(target);

        Near(target, OnCanvas(child.Transform));
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void Places_a_rectangle_on_the_canvas(string name, Action<RectTransform> setUp, RectF expected)
    {
        var o = new GameObject(name);
        using var host = Holding(o);
        // Set after the host has started and with no frame stepped, so the rectangle has to follow
        // the new values as soon as it is read.
        setUp(o.Transform);

        Near(expected, OnCanvas(o.Transform));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0.25f)]
    public void Offset_setters_move_one_edge_and_keep_the_other(float pivotX, float pivotY)
    {
        var panel = new GameObject("Panel");
        using var host = Holding(panel);
        var t = panel.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.One;
        t.Pivot = new(pivotX, pivotY);
        // The pivot decides how moving one edge splits between size and position, hence the three
        // pivots. The upper offset is noted before and after OffsetMin is set to show that the
        // opposite edge stayed put.
        var maxBefore = t.OffsetMax;

        t.OffsetMin = new(10, 20);
        var maxBetween = t.OffsetMax;
        t.OffsetMax = new(-30, -40);

        Assert.Equal(maxBefore, maxBetween);
        Assert.Equal(new Vector2(10, 20), t.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), t.OffsetMax);
        // Margins of 10 and 30 across and 20 and 40 up leave 1080 - 40 = 1040 by 1920 - 60 = 1860.
        Near(new RectF(10, 20, 1040, 1860), OnCanvas(t));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(0.2f, 0.9f, 0.2f, 0.9f, 1f, 0f)]
    public void Local_position_round_trips_and_places_the_pivot(float minX, float minY, float maxX, float maxY, float pivotX, float pivotY)
    {
        var parent = new GameObject("Parent");
        parent.Transform.SizeDelta = new(600, 400);
        var child = parent.AddChild(new GameObject("Child")).Transform;
        child.AnchorMin = new(minX, minY);
        child.AnchorMax = new(maxX, maxY);
        child.Pivot = new(pivotX, pivotY);

        // LocalPosition counts from the parent's pivot, whatever the child's anchors. With both
        // anchors at (0.2, 0.9) the anchor point is (-180, 160) in a 600 by 400 parent, so the
        // anchored position has to come out as (303, -205).
        child.LocalPosition = new Vector3(123, -45, 0);

        Assert.Equal(new Vector3(123, -45, 0), child.LocalPosition);
        // The child's local origin is its pivot, so mapping zero to the parent must give the same
        // point.
        Assert.Equal(new Vector2(123, -45), child.LocalToParent().Apply(Vector2.Zero));
    }

    [Fact]
    public void Nested_stretched_children_take_their_parents_size_less_margins()
    {
        var inner = Node("Inner");
        var middle = Node("Middle", inner);
        var outer = Node("Outer", middle);
        using var host = Holding(outer);
        outer.Transform.SizeDelta = new(500, 300);
        middle.Transform.Stretch(10, 10, 10, 10);
        inner.Transform.Stretch(5, 0, 5, 20);

        // Middle is 500 - 20 by 300 - 20, and Inner takes 5 + 5 and 0 + 20 off that.
        Assert.Equal(new Vector2(480, 280), new Vector2(middle.Transform.Rect.Width, middle.Transform.Rect.Height));
        Assert.Equal(new Vector2(470, 260), new Vector2(inner.Transform.Rect.Width, inner.Transform.Rect.Height));
        // Outer starts at (290, 810); the left margins 10 + 5 and the bottom margins 10 + 0 lead
        // to (305, 820).
        Near(new RectF(305, 820, 470, 260), OnCanvas(inner.Transform));
    }
}
