using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.Layout;

/// <summary>
/// An object's place in its parent's rectangle. The anchors are fractions of the parent's rectangle; with both anchors
/// at one point the size is <see cref="SizeDelta"/>, otherwise the anchored span plus <see cref="SizeDelta"/>.
/// <see cref="AnchoredPosition"/> moves the pivot away from its anchor reference point. Canvas units, y up.
/// </summary>
public sealed class RectTransform
{
    readonly GameObject _owner;

    internal RectTransform(GameObject owner) => _owner = owner;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector3 LocalScale { get; set; } = Vector3.One;
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public GameObject GameObject => _owner;

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var shift = value - OffsetMin;
            SizeDelta -= shift;
            AnchoredPosition += shift * (Vector2.One - Pivot);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var shift = value - OffsetMax;
            SizeDelta += shift;
            AnchoredPosition += shift * Pivot;
        }
    }

    /// <summary>Stretches over the whole parent, inset by the given margins.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>The rectangle in this object's own space: the pivot is the origin.</summary>
    public RectF Rect
    {
        get => RectIn(ParentRect());
    }

    /// <summary>The pivot's position in the parent's space (whose origin is the parent's pivot).</summary>
    public Vector3 LocalPosition
    {
        get
        {
            var p = AnchorReference(ParentRect()) + AnchoredPosition;
            return new Vector3(p, 0);
        }
        set => AnchoredPosition = new Vector2(value.X, value.Y) - AnchorReference(ParentRect());
    }

    /// <summary>Turns about the z axis by the given degrees, counter-clockwise.</summary>
    public float LocalEulerZ
    {
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180f);
    }

    /// <summary>From this object's space to its parent's.</summary>
    public Affine LocalToParent() => LocalToParent(ParentRect());

    /// <summary>The same, for a parent rectangle the caller already knows (a walk down the tree).</summary>
    internal Affine LocalToParent(RectF parentRect)
    {
        var p = AnchorReference(parentRect) + AnchoredPosition;
        if (LocalRotation.IsIdentity) return new Affine(LocalScale.X, 0, 0, LocalScale.Y, p.X, p.Y);
        // An orthographic view of the 3D turn: objects turned about x or y look squashed, as on a flat screen.
        var m = Matrix4x4.CreateFromQuaternion(LocalRotation);
        return new Affine(m.M11 * LocalScale.X, m.M12 * LocalScale.X, m.M21 * LocalScale.Y, m.M22 * LocalScale.Y, p.X, p.Y);
    }

    internal RectF RectIn(RectF parentRect)
    {
        var size = Size(parentRect);
        return new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>The rectangle as it lies on the canvas, scale included (the box round it, if turned).</summary>
    public RectF BoundsOnCanvas()
    {
        var r = Rect;
        var toCanvas = LocalToCanvas();
        var low = toCanvas.Apply(new Vector2(r.X, r.Y));
        var high = toCanvas.Apply(new Vector2(r.XMax, r.YMax));
        var min = Vector2.Min(low, high);
        var size = Vector2.Abs(high - low);
        return new RectF(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>Sizes and places an object whose anchors meet, and which neither it nor its parents turn, so that it
    /// covers <paramref name="canvasRect"/> on the canvas.</summary>
    public void CoverOnCanvas(RectF canvasRect)
    {
        var toParent = _owner.Parent?.Transform.LocalToCanvas().Inverse() ?? Affine.Identity;
        var low = toParent.Apply(new Vector2(canvasRect.X, canvasRect.Y));
        var high = toParent.Apply(new Vector2(canvasRect.XMax, canvasRect.YMax));
        var size = (high - low) / new Vector2(LocalScale.X, LocalScale.Y);
        SizeDelta = size;
        LocalPosition = new Vector3(low + (high - low) * Pivot, 0);
    }

    /// <summary>From this object's space to the canvas.</summary>
    public Affine LocalToCanvas()
    {
        var local = LocalToParent();
        return _owner.Parent is { } parent ? parent.Transform.LocalToCanvas().Then(local) : local;
    }

    internal Vector2 Size(RectF parentRect) =>
        new(parentRect.Width * (AnchorMax.X - AnchorMin.X) + SizeDelta.X,
            parentRect.Height * (AnchorMax.Y - AnchorMin.Y) + SizeDelta.Y);

    Vector2 AnchorReference(RectF parentRect)
    {
        var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        return new Vector2(parentRect.X + parentRect.Width * anchor.X, parentRect.Y + parentRect.Height * anchor.Y);
    }

    RectF ParentRect() => _owner.Parent is { } parent
        ? parent.Transform.Rect
        : _owner.World?.CanvasRect ?? default;
}
