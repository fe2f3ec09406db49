using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Engine.Rendering;

/// <summary>Walks the active tree top-down, back to front, giving every enabled graphic with its placement.</summary>
internal static class SceneWalk
{
    public delegate void Visitor(Graphic graphic, in Affine toCanvas, in RectF rect);

    public static void Visit(World world, Visitor visitor)
    {
        foreach (var root in world.Roots)
            Visit(root, world.CanvasRect, Affine.Identity, visitor);
    }

    static void Visit(GameObject o, RectF parentRect, Affine parentToCanvas, Visitor visitor)
    {
        if (!o.activeSelf || o.IsDestroyed) return;
        var rect = o.transform.RectIn(parentRect);
        var toCanvas = parentToCanvas.Then(o.transform.LocalToParent(parentRect));
        foreach (var c in o.components)
            if (c is Graphic { isActiveAndEnabled: true } g) visitor(g, toCanvas, rect);
        foreach (var child in o.children)
            Visit(child, rect, toCanvas, visitor);
    }
}
