/*
 * Feeds fixed cases to RendererSelection without opening a window, covering both the choice
 * between software drawing and GL and the reading of a renderer's name.
 */
using Sudoku.Desktop.Rendering;

namespace Sudoku.Desktop.Tests;

/// <summary>The renderer asked for always wins; left to the machine, a very large window keeps GL.</summary>
public sealed class RendererSelectionTests
{
    /// <summary>
    /// Automatic is tried only at 2160 × 3840, which is 8,294,400 pixels.
    /// </summary>
    [Theory]
    [InlineData(RendererChoice.Software, 540 * 960, true)]
    [InlineData(RendererChoice.Software, 2160 * 3840, true)]
    [InlineData(RendererChoice.Gpu, 540 * 960, false)]
    [InlineData(RendererChoice.Automatic, 2160 * 3840, false)]
    public void The_choice_follows_what_was_asked_and_the_window_size(RendererChoice choice, long pixels, bool software) =>
        Assert.Equal(software, RendererSelection.UseSoftware(choice, pixels));

    /// <summary>
    /// Letter case is ignored, and an unknown or empty name gives false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("software", true)]
    [InlineData("Gpu", true)]
    [InlineData("AUTO", true)]
    [InlineData("vulkan", false)]
    [InlineData("", false)]
    public void Only_the_three_names_are_read(string text, bool known) =>
        Assert.Equal(known, RendererSelection.TryParse(text, out _));
}
