using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.screens;
using Sudoku.Game.Tests.board;
using Xunit.Abstractions;
using static Sudoku.Game.Tests.themes.ColourVision;

namespace Sudoku.Game.Tests.themes;

/// <summary>The six colours a player lays on squares, as they show on a square in each set: every digit reads on them
/// under every tint that can lie beneath, they keep their hue at night, and they stay apart from each other and from
/// the board's own highlights, for a normal eye and with each common colour-vision deficiency.</summary>
public sealed class PlayerColoursTests(ITestOutputHelper output)
{
    const double LeastContrast = 4.5;

    // CIEDE2000: about 2 is the least a trained eye sees side by side; squares scattered on a board need far more.
    const double LeastApart = 12, LeastApartSimulated = 7, LeastFromHighlights = 10;

    // Darker at night, never another colour.
    const double MostHueShift = 20;

    public static TheoryData<string> Sets => new() { "day", "night" };

    static BoardColourSet SetOf(string name) => name == "night" ? BoardColourSet.Dark : BoardColourSet.Light;

    static Vector3 Selection(BoardColourSet set) =>
        set == BoardColourSet.Dark ? Over(set.SelectPanel, Rgb(set.Square)) : Rgb(set.LineHighlight);

    /// <summary>What can lie under a colour: the bare square, the selection's tints and the digit filter's.</summary>
    static IEnumerable<Vector3> Grounds(BoardColourSet set)
    {
        var lines = Selection(set);
        var equal = Over(set.EqualHighlight.WithAlpha(0.5f), lines);
        return [Rgb(set.Square), lines, equal, Over(set.FilterCandidate, equal), Over(set.FilterPair, equal)];
    }

    /// <summary>The colours as they show on a bare square of the set.</summary>
    static Vector3[] Shown(BoardColourSet set) => set.SquareColours.Select(c => Over(c, Rgb(set.Square))).ToArray();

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
        // The bare square last: a colour must stand apart from no colour as well.
        var shown = Shown(SetOf(setName)).Append(Rgb(SetOf(setName).Square)).ToArray();
        Assert.Equal(SquareMarks.ColourCount + 1, shown.Length);
        foreach (var (eye, matrix) in ColourVision.Eyes)
        {
            double least = double.MaxValue, wanted = matrix is null ? LeastApart : LeastApartSimulated;
            for (int a = 0; a < shown.Length; a++)
                for (int b = a + 1; b < shown.Length; b++)
                {
                    double distance = ColourVision.Distance(shown[a], shown[b], matrix);
                    least = Math.Min(least, distance);
                    Assert.True(distance >= wanted, $"Colours {a + 1} and {b + 1} ({setName}) are ΔE2000 {distance:0.0} apart with {eye} sight.");
                }
            output.WriteLine($"{setName}, {eye}: the closest two colours are ΔE2000 {least:0.0} apart");
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Each_colour_stands_apart_from_the_boards_own_highlights(string setName)
    {
        var set = SetOf(setName);
        var square = Rgb(set.Square);
        var highlights = new Dictionary<string, Vector3>
        {
            ["the selection"] = Selection(set),
            ["the equal-number highlight"] = Over(set.EqualHighlight.WithAlpha(0.5f), Selection(set)),
            ["the givens' tint"] = Over(set.GivenSquare, square),
            ["Show me's house"] = Over(Palette.ShowMeHouse, square),
            ["Show me's nudge"] = Over(Palette.ShowMeNudge, square),
            ["Show me's proof"] = Over(Palette.ShowMeProof, square),
            ["Show me's target"] = Over(Palette.ShowMeTarget, square),
        };
        var shown = Shown(set);
        foreach (var (eye, matrix) in ColourVision.Eyes)
        {
            var closest = (Distance: double.MaxValue, Colour: 0, Highlight: "");
            for (int colour = 0; colour < shown.Length; colour++)
                foreach (var (name, highlight) in highlights)
                {
                    double distance = ColourVision.Distance(shown[colour], highlight, matrix);
                    if (distance < closest.Distance) closest = (distance, colour + 1, name);
                    if (matrix is null)
                        Assert.True(distance >= LeastFromHighlights, $"Colour {colour + 1} ({setName}) is ΔE2000 {distance:0.0} from {name}.");
                }
            output.WriteLine($"{setName}, {eye}: the closest is colour {closest.Colour} to {closest.Highlight}, ΔE2000 {closest.Distance:0.0}");
        }
    }

    [Fact]
    public void Each_colour_keeps_its_hue_at_night()
    {
        var day = Shown(BoardColourSet.Light).Select(ColourVision.Hue).ToArray();
        var night = Shown(BoardColourSet.Dark).Select(ColourVision.Hue).ToArray();
        for (int colour = 0; colour < day.Length; colour++)
        {
            double shift = ColourVision.HueGap(day[colour].Hue, night[colour].Hue);
            output.WriteLine($"colour {colour + 1}: hue {day[colour].Hue:0}° by day, {night[colour].Hue:0}° at night, chroma {night[colour].Chroma:0.000}");
            Assert.True(shift <= MostHueShift, $"Colour {colour + 1} turns {shift:0}° at night.");
            int nearest = Enumerable.Range(0, day.Length).MinBy(other => ColourVision.HueGap(day[other].Hue, night[colour].Hue));
            Assert.True(nearest == colour, $"At night colour {colour + 1} has the hue of colour {nearest + 1} by day.");
        }
    }
}
