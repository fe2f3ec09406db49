/*
 * Turns one walk of the scene into a DrawList: each graphic visited adds at most one command, in
 * visiting order, and images get their picture from PictureOf.
 */
using Sudoku.Engine.UI;

namespace Sudoku.Engine.Rendering;

/// <summary>Builds a frame's draw list from the world: every visible picture and text, back to front.</summary>
internal static class DrawListBuilder
{
    public static DrawList Build(World world, int expectedCount)
    {
        var list = new DrawList(world.CanvasRect.Width, world.CanvasRect.Height, world.Background, expectedCount);
        SceneWalk.Visit(world, (Graphic g, in Affine toCanvas, in RectF rect) =>
        {
            var color = g.DrawColor();
            // A graphic at zero alpha adds no command, so what changes on it while invisible
            // leaves the list the same.
            if (color.A <= 0f) return;
            switch (g)
            {
                case Image image:
                    list.Add(new DrawCommand(toCanvas, rect, color, PictureOf(image, rect)));
                    break;
                case Text { Content.Length: > 0 } text when !string.IsNullOrWhiteSpace(text.Content):
                    list.Add(new DrawCommand(toCanvas, rect, color, null, text.Content, text.FontSize, text.Alignment, text.Weight,
                        text.Wraps, text.Group));
                    break;
            }
        });
        return list;
    }

    /// <summary>
    /// Sizes the sprite before an enabled gradient paints it; with neither, null means plain
    /// colour. DrawList compares pictures by reference, so a new instance counts as a change.
    /// </summary>
    static Picture? PictureOf(Image image, in RectF rect)
    {
        var sprite = image.Sprite?.SizedTo(rect.Width, rect.Height);
        return image.GetComponent<GradientEffect>() is { IsActiveAndEnabled: true } effect ? effect.Paint(sprite) : sprite;
    }
}
