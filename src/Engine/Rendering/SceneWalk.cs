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

    // Indexed loops: a foreach over the read-only lists would box an enumerator for every object, three times a
    // frame, and a still board's tick would make a quarter of a megabyte of garbage.
    static void Visit(GameObject o, RectF parentRect, Affine parentToCanvas, Visitor visitor)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        var rect = o.Transform.RectIn(parentRect);
        var toCanvas = parentToCanvas.Then(o.Transform.LocalToParent(parentRect));
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true } g) visitor(g, toCanvas, rect);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].DrawnUnderSiblings) Visit(children[i], rect, toCanvas, visitor);
        for (int i = 0; i < children.Count; i++)
            if (!children[i].DrawnUnderSiblings) Visit(children[i], rect, toCanvas, visitor);
    }
}
