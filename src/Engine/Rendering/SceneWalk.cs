using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Engine.Rendering;

/// <summary>Walks the active tree top-down, back to front (an object's children in order, those drawn under their siblings first), giving every enabled graphic with its placement.</summary>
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
        if (!o.ActiveSelf || o.IsDestroyed) return;
        var rect = o.Transform.RectIn(parentRect);
        var toCanvas = parentToCanvas.Then(o.Transform.LocalToParent(parentRect));
        foreach (var c in o.Components)
            if (c is Graphic { IsActiveAndEnabled: true } g) visitor(g, toCanvas, rect);
        foreach (var child in o.Children)
            if (child.DrawnUnderSiblings) Visit(child, rect, toCanvas, visitor);
        foreach (var child in o.Children)
            if (!child.DrawnUnderSiblings) Visit(child, rect, toCanvas, visitor);
    }
}
