using System.Numerics;
using Sudoku.Desktop.Fonts;
using Sudoku.Desktop.Text;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;

namespace Sudoku.Desktop.Tests.Text;

/// <summary>Every text of a headless screen fitted as the window would fit it: the real draw list, the real font
/// and the scale of a window of the given size.</summary>
public sealed class ScreenTexts
{
    static readonly Lazy<FontSet> Fonts = new(FontSet.Load);

    readonly TextFit _fit = new(weight => Fonts.Value.For(weight));

    public static bool HaveFont => Fonts.Value.Regular is not null;

    /// <summary>Window pixels per canvas unit at the last <see cref="Read"/>.</summary>
    public float Scale { get; private set; }

    public IReadOnlyList<DrawnText> Read(HeadlessHost host, int windowWidth, int windowHeight)
    {
        var list = host.World.BuildDrawList();
        float scale = Scale = MathF.Min(windowWidth / list.CanvasWidth, windowHeight / list.CanvasHeight);
        _fit.Clear();
        var fitted = _fit.FitAll(list.Commands, scale);
        var labels = Labels(host.World.Roots).ToList();
        var drawn = new List<DrawnText>();
        for (int i = 0; i < list.Commands.Count; i++)
        {
            var cmd = list.Commands[i];
            if (!cmd.IsText) continue;
            var label = labels.First(l => l.Content == cmd.Text && l.Transform.Rect == cmd.Rect && l.Transform.LocalToCanvas() == cmd.Transform);
            int asked = Math.Clamp((int)MathF.Round(cmd.FontSize * scale), 1, 1024);
            var box = WindowBox(cmd, scale);
            drawn.Add(new DrawnText(label, asked, fitted[i].PixelSize, fitted[i].Lines, DrawnText.OwnerOf(label))
            {
                Box = box,
                Ink = InkAcross(cmd, fitted[i], box.Left, box.Right),
                InkBand = InkUpAndDown(cmd, fitted[i], box.Bottom, box.Top),
            });
        }
        return drawn;
    }

    /// <summary>Where an object's rectangle runs across the window, as <see cref="DrawnText.Box"/> measures.</summary>
    public static (float Left, float Right) Across(GameObject o, float scale)
    {
        var rect = o.Transform.Rect;
        var transform = o.Transform.LocalToCanvas();
        return (transform.Apply(new Vector2(rect.X, rect.Y)).X * scale, transform.Apply(new Vector2(rect.XMax, rect.Y)).X * scale);
    }

    /// <summary>Where an object's rectangle runs up the window.</summary>
    public static (float Bottom, float Top) Up(GameObject o, float scale)
    {
        var rect = o.Transform.Rect;
        var transform = o.Transform.LocalToCanvas();
        return (transform.Apply(new Vector2(rect.X, rect.Y)).Y * scale, transform.Apply(new Vector2(rect.X, rect.YMax)).Y * scale);
    }

    static (float Left, float Right, float Bottom, float Top) WindowBox(in DrawCommand cmd, float scale)
    {
        var low = cmd.Transform.Apply(new Vector2(cmd.Rect.X, cmd.Rect.Y)) * scale;
        var high = cmd.Transform.Apply(new Vector2(cmd.Rect.XMax, cmd.Rect.YMax)) * scale;
        return (low.X, high.X, low.Y, high.Y);
    }

    /// <summary>Where the widest line runs, placed in its box as the renderer aligns it.</summary>
    (float Left, float Right) InkAcross(in DrawCommand cmd, FittedText fitted, float left, float right)
    {
        if (_fit.Measure(cmd.Weight, fitted.PixelSize) is not { } measure) return (left, right);
        float width = fitted.Lines.Max(measure.Width);
        return cmd.Alignment switch
        {
            TextAlignment.UpperLeft or TextAlignment.MiddleLeft or TextAlignment.LowerLeft => (left, left + width),
            TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => (right - width, right),
            _ => ((left + right - width) / 2, (left + right + width) / 2),
        };
    }

    /// <summary>From the lowest to the highest ink of the glyphs, on the baselines the renderer sets the lines on; the
    /// middle of the box for a text with no ink.</summary>
    unsafe (float Bottom, float Top) InkUpAndDown(in DrawCommand cmd, FittedText fitted, float bottom, float top)
    {
        if (_fit.Measure(cmd.Weight, fitted.PixelSize) is not { } measure || Fonts.Value.For(cmd.Weight) is not { } fonts) return ((bottom + top) / 2, (bottom + top) / 2);
        float first = measure.FirstBaseline(cmd.Alignment, top - bottom, fitted.Lines.Length);
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < fitted.Lines.Length; i++)
        {
            float baseline = bottom + MathF.Round(first - i * measure.LineHeight);
            foreach (var rune in fitted.Lines[i].EnumerateRunes())
            {
                var font = fonts.FirstOrDefault(f => f.GlyphIndex(rune.Value) != 0);
                int x0, y0, x1, y1;
                if (font is null || StbTrueTypeSharp.StbTrueType.stbtt_GetGlyphBox(font.Info, font.GlyphIndex(rune.Value), &x0, &y0, &x1, &y1) == 0) continue;
                float size = font.ScaleFor(fitted.PixelSize);
                low = MathF.Min(low, baseline + y0 * size);
                high = MathF.Max(high, baseline + y1 * size);
            }
        }
        return low <= high ? (low, high) : ((bottom + top) / 2, (bottom + top) / 2);
    }

    /// <summary>The pixel size of a canvas size at this window's scale, as the renderer rounds it.</summary>
    public static int Pixels(HeadlessHost host, float size, int windowWidth, int windowHeight)
    {
        var canvas = host.World.CanvasRect;
        return (int)MathF.Round(size * MathF.Min(windowWidth / canvas.Width, windowHeight / canvas.Height));
    }

    static IEnumerable<Sudoku.Engine.UI.Text> Labels(IEnumerable<GameObject> objects)
    {
        foreach (var o in objects)
        {
            if (!o.ActiveSelf) continue;
            if (o.GetComponent<Sudoku.Engine.UI.Text>() is { IsActiveAndEnabled: true } label) yield return label;
            foreach (var inner in Labels(o.Children)) yield return inner;
        }
    }
}
