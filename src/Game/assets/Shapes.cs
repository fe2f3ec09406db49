using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>Signed-distance shapes and the ways to combine them. Distances are exact (or a close lower bound for
/// combinations), which is what keeps the anti-aliased edge one pixel wide at every size.</summary>
public static class Shapes
{
    public static SignedDistance Circle(Vector2 centre, float radius) =>
        p => Vector2.Distance(p, centre) - radius;

    public static SignedDistance Ring(Vector2 centre, float radius, float thickness) =>
        p => MathF.Abs(Vector2.Distance(p, centre) - radius) - thickness / 2;

    /// <summary>An axis-aligned rectangle from <paramref name="min"/> to <paramref name="max"/> with round corners.</summary>
    public static SignedDistance RoundedRect(Vector2 min, Vector2 max, float cornerRadius)
    {
        var centre = (min + max) / 2;
        var halfSize = (max - min) / 2;
        float radius = Math.Clamp(cornerRadius, 0, MathF.Min(halfSize.X, halfSize.Y));
        var inner = halfSize - new Vector2(radius);
        return p =>
        {
            var q = Vector2.Abs(p - centre) - inner;
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
        };
    }

    /// <summary>A line from <paramref name="a"/> to <paramref name="b"/> with round caps.</summary>
    public static SignedDistance Capsule(Vector2 a, Vector2 b, float thickness) =>
        p => DistanceToSegment(p, a, b) - thickness / 2;

    /// <summary>A closed polygon, convex or not, from its corners in order.</summary>
    public static SignedDistance Polygon(params Vector2[] corners) => p =>
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            Vector2 a = corners[j], b = corners[i];
            nearest = MathF.Min(nearest, DistanceToSegment(p, a, b));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return inside ? -nearest : nearest;
    };

    /// <summary>A stroke along a circle from <paramref name="startAngle"/> sweeping <paramref name="sweep"/>
    /// (radians, clockwise on screen since y points down), with round caps.</summary>
    public static SignedDistance Arc(Vector2 centre, float radius, float startAngle, float sweep, float thickness)
    {
        var start = centre + radius * Direction(startAngle);
        var end = centre + radius * Direction(startAngle + sweep);
        return p =>
        {
            var offset = p - centre;
            float along = Wrap(MathF.Atan2(offset.Y, offset.X) - startAngle);
            float distance = along <= sweep
                ? MathF.Abs(offset.Length() - radius)
                : MathF.Min(Vector2.Distance(p, start), Vector2.Distance(p, end));
            return distance - thickness / 2;
        };
    }

    public static SignedDistance Union(params SignedDistance[] shapes) => p =>
    {
        float d = float.MaxValue;
        foreach (var shape in shapes) d = MathF.Min(d, shape(p));
        return d;
    };

    public static SignedDistance Subtract(this SignedDistance shape, SignedDistance cut) =>
        p => MathF.Max(shape(p), -cut(p));

    /// <summary>Turns the shape by <paramref name="angle"/> radians about <paramref name="pivot"/>.</summary>
    public static SignedDistance Rotate(this SignedDistance shape, Vector2 pivot, float angle)
    {
        var undo = Matrix3x2.CreateRotation(-angle, pivot);
        return p => shape(Vector2.Transform(p, undo));
    }

    static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        float t = lengthSquared == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0, 1);
        return Vector2.Distance(p, a + t * ab);
    }

    static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    static float Wrap(float angle)
    {
        float turn = 2 * MathF.PI;
        return ((angle % turn) + turn) % turn;
    }
}
