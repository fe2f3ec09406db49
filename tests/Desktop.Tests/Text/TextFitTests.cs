/*
 * Checks TextFit against widths measured with the same loaded font, so no expected width is
 * written as a number. Each test builds its commands with Box, which takes the box width from a
 * sample string, then fits them at scale 1, where a canvas unit is a pixel, and looks at the
 * resulting lines and pixel size. The font check must come first in a test, because Box measures
 * at once and needs a font.
 */
using Sudoku.Desktop.Fonts;
using Sudoku.Desktop.Text;
using Sudoku.Engine;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;

namespace Sudoku.Desktop.Tests.Text;

/// <summary>Fitting with the real font: prose breaks at spaces and, in a long word, at a hyphen or a soft hyphen
/// (shown as a hyphen only at the break, never elsewhere); a label that does not wrap shrinks; a row shares one size.</summary>
public sealed class TextFitTests
{
    const string Soft = "\u00AD";
    const int Pixels = 40;
    /// <summary>
    /// Loaded once for the class, while xUnit builds a new instance, and so a new _fit, for each
    /// test case.
    /// </summary>
    static readonly Lazy<FontSet> Fonts = new(FontSet.Load);
    readonly TextFit _fit = new(weight => Fonts.Value.For(weight));

    /// <summary>A box exactly as wide as <paramref name="widthOf"/> at the asked size, tall enough for three lines.</summary>
    DrawCommand Box(string text, string widthOf, bool wraps, FitGroup? group = null)
    {
        float width = _fit.Measure(FontWeight.Regular, Pixels)!.Width(widthOf);
        return new DrawCommand(Affine.Identity, new RectF(0, 0, width, Pixels * 4), Color.White, null, text, Pixels,
            Wraps: wraps, Group: group);
    }

    /// <summary>
    /// The third column is the string whose width the box gets. In the last row that is "Wieder-",
    /// so the three lines are "Zeig", "Wieder-" and "holen".
    /// </summary>
    public static TheoryData<string, string, string, int> Wrapping => new()
    {
        { "spaces", "one two three", "one two", 2 },
        { "soft hyphen unused", "Rück" + Soft + "gängig", "Rückgängig", 1 },
        { "soft hyphen breaks", "Rück" + Soft + "gängig", "gängig", 2 },
        { "hyphen breaks", "Montre-moi", "Montre-", 2 },
        { "words and a broken word", "Zeig Wieder" + Soft + "holen", "Wieder-", 3 },
    };

    [Theory]
    [MemberData(nameof(Wrapping))]
    public void Prose_breaks_into_lines_at_its_own_size(string name, string text, string widthOf, int lines)
    {
        Assert.True(ScreenTexts.HaveFont, "No system font to measure with.");

        var fitted = _fit.Fit(Box(text, widthOf, wraps: true), 1);

        Assert.True(Pixels == fitted.PixelSize, name);
        Assert.True(lines == fitted.Lines.Length, name + ": " + string.Join("/", fitted.Lines));
        // A break may drop a space or add a hyphen, so both are removed from each side: "Rück-"
        // and "gängig" compare as "Rückgängig".
        Assert.Equal(text.Replace(Soft, "").Replace("-", "").Replace(" ", ""),
            string.Concat(fitted.Lines).Replace("-", "").Replace(" ", ""));
        // Ordinal matters here: a culture-aware search ignores the soft hyphen and would find it
        // in any line.
        Assert.DoesNotContain(fitted.Lines, line => line.Contains(Soft, StringComparison.Ordinal));
    }

    [Fact]
    public void A_label_that_does_not_wrap_shrinks_to_its_width_and_hides_its_soft_hyphens()
    {
        Assert.True(ScreenTexts.HaveFont, "No system font to measure with.");

        var fitted = _fit.Fit(Box("Rück" + Soft + "gängig", "Rück", wraps: false), 1);

        Assert.Equal(["Rückgängig"], fitted.Lines);
        Assert.InRange(fitted.PixelSize, 1, Pixels - 1);
        Assert.True(_fit.Measure(FontWeight.Regular, fitted.PixelSize)!.Width("Rückgängig") <= _fit.Measure(FontWeight.Regular, Pixels)!.Width("Rück") + 0.5f);
    }

    [Fact]
    public void The_labels_of_a_row_take_the_size_the_longest_needs()
    {
        Assert.True(ScreenTexts.HaveFont, "No system font to measure with.");
        var row = new FitGroup();
        var commands = new[]
        {
            Box("Undo", "Undo", wraps: false, row),
            Box("Wiederholen", "Undo", wraps: false, row),
            Box("Alone", "Alone", wraps: false),
        };

        var fitted = _fit.FitAll(commands, 1);

        Assert.True(fitted[1].PixelSize < Pixels);
        // "Undo" fits its own box at 40 pixels, so its smaller size can only come from the group;
        // "Alone" has no group and keeps 40.
        Assert.Equal(fitted[1].PixelSize, fitted[0].PixelSize);
        Assert.Equal(Pixels, fitted[2].PixelSize);
    }
}
