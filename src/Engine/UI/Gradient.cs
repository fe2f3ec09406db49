using System.Globalization;
using System.Text;

namespace Sudoku.Engine.UI;

/// <summary>Colour and transparency keys along 0..1, as the gradient effect takes them. Between keys the values are
/// blended; before the first key and after the last they hold.</summary>
public sealed class Gradient
{
    public Gradient((float Time, Color Color)[] colorKeys, (float Time, float Alpha)[]? alphaKeys = null)
    {
        if (colorKeys.Length == 0) throw new ArgumentException("A gradient needs at least one colour key.", nameof(colorKeys));
        ColorKeys = colorKeys.OrderBy(k => k.Time).ToArray();
        AlphaKeys = (alphaKeys is { Length: > 0 } ? alphaKeys : [(0f, 1f)]).OrderBy(k => k.Time).ToArray();
        Key = Describe();
    }

    public IReadOnlyList<(float Time, Color Color)> ColorKeys { get; }
    public IReadOnlyList<(float Time, float Alpha)> AlphaKeys { get; }

    /// <summary>Names the gradient's look; equal keys draw alike.</summary>
    public string Key { get; }

    public Color Evaluate(float time)
    {
        var (from, to, t) = Between(ColorKeys.Select(k => k.Time).ToArray(), time);
        Color a = ColorKeys[from].Color, b = ColorKeys[to].Color;
        var (alphaFrom, alphaTo, u) = Between(AlphaKeys.Select(k => k.Time).ToArray(), time);
        float alpha = AlphaKeys[alphaFrom].Alpha + (AlphaKeys[alphaTo].Alpha - AlphaKeys[alphaFrom].Alpha) * u;
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, alpha);
    }

    /// <summary>The two keys around <paramref name="time"/> and how far it lies from the first to the second.</summary>
    static (int from, int to, float t) Between(float[] times, float time)
    {
        if (time <= times[0]) return (0, 0, 0);
        for (int i = 1; i < times.Length; i++)
            if (time <= times[i]) return (i - 1, i, (time - times[i - 1]) / Math.Max(times[i] - times[i - 1], 1e-6f));
        return (times.Length - 1, times.Length - 1, 0);
    }

    string Describe()
    {
        var text = new StringBuilder("gradient");
        foreach (var (time, color) in ColorKeys)
            text.Append(CultureInfo.InvariantCulture, $" {time:R}:{color.R:R},{color.G:R},{color.B:R}");
        foreach (var (time, alpha) in AlphaKeys)
            text.Append(CultureInfo.InvariantCulture, $" {time:R}a{alpha:R}");
        return text.ToString();
    }
}
