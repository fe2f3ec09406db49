using System.Collections.Concurrent;
using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;

namespace Sudoku.Game.Tests.board;

/// <summary>Reads a drawn frame the way an eye would at the centre of a label: the colour of everything drawn
/// under it composited into its background, the label's colour over that, and whatever is drawn over both on top.
/// Pictures count with their own coverage at that point, so an outline ring does not count as a fill.</summary>
public sealed class ContrastProbe(DrawList frame)
{
    const int Samples = 64;
    static readonly ConcurrentDictionary<string, byte[]> Rasters = new();

    /// <summary>The WCAG contrast ratio of a label against its square as drawn; null when the label is not drawn.</summary>
    public double? ContrastOf(GameObject label) => LuminancesOf(label) is { } seen ? Ratio(seen.Ink, seen.Ground) : null;

    /// <summary>The relative luminance of a label's ink and of what it sits on, as drawn; null when it is not drawn.</summary>
    public (double Ink, double Ground)? LuminancesOf(GameObject label)
    {
        var text = label.GetComponent<Text>()!;
        var centre = label.Transform.LocalToCanvas().Apply(label.Transform.Rect.Center);
        var commands = frame.Commands;
        int at = -1;
        for (int i = 0; i < commands.Count && at < 0; i++)
            if (commands[i].Text == text.Content && Vector2.Distance(CentreOf(commands[i]), centre) < 0.5f) at = i;
        if (at < 0) return null;

        var background = new Vector3(frame.Background.R, frame.Background.G, frame.Background.B);
        for (int i = 0; i < at; i++) background = Over(commands[i], centre, background);
        var ink = Blend(commands[at].Color, commands[at].Color.A, background);
        for (int i = at + 1; i < commands.Count; i++)
        {
            background = Over(commands[i], centre, background);
            ink = Over(commands[i], centre, ink);
        }
        return (Luminance(ink), Luminance(background));
    }

    /// <summary>The colour drawn at the centre of an object, text left out: what a label there would sit on.</summary>
    public Vector3 GroundOf(GameObject target)
    {
        var centre = target.Transform.LocalToCanvas().Apply(target.Transform.Rect.Center);
        var ground = new Vector3(frame.Background.R, frame.Background.G, frame.Background.B);
        foreach (var command in frame.Commands) ground = Over(command, centre, ground);
        return ground;
    }

    public static double Ratio(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

    public static double Ratio(Vector3 a, Vector3 b) => Ratio(Luminance(a), Luminance(b));

    public static double Luminance(Vector3 rgb) => 0.2126 * Linear(rgb.X) + 0.7152 * Linear(rgb.Y) + 0.0722 * Linear(rgb.Z);

    static double Linear(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    static Vector2 CentreOf(in DrawCommand c) => c.Transform.Apply(c.Rect.Center);

    static Vector3 Over(in DrawCommand c, Vector2 point, Vector3 under)
    {
        if (c.IsText || c.Transform.Inverse() is not { } inverse) return under;
        var local = inverse.Apply(point);
        if (!c.Rect.Contains(local)) return under;
        float coverage = c.Picture is { } picture ? CoverageOf(picture, c.Rect, local) : 1f;
        return Blend(c.Color, c.Color.A * coverage, under);
    }

    static Vector3 Blend(Color top, float alpha, Vector3 under) =>
        new Vector3(top.R, top.G, top.B) * alpha + under * (1 - alpha);

    static float CoverageOf(Picture picture, RectF rect, Vector2 local)
    {
        var rgba = Rasters.GetOrAdd(picture.Key, _ => Raster(picture));
        int x = Math.Clamp((int)((local.X - rect.X) / rect.Width * Samples), 0, Samples - 1);
        int y = Math.Clamp((int)((rect.YMax - local.Y) / rect.Height * Samples), 0, Samples - 1);
        return rgba[(y * Samples + x) * 4 + 3] / 255f;
    }

    static byte[] Raster(Picture picture)
    {
        var rgba = new byte[Samples * Samples * 4];
        picture.Rasterize(Samples, Samples, rgba);
        return rgba;
    }
}
