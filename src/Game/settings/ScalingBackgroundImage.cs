using System.Numerics;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.settings;

/// <summary>Sizes a background picture to cover the canvas without distortion: one side equals the canvas's, the
/// other is at least as long. It fits again whenever the canvas changes shape (a resized window).</summary>
public sealed class ScalingBackgroundImage : Component
{
    public RectTransform LayoutTransformOfTheCanvas = null!;
    public Picture Sprite = null!;

    Vector2 _fittedTo;

    /// <summary>The transform's size: what its upper-right offsets lie beyond its lower-left ones when both anchors
    /// meet at one point, as a canvas's do.</summary>
    public static Vector2 GetSizeOfLayoutTransform(RectTransform layoutTransform)
    {
        var rect = layoutTransform.Rect;
        return new Vector2(rect.Width, rect.Height);
    }

    protected override void OnStart() => Fit();

    protected override void OnFrame()
    {
        if (GetSizeOfLayoutTransform(LayoutTransformOfTheCanvas) != _fittedTo) Fit();
    }

    void Fit()
    {
        _fittedTo = GetSizeOfLayoutTransform(LayoutTransformOfTheCanvas);
        float width = _fittedTo.X, height = _fittedTo.Y;
        float ratio = 1 / Sprite.AspectRatio;
        if (height / width > ratio) width = height / ratio;
        else height = width * ratio;
        Transform.OffsetMin = new Vector2(-width / 2, -height / 2);
        Transform.OffsetMax = new Vector2(width / 2, height / 2);
    }
}
