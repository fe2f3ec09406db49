using System.Numerics;
using Sudoku.Engine;

namespace Sudoku.Game.Tests.themes;

/// <summary>How far apart two colours look: CIEDE2000 distances between sRGB colours, seen by a normal eye or with a
/// colour-vision deficiency simulated by the full-severity matrices of Machado, Oliveira and Fernandes (2009), and
/// hues in OKLCh, whose angle stays put as a colour darkens.</summary>
public static class ColourVision
{
    public static readonly Dictionary<string, float[,]?> Eyes = new()
    {
        ["normal"] = null,
        ["protanopia"] = new[,] { { 0.152286f, 1.052583f, -0.204868f }, { 0.114503f, 0.786281f, 0.099216f }, { -0.003882f, -0.048116f, 1.051998f } },
        ["deuteranopia"] = new[,] { { 0.367322f, 0.860646f, -0.227968f }, { 0.280085f, 0.672501f, 0.047413f }, { -0.011820f, 0.042940f, 0.968881f } },
        ["tritanopia"] = new[,] { { 1.255528f, -0.076749f, -0.178779f }, { -0.078411f, 0.930809f, 0.147602f }, { 0.004733f, 0.691367f, 0.303900f } },
    };

    public static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    /// <summary><paramref name="top"/> laid over <paramref name="under"/> with its alpha.</summary>
    public static Vector3 Over(Color top, Vector3 under) => Rgb(top) * top.A + under * (1 - top.A);

    /// <summary>The CIEDE2000 distance of two sRGB colours as the eye given by <paramref name="matrix"/> sees them.</summary>
    public static double Distance(Vector3 a, Vector3 b, float[,]? matrix) =>
        DeltaE2000(Lab(Simulate(Linear(a), matrix)), Lab(Simulate(Linear(b), matrix)));

    /// <summary>The hue angle of an sRGB colour in OKLCh, in degrees from 0 to 360, and its chroma.</summary>
    public static (double Hue, double Chroma) Hue(Vector3 srgb)
    {
        var c = Linear(srgb);
        double l = Math.Cbrt(0.4122214708 * c.X + 0.5363325363 * c.Y + 0.0514459929 * c.Z);
        double m = Math.Cbrt(0.2119034982 * c.X + 0.6806995451 * c.Y + 0.1073969566 * c.Z);
        double s = Math.Cbrt(0.0883024619 * c.X + 0.2817188376 * c.Y + 0.6299787005 * c.Z);
        double a = 1.9779984951 * l - 2.4285922050 * m + 0.4505937099 * s;
        double b = 0.0259040371 * l + 0.7827717662 * m - 0.8086757660 * s;
        return ((Math.Atan2(b, a) * 180 / Math.PI + 360) % 360, Math.Sqrt(a * a + b * b));
    }

    /// <summary>The angle between two hues, 0 to 180 degrees.</summary>
    public static double HueGap(double a, double b) => 180 - Math.Abs(Math.Abs(a - b) % 360 - 180);

    static Vector3 Linear(Vector3 srgb) => new(Linear(srgb.X), Linear(srgb.Y), Linear(srgb.Z));

    static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    static Vector3 Simulate(Vector3 linear, float[,]? m) => m is null ? linear : Vector3.Clamp(new Vector3(
        m[0, 0] * linear.X + m[0, 1] * linear.Y + m[0, 2] * linear.Z,
        m[1, 0] * linear.X + m[1, 1] * linear.Y + m[1, 2] * linear.Z,
        m[2, 0] * linear.X + m[2, 1] * linear.Y + m[2, 2] * linear.Z), Vector3.Zero, Vector3.One);

    /// <summary>CIELAB (D65) of a linear sRGB colour.</summary>
    static Vector3 Lab(Vector3 rgb)
    {
        float x = (0.4124f * rgb.X + 0.3576f * rgb.Y + 0.1805f * rgb.Z) / 0.95047f;
        float y = 0.2126f * rgb.X + 0.7152f * rgb.Y + 0.0722f * rgb.Z;
        float z = (0.0193f * rgb.X + 0.1192f * rgb.Y + 0.9505f * rgb.Z) / 1.08883f;
        static float F(float t) => t > 216f / 24389 ? MathF.Cbrt(t) : (24389f / 27 * t + 16) / 116;
        return new Vector3(116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }

    /// <summary>Sharma, Wu and Dalal's formulation of CIEDE2000.</summary>
    static double DeltaE2000(Vector3 one, Vector3 two)
    {
        static double Rad(double degrees) => degrees * Math.PI / 180;
        static double HueOf(double b, double a) => a == 0 && b == 0 ? 0 : (Math.Atan2(b, a) * 180 / Math.PI + 360) % 360;
        double chromaMean = (Math.Sqrt(one.Y * one.Y + one.Z * one.Z) + Math.Sqrt(two.Y * two.Y + two.Z * two.Z)) / 2;
        double g = 0.5 * (1 - Math.Sqrt(Math.Pow(chromaMean, 7) / (Math.Pow(chromaMean, 7) + Math.Pow(25, 7))));
        double a1 = (1 + g) * one.Y, a2 = (1 + g) * two.Y;
        double c1 = Math.Sqrt(a1 * a1 + one.Z * one.Z), c2 = Math.Sqrt(a2 * a2 + two.Z * two.Z);
        double h1 = HueOf(one.Z, a1), h2 = HueOf(two.Z, a2);
        double dh = c1 * c2 == 0 ? 0 : h2 - h1 > 180 ? h2 - h1 - 360 : h2 - h1 < -180 ? h2 - h1 + 360 : h2 - h1;
        double dL = two.X - one.X, dC = c2 - c1, dH = 2 * Math.Sqrt(c1 * c2) * Math.Sin(Rad(dh / 2));
        double lMean = (one.X + two.X) / 2, cMean = (c1 + c2) / 2;
        double hMean = c1 * c2 == 0 ? h1 + h2 : Math.Abs(h1 - h2) <= 180 ? (h1 + h2) / 2 : h1 + h2 < 360 ? (h1 + h2 + 360) / 2 : (h1 + h2 - 360) / 2;
        double t = 1 - 0.17 * Math.Cos(Rad(hMean - 30)) + 0.24 * Math.Cos(Rad(2 * hMean)) + 0.32 * Math.Cos(Rad(3 * hMean + 6))
            - 0.20 * Math.Cos(Rad(4 * hMean - 63));
        double rc = 2 * Math.Sqrt(Math.Pow(cMean, 7) / (Math.Pow(cMean, 7) + Math.Pow(25, 7)));
        double rt = -Math.Sin(Rad(60 * Math.Exp(-Math.Pow((hMean - 275) / 25, 2)))) * rc;
        double sl = 1 + 0.015 * (lMean - 50) * (lMean - 50) / Math.Sqrt(20 + (lMean - 50) * (lMean - 50));
        double sc = 1 + 0.045 * cMean, sh = 1 + 0.015 * cMean * t;
        return Math.Sqrt(Math.Pow(dL / sl, 2) + Math.Pow(dC / sc, 2) + Math.Pow(dH / sh, 2) + rt * (dC / sc) * (dH / sh));
    }
}
