using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.screens;
using Sudoku.Game.Tests.board;
using Xunit.Abstractions;

namespace Sudoku.Game.Tests.themes;

/// <summary>The six colours a player lays on squares, as they show on a square in each set: every digit reads on them
/// under every tint that can lie beneath, and they stay apart for a normal eye and with each common colour-vision
/// deficiency, simulated with the full-severity matrices of Machado, Oliveira and Fernandes (2009).</summary>
public sealed class PlayerColoursTests(ITestOutputHelper output)
{
    const double LeastContrast = 4.5;
    const double LeastDistance = 10;

    static readonly Dictionary<string, float[,]?> Eyes = new()
    {
        ["normal"] = null,
        ["protanopia"] = new[,] { { 0.152286f, 1.052583f, -0.204868f }, { 0.114503f, 0.786281f, 0.099216f }, { -0.003882f, -0.048116f, 1.051998f } },
        ["deuteranopia"] = new[,] { { 0.367322f, 0.860646f, -0.227968f }, { 0.280085f, 0.672501f, 0.047413f }, { -0.011820f, 0.042940f, 0.968881f } },
        ["tritanopia"] = new[,] { { 1.255528f, -0.076749f, -0.178779f }, { -0.078411f, 0.930809f, 0.147602f }, { 0.004733f, 0.691367f, 0.303900f } },
    };

    public static TheoryData<string> Sets => new() { "day", "night" };

    static BoardColourSet SetOf(string name) => name == "night" ? BoardColourSet.Dark : BoardColourSet.Light;

    static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    static Vector3 Over(Color top, Vector3 under) => Rgb(top) * top.A + under * (1 - top.A);

    /// <summary>What can lie under a colour: the bare square, the selection's tints and the digit filter's.</summary>
    static IEnumerable<Vector3> Grounds(BoardColourSet set)
    {
        var square = Rgb(set.Square);
        var lines = set == BoardColourSet.Dark ? Over(set.SelectPanel, square) : Rgb(set.LineHighlight);
        var equal = Over(set.EqualHighlight.WithAlpha(0.5f), lines);
        return [square, lines, equal, Over(set.FilterCandidate, equal), Over(set.FilterPair, equal)];
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_digit_reads_at_least_four_and_a_half_to_one_on_every_colour(string setName)
    {
        var set = SetOf(setName);
        var inks = new Dictionary<string, Color>
        {
            ["given"] = set.Given, ["entered"] = set.Digit, ["note"] = set.Note, ["marked note"] = set.MarkedNote,
            ["wrong"] = set == BoardColourSet.Dark ? set.Wrong : WrongEntry.Red,
        };
        double worst = double.MaxValue;
        for (int colour = 0; colour < set.SquareColours.Length; colour++)
            foreach (var ground in Grounds(set).Select(g => Over(set.SquareColours[colour], g)))
                foreach (var (kind, ink) in inks)
                {
                    double ratio = ContrastProbe.Ratio(ContrastProbe.Luminance(Rgb(ink)), ContrastProbe.Luminance(ground));
                    worst = Math.Min(worst, ratio);
                    Assert.True(ratio >= LeastContrast, $"A {kind} digit on colour {colour + 1} ({setName}) reads at {ratio:0.00}:1.");
                }
        output.WriteLine($"{setName}: the least contrast of a digit on a colour is {worst:0.00}:1");
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void The_six_colours_stay_apart_with_every_common_colour_vision_deficiency(string setName)
    {
        var set = SetOf(setName);
        // The bare square last: a colour must stand apart from no colour as well.
        var shown = set.SquareColours.Select(c => Over(c, Rgb(set.Square))).Append(Rgb(set.Square)).ToArray();
        Assert.Equal(SquareMarks.ColourCount + 1, shown.Length);
        foreach (var (eye, matrix) in Eyes)
        {
            var seen = shown.Select(c => Lab(Simulate(Linear(c), matrix))).ToArray();
            double least = double.MaxValue;
            for (int a = 0; a < seen.Length; a++)
                for (int b = a + 1; b < seen.Length; b++)
                {
                    double distance = Vector3.Distance(seen[a], seen[b]);
                    least = Math.Min(least, distance);
                    Assert.True(distance >= LeastDistance, $"Colours {a + 1} and {b + 1} ({setName}) are {distance:0.0} apart with {eye}.");
                }
            output.WriteLine($"{setName}, {eye}: the closest two colours are ΔE {least:0.0} apart");
        }
    }

    static Vector3 Linear(Vector3 srgb) => new(Linear(srgb.X), Linear(srgb.Y), Linear(srgb.Z));

    static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    static Vector3 Simulate(Vector3 linear, float[,]? m) => m is null ? linear : Vector3.Clamp(new Vector3(
        m[0, 0] * linear.X + m[0, 1] * linear.Y + m[0, 2] * linear.Z,
        m[1, 0] * linear.X + m[1, 1] * linear.Y + m[1, 2] * linear.Z,
        m[2, 0] * linear.X + m[2, 1] * linear.Y + m[2, 2] * linear.Z), Vector3.Zero, Vector3.One);

    /// <summary>CIELAB (D65) of a linear sRGB colour, whose distances approximate how far apart colours look.</summary>
    static Vector3 Lab(Vector3 rgb)
    {
        float x = (0.4124f * rgb.X + 0.3576f * rgb.Y + 0.1805f * rgb.Z) / 0.95047f;
        float y = 0.2126f * rgb.X + 0.7152f * rgb.Y + 0.0722f * rgb.Z;
        float z = (0.0193f * rgb.X + 0.1192f * rgb.Y + 0.9505f * rgb.Z) / 1.08883f;
        static float F(float t) => t > 216f / 24389 ? MathF.Cbrt(t) : (24389f / 27 * t + 16) / 116;
        return new Vector3(116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }
}
