using System.Numerics;
using static Sudoku.Game.assets.Shapes;

namespace Sudoku.Game.assets;

/// <summary>The icons as shapes in a unit square (y down), with one stroke width so they sit well side by side.</summary>
public static class IconShapes
{
    /// <summary>
    /// Changing this rescales only the parts written as multiples of it; widths given as plain
    /// numbers, such as the steam's 0.045, stay as they are.
    /// </summary>
    const float Stroke = 0.1f;
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static SignedDistance For(Icon icon) => icon switch
    {
        Icon.Pencil => Pencil(),
        Icon.Eraser => Eraser(),
        Icon.Bulb => Bulb(),
        Icon.Pause => Pause(),
        Icon.Gear => Gear(),
        Icon.Moon => Moon(),
        Icon.Sun => Sun(),
        Icon.Cup => Cup(),
        Icon.Play => Play(),
        Icon.Back => Back(),
        Icon.Close => Close(),
        Icon.Check => Check(),
        Icon.Music => Music(),
        Icon.Speaker => Speaker(),
        Icon.Next => Next(),
        Icon.Lock => Lock(),
        Icon.Palette => PaletteIcon(),
        Icon.Chart => Chart(),
        Icon.FillNotes => NoteDots(),
        Icon.ClearNotes => ClearedNoteDots(),
        Icon.CornerMarks => CornerDots(),
        Icon.Printer => Printer(),
        _ => throw new ArgumentOutOfRangeException(nameof(icon), icon, null),
    };

    // Drawn lying down, tip to the left, then turned so the tip points to the lower left as a hand holds it.
    static SignedDistance Pencil()
    {
        var body = RoundedRect(V(0.3f, 0.41f), V(0.76f, 0.59f), 0.02f);
        var tip = Polygon(V(0.27f, 0.41f), V(0.27f, 0.59f), V(0.1f, 0.5f));
        var cap = RoundedRect(V(0.8f, 0.41f), V(0.92f, 0.59f), 0.05f);
        // With y down, a negative angle turns the shape anticlockwise on screen, which brings the
        // left-hand tip down.
        return Union(body, tip, cap).Rotate(Centre, -MathF.PI / 4);
    }

    static SignedDistance Eraser()
    {
        // The slit runs from 0.2 to 0.8, past both edges of the block, so it splits it in two. It
        // is cut before the turn and therefore tilts with the block, around the block's own
        // centre; the floor is joined afterwards and stays level.
        var block = RoundedRect(V(0.2f, 0.34f), V(0.8f, 0.62f), 0.06f)
            .Subtract(Capsule(V(0.42f, 0.2f), V(0.42f, 0.8f), 0.04f))
            .Rotate(V(0.5f, 0.48f), -MathF.PI / 6);
        var floor = Capsule(V(0.16f, 0.86f), V(0.84f, 0.86f), Stroke * 0.6f);
        return Union(block, floor);
    }

    static SignedDistance Bulb()
    {
        var glass = Union(Circle(V(0.5f, 0.4f), 0.27f), RoundedRect(V(0.37f, 0.52f), V(0.63f, 0.76f), 0.04f));
        var shine = Arc(V(0.5f, 0.4f), 0.16f, MathF.PI, MathF.PI / 2, 0.05f);
        // Wider than the neck (0.3 to 0.7 against 0.37 to 0.63), so the gap goes right across,
        // just below the round glass, which ends at 0.67.
        var thread = RoundedRect(V(0.3f, 0.685f), V(0.7f, 0.715f), 0);
        var tip = Capsule(V(0.44f, 0.86f), V(0.56f, 0.86f), Stroke);
        return Union(glass.Subtract(shine).Subtract(thread), tip);
    }

    static SignedDistance Pause() => Union(
        RoundedRect(V(0.27f, 0.2f), V(0.42f, 0.8f), 0.05f),
        RoundedRect(V(0.58f, 0.2f), V(0.73f, 0.8f), 0.05f));

    /// <summary>Three bars rising from a common base, the statistics' mark.</summary>
    static SignedDistance Chart() => Union(
        RoundedRect(V(0.16f, 0.52f), V(0.34f, 0.84f), 0.04f),
        RoundedRect(V(0.41f, 0.32f), V(0.59f, 0.84f), 0.04f),
        RoundedRect(V(0.66f, 0.16f), V(0.84f, 0.84f), 0.04f));

    /// <summary>A square's nine notes, three by three.</summary>
    static SignedDistance NoteDots()
    {
        var dots = new SignedDistance[9];
        for (int i = 0; i < 9; i++) dots[i] = Circle(V(0.22f + i % 3 * 0.28f, 0.22f + i / 3 * 0.28f), 0.085f);
        return Union(dots);
    }

    /// <summary>A square's frame with a mark in each corner: the corner marks' mode.</summary>
    static SignedDistance CornerDots() => Union(
        RoundedRect(V(0.1f, 0.1f), V(0.9f, 0.9f), 0.12f).Subtract(RoundedRect(V(0.18f, 0.18f), V(0.82f, 0.82f), 0.06f)),
        Circle(V(0.33f, 0.33f), 0.08f), Circle(V(0.67f, 0.33f), 0.08f), Circle(V(0.33f, 0.67f), 0.08f), Circle(V(0.67f, 0.67f), 0.08f));

    /// <summary>The nine notes struck through, with air on either side of the stroke.</summary>
    static SignedDistance ClearedNoteDots() => Union(
        NoteDots().Subtract(Capsule(V(0.12f, 0.88f), V(0.88f, 0.12f), Stroke * 1.6f)),
        Capsule(V(0.12f, 0.88f), V(0.88f, 0.12f), Stroke * 0.7f));

    static SignedDistance Gear()
    {
        const int teeth = 8;
        var parts = new SignedDistance[teeth + 1];
        parts[0] = Circle(Centre, 0.29f);
        // Reaches down to 0.3, past the disc's upper edge at 0.21, so no gap opens at the root.
        // Its inner end stays 0.2 from the centre, clear of the 0.12 hole.
        var tooth = RoundedRect(V(0.43f, 0.08f), V(0.57f, 0.3f), 0.03f);
        for (int i = 0; i < teeth; i++) parts[i + 1] = tooth.Rotate(Centre, i * 2 * MathF.PI / teeth);
        return Union(parts).Subtract(Circle(Centre, 0.12f));
    }

    /// <summary>
    /// The cutting circle sits up and to the right, leaving a crescent thickest at the lower left,
    /// about 0.31 across.
    /// </summary>
    static SignedDistance Moon() => Circle(V(0.47f, 0.53f), 0.34f).Subtract(Circle(V(0.66f, 0.36f), 0.28f));

    static SignedDistance Sun()
    {
        const int rays = 8;
        var parts = new SignedDistance[rays + 1];
        parts[0] = Circle(Centre, 0.18f);
        // Starts 0.28 from the centre, outside the disc's 0.18, so the rays stand apart from it.
        var ray = Capsule(V(0.5f, 0.22f), V(0.5f, 0.1f), Stroke * 0.8f);
        for (int i = 0; i < rays; i++) parts[i + 1] = ray.Rotate(Centre, i * 2 * MathF.PI / rays);
        return Union(parts);
    }

    static SignedDistance Cup()
    {
        var bowl = RoundedRect(V(0.18f, 0.4f), V(0.68f, 0.8f), 0.12f);
        // Covers the bowl's rounded upper corners with nearly square ones, so only the bottom
        // looks round.
        var rim = RoundedRect(V(0.18f, 0.4f), V(0.68f, 0.55f), 0.02f);
        // Centred just outside the bowl's edge at 0.68, so the bowl hides the ring's left part.
        var handle = Ring(V(0.7f, 0.57f), 0.1f, Stroke * 0.7f);
        var saucer = Capsule(V(0.12f, 0.88f), V(0.8f, 0.88f), Stroke * 0.7f);
        return Union(bowl, rim, handle, saucer, Steam(0.35f), Steam(0.52f));
    }

    // Two half circles, right above left, make one wisp of steam.
    static SignedDistance Steam(float x) => Union(
        Arc(V(x, 0.15f), 0.05f, -MathF.PI / 2, MathF.PI, 0.045f),
        Arc(V(x, 0.25f), 0.05f, MathF.PI / 2, MathF.PI, 0.045f));

    // A smaller triangle grown by its rounding keeps the play button's corners soft.
    static SignedDistance Play()
    {
        // Taking 0.06 off the distance moves the outline outwards: the left edge goes from 0.34 to
        // 0.28.
        var core = Polygon(V(0.34f, 0.27f), V(0.34f, 0.73f), V(0.74f, 0.5f));
        return p => core(p) - 0.06f;
    }

    /// <summary>
    /// The three strokes share the point (0.22, 0.5), where their round ends merge into the arrow's
    /// tip.
    /// </summary>
    static SignedDistance Back() => Union(
        Capsule(V(0.22f, 0.5f), V(0.78f, 0.5f), Stroke),
        Capsule(V(0.22f, 0.5f), V(0.45f, 0.27f), Stroke),
        Capsule(V(0.22f, 0.5f), V(0.45f, 0.73f), Stroke));

    static SignedDistance Close() => Union(
        Capsule(V(0.26f, 0.26f), V(0.74f, 0.74f), Stroke),
        Capsule(V(0.74f, 0.26f), V(0.26f, 0.74f), Stroke));

    static SignedDistance Check() => Union(
        Capsule(V(0.22f, 0.52f), V(0.42f, 0.72f), Stroke),
        Capsule(V(0.42f, 0.72f), V(0.8f, 0.3f), Stroke));

    // Two quavers joined by one beam.
    static SignedDistance Music() => Union(
        Circle(V(0.3f, 0.74f), 0.12f),
        Circle(V(0.7f, 0.66f), 0.12f),
        Capsule(V(0.4f, 0.74f), V(0.4f, 0.26f), Stroke * 0.8f),
        Capsule(V(0.8f, 0.66f), V(0.8f, 0.18f), Stroke * 0.8f),
        Capsule(V(0.4f, 0.26f), V(0.8f, 0.18f), Stroke * 1.4f));

    /// <summary>
    /// Both waves are quarter circles around the middle of the cone's right edge, from 45 degrees
    /// above to 45 below, so they stay concentric.
    /// </summary>
    static SignedDistance Speaker() => Union(
        Polygon(V(0.14f, 0.38f), V(0.3f, 0.38f), V(0.5f, 0.2f), V(0.5f, 0.8f), V(0.3f, 0.62f), V(0.14f, 0.62f)),
        Arc(V(0.5f, 0.5f), 0.16f, -MathF.PI / 4, MathF.PI / 2, Stroke * 0.7f),
        Arc(V(0.5f, 0.5f), 0.31f, -MathF.PI / 4, MathF.PI / 2, Stroke * 0.7f));

    // A triangle against a bar: the next track. Turned half a turn it is the previous one.
    static SignedDistance Next()
    {
        // Grown by 0.05, the tip reaches 0.65, just short of the bar at 0.66; a rounding above
        // 0.06 would join them.
        var core = Polygon(V(0.26f, 0.29f), V(0.26f, 0.71f), V(0.6f, 0.5f));
        return Union(p => core(p) - 0.05f, RoundedRect(V(0.66f, 0.26f), V(0.76f, 0.74f), 0.04f));
    }

    /// <summary>
    /// The keyhole is cut from the body alone. The shackle's half circle ends at y 0.4, so two
    /// short legs carry it down to 0.46, into the body that starts at 0.44.
    /// </summary>
    static SignedDistance Lock() => Union(
        RoundedRect(V(0.22f, 0.44f), V(0.78f, 0.86f), 0.08f).Subtract(Capsule(V(0.5f, 0.6f), V(0.5f, 0.7f), 0.05f)),
        Arc(V(0.5f, 0.4f), 0.17f, MathF.PI, MathF.PI, Stroke * 0.9f),
        Capsule(V(0.33f, 0.4f), V(0.33f, 0.46f), Stroke * 0.45f),
        Capsule(V(0.67f, 0.4f), V(0.67f, 0.46f), Stroke * 0.45f));

    // A painter's palette: a round board with a thumb notch and three wells of paint.
    static SignedDistance PaletteIcon() =>
        Circle(Centre, 0.38f)
            .Subtract(Circle(V(0.62f, 0.7f), 0.09f))
            .Subtract(Circle(V(0.33f, 0.42f), 0.07f))
            .Subtract(Circle(V(0.5f, 0.3f), 0.07f))
            .Subtract(Circle(V(0.68f, 0.42f), 0.07f));

    /// <summary>A sheet waiting on top, the body with its light, and a printed sheet coming out of its slot.</summary>
    static SignedDistance Printer()
    {
        var waiting = RoundedRect(V(0.28f, 0.12f), V(0.72f, 0.3f), 0.03f);
        var body = RoundedRect(V(0.1f, 0.36f), V(0.9f, 0.74f), 0.08f)
            .Subtract(RoundedRect(V(0.22f, 0.56f), V(0.78f, 0.94f), 0.03f))
            .Subtract(Circle(V(0.76f, 0.46f), 0.04f));
        var printed = RoundedRect(V(0.3f, 0.62f), V(0.7f, 0.88f), 0.03f);
        return Union(waiting, body, printed);
    }

    static Vector2 V(float x, float y) => new(x, y);
}
