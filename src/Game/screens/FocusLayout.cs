using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The keyboard's focus on a screen: the navigator comes first among the screen's roots, so the keys it
/// takes reach nothing else, and its ring last, so it draws over every panel.</summary>
public static class FocusLayout
{
    /// <summary>Returns the two roots: the first and the last of the screen's. The focus starts on the first of
    /// <paramref name="startOn"/> that is shown.</summary>
    public static (GameObject Keys, GameObject Ring) Build(bool arrowsMoveFocus, params Selectable?[] startOn) =>
        Build(arrowsMoveFocus, readingOrder: false, startOn);

    public static (GameObject Keys, GameObject Ring) Build(bool arrowsMoveFocus, bool readingOrder, params Selectable?[] startOn)
    {
        var keys = new GameObject("Keyboard");
        var navigator = keys.AddComponent<FocusNavigator>();
        var layer = Stretched("FocusLayer");
        var ring = new GameObject("FocusRing");
        layer.AddChild(ring);
        ring.AddImage(Palette.Accent, takesTaps: false);
        ring.SetActive(false);
        navigator.Ring = ring;
        navigator.RingPicture = size => Art.FocusRing(size.X, size.Y);
        navigator.ArrowsMoveFocus = arrowsMoveFocus;
        navigator.ReadingOrder = readingOrder;
        navigator.StartOn.AddRange(startOn.OfType<Selectable>());
        return (keys, layer);
    }
}
