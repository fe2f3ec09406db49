using System.Numerics;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.settings;

/// <summary>Fits its object into the part of the screen that no notch or rounded corner covers, once, when created.</summary>
public sealed class Safe_Area : Component
{
    RectTransform _transform = null!;
    public RectF safe_area;
    public Vector2 min_anchor;
    public Vector2 max_anchor;

    protected override void OnCreate()
    {
        _transform = Transform;
        safe_area = World.Platform.SafeArea;
        var (width, height) = World.Platform.ScreenSize;
        min_anchor = new Vector2(safe_area.X / width, safe_area.Y / height);
        max_anchor = new Vector2((safe_area.X + safe_area.Width) / width, (safe_area.Y + safe_area.Height) / height);
        _transform.AnchorMin = min_anchor;
        _transform.AnchorMax = max_anchor;
    }
}
