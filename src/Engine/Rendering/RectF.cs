using System.Numerics;

namespace Sudoku.Engine.Rendering;

/// <summary>An axis-aligned rectangle: x, y of its lower-left corner, then width and height.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool Overlaps(in RectF other) => X <= other.XMax && other.X <= XMax && Y <= other.YMax && other.Y <= YMax;

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;
}
