using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.Layout;

/// <summary>
/// An object's place in its parent's rectangle. The anchors are fractions of the parent's rectangle; with both anchors
/// at one point the size is <see cref="sizeDelta"/>, otherwise the anchored span plus <see cref="sizeDelta"/>.
/// <see cref="anchoredPosition"/> moves the pivot away from its anchor reference point. Canvas units, y up.
/// </summary>
public sealed class RectTransform
{
    readonly GameObject _owner;

    internal RectTransform(GameObject owner) => _owner = owner;

    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchoredPosition { get; set; }
    public Vector2 sizeDelta { get; set; } = new(100, 100);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector3 localScale { get; set; } = Vector3.One;
    public Quaternion localRotation { get; set; } = Quaternion.Identity;

    public GameObject gameObject => _owner;

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var shift = value - offsetMin;
            sizeDelta -= shift;
            anchoredPosition += shift * (Vector2.One - pivot);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var shift = value - offsetMax;
            sizeDelta += shift;
            anchoredPosition += shift * pivot;
        }
    }

    /// <summary>Stretches over the whole parent, inset by the given margins.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>The rectangle in this object's own space: the pivot is the origin.</summary>
    public RectF rect
    {
        get => RectIn(ParentRect());
    }

    /// <summary>The pivot's position in the parent's space (whose origin is the parent's pivot).</summary>
    public Vector3 localPosition
    {
        get
        {
            var p = AnchorReference(ParentRect()) + anchoredPosition;
            return new Vector3(p, 0);
        }
        set => anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference(ParentRect());
    }

    /// <summary>Turns about the z axis by the given degrees, counter-clockwise.</summary>
    public float localEulerZ
    {
        set => localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180f);
    }

    /// <summary>From this object's space to its parent's.</summary>
    public Affine LocalToParent() => LocalToParent(ParentRect());

    /// <summary>The same, for a parent rectangle the caller already knows (a walk down the tree).</summary>
    internal Affine LocalToParent(RectF parentRect)
    {
        var p = AnchorReference(parentRect) + anchoredPosition;
        if (localRotation.IsIdentity) return new Affine(localScale.X, 0, 0, localScale.Y, p.X, p.Y);
        // An orthographic view of the 3D turn: objects turned about x or y look squashed, as on a flat screen.
        var m = Matrix4x4.CreateFromQuaternion(localRotation);
        return new Affine(m.M11 * localScale.X, m.M12 * localScale.X, m.M21 * localScale.Y, m.M22 * localScale.Y, p.X, p.Y);
    }

    internal RectF RectIn(RectF parentRect)
    {
        var size = Size(parentRect);
        return new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>From this object's space to the canvas.</summary>
    public Affine LocalToCanvas()
    {
        var local = LocalToParent();
        return _owner.parent is { } parent ? parent.transform.LocalToCanvas().Then(local) : local;
    }

    internal Vector2 Size(RectF parentRect) =>
        new(parentRect.width * (anchorMax.X - anchorMin.X) + sizeDelta.X,
            parentRect.height * (anchorMax.Y - anchorMin.Y) + sizeDelta.Y);

    Vector2 AnchorReference(RectF parentRect)
    {
        var anchor = anchorMin + (anchorMax - anchorMin) * pivot;
        return new Vector2(parentRect.x + parentRect.width * anchor.X, parentRect.y + parentRect.height * anchor.Y);
    }

    RectF ParentRect() => _owner.parent is { } parent
        ? parent.transform.rect
        : _owner.World?.CanvasRect ?? new RectF(0, 0, World.ReferenceWidth, World.ReferenceHeight);
}
