/*
 * Collects images and non-blank texts from a scene walk into a DrawList, whose order is the order
 * of the visits.
 */
using Sudoku.Engine.UI;

namespace Sudoku.Engine.Rendering;

internal static class Drawing
{
    public static DrawList Build(World world)
    {
        var list = new DrawList(world.CanvasRect.width, world.CanvasRect.height, world.Background);
        SceneWalk.Visit(world, (Graphic g, in Affine toCanvas, in RectF rect) =>
        {
            var color = g.DrawColor();
            if (color.a <= 0f) return;
            switch (g)
            {
                case Image image:
                    // A null sprite makes a plain colour rectangle; if that is opaque,
                    // axis-aligned and covers the canvas, Add drops every command gathered before
                    // it.
                    list.Add(new DrawCommand(toCanvas, rect, color, image.sprite));
                    break;
                case Text { text.Length: > 0 } text when !string.IsNullOrWhiteSpace(text.text):
                    list.Add(new DrawCommand(toCanvas, rect, color, null, text.text, text.fontSize, text.alignment, text.weight));
                    break;
            }
        });
        return list;
    }
}
