/*
 * Checks how a canvas gets its size from the window and how placed objects follow it. The first
 * test calls Canvas.CanvasFor directly; the others build a screen, resize the host or hide an
 * object, and read the transforms. Rectangles are in canvas units and not window pixels: a window
 * of 1280 × 720 has a canvas of 1920 × 1080.
 */
using System.Numerics;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class CanvasShapeTests
{
    /// <summary>
    /// A tall canvas holds 1080 × 1920 and a wide one 1800 × 1080, grown on one axis to the
    /// window's ratio. At 1280 × 1024 the width stays 1800 and the height grows to 1440; at 3440 ×
    /// 1440 the height stays 1080 and the width grows to 2580. A square window counts as tall, and
    /// one pixel more of width makes it wide.
    /// </summary>
    public static TheoryData<int, int, CanvasShape, float, float> Windows => new()
    {
        { 540, 960, CanvasShape.Tall, 1080, 1920 },
        { 1080, 2400, CanvasShape.Tall, 1080, 2400 },
        { 800, 900, CanvasShape.Tall, 1920 * 800f / 900, 1920 },
        { 1000, 1000, CanvasShape.Tall, 1920, 1920 },
        { 1001, 1000, CanvasShape.Wide, 1800, 1800 * 1000f / 1001 },
        { 1280, 720, CanvasShape.Wide, 1920, 1080 },
        { 1920, 1080, CanvasShape.Wide, 1920, 1080 },
        { 3440, 1440, CanvasShape.Wide, 1080 * 3440f / 1440, 1080 },
        { 1280, 1024, CanvasShape.Wide, 1800, 1440 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_canvas_takes_the_window_shape_and_holds_its_reference_whole(int width, int height, CanvasShape shape,
        float canvasWidth, float canvasHeight)
    {
        var canvas = Canvas.CanvasFor(width, height);

        Assert.Equal(shape, CanvasFit.ShapeOf(width, height));
        Assert.Equal(canvasWidth, canvas.Width, 1);
        Assert.Equal(canvasHeight, canvas.Height, 1);
        Assert.Equal((float)width / height, canvas.Width / canvas.Height, 3);
    }

    [Fact]
    public void A_shaped_object_moves_with_each_change_of_shape_and_keeps_everything_else()
    {
        using var host = Host(Screen("One", () => [Node("Tile", new Image(), new ShapedPlacement
        {
            Tall = Placement.At(new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(200, 100)),
            Wide = Placement.At(new Vector2(0f, 0.5f), new Vector2(150, 0), new Vector2(300, 300)),
        })]));
        var tile = host.Get("Tile");
        tile.Transform.LocalScale = new Vector3(0.5f);
        var shapes = new List<CanvasShape>();
        host.World.ShapeChanged += shapes.Add;

        host.Resize(1920, 1080);
        // The anchor (0, 0.5) on 1920 × 1080 is (0, 540); moved by 150 it puts the centre at (150,
        // 540), so a 300 × 300 tile has its corner at (0, 390).
        Assert.Equal(new RectF(0, 390, 300, 300), OnCanvas(tile));
        // Still wide, so this resize raises no ShapeChanged: three resizes leave two entries in
        // the list.
        host.Resize(1280, 720);
        host.Resize(540, 960);
        Assert.Equal(new RectF(440, 1770, 200, 100), OnCanvas(tile));

        Assert.Equal([CanvasShape.Wide, CanvasShape.Tall], shapes);
        Assert.Equal(new Vector3(0.5f), tile.Transform.LocalScale);
    }

    [Fact]
    public void An_object_shown_while_wide_takes_its_wide_place_at_once()
    {
        using var host = Host(Screen("One", () => [Node("Panel", new Image(), Node("Card", new Image(), new ShapedPlacement
        {
            Tall = Placement.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100)),
            Wide = Placement.At(new Vector2(0.5f, 0.5f), new Vector2(400, 0), new Vector2(100, 100)),
        }))]));
        var card = host.Get("Panel/Card");
        // Hidden before the resize, so the card is inactive when the shape changes and has to
        // catch up when it is shown.
        card.SetActive(false);

        host.Resize(1920, 1080);
        card.SetActive(true);

        Assert.Equal(new Vector2(400, 0), card.Transform.AnchoredPosition);
    }

    [Fact]
    public void A_control_whose_partner_is_hidden_takes_the_pair_s_row()
    {
        using var host = Host(Screen("One", () =>
        {
            var again = Node("Again", new Image());
            var menu = Node("Menu", new Image(), new FillsRowWhenAlone { Partner = again });
            (menu.Transform.AnchoredPosition, menu.Transform.SizeDelta) = (new Vector2(225, -220), new Vector2(420, 130));
            return [Node("Card", new Image(), again, menu)];
        }));
        var menu = host.Get("Card/Menu").Transform;

        host.Step();
        Assert.Equal((new Vector2(225, -220), new Vector2(420, 130)), (menu.AnchoredPosition, menu.SizeDelta));

        // Beside its partner, Menu's outer edge is 225 + 420 / 2 = 435 from the middle. Alone it
        // is centred and reaches 435 both ways, which makes 870; its height and vertical place
        // stay.
        host.Get("Card/Again").SetActive(false);
        host.Step();
        Assert.Equal((new Vector2(0, -220), new Vector2(870, 130)), (menu.AnchoredPosition, menu.SizeDelta));
    }

    /// <summary>The object's rectangle around its centre on the canvas, leaving its own scale out.</summary>
    static RectF OnCanvas(Objects.GameObject o)
    {
        // Only the centre goes through the transform. The size comes from the local Rect, so the
        // tile's scale of 0.5 does not shrink the result.
        var r = o.Transform.Rect;
        var centre = o.Transform.LocalToCanvas().Apply(r.Center);
        return new RectF(centre.X - r.Width / 2, centre.Y - r.Height / 2, r.Width, r.Height);
    }
}
