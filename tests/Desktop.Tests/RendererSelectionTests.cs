using Sudoku.Desktop.Rendering;

namespace Sudoku.Desktop.Tests;

/// <summary>The renderer asked for always wins; left to the machine, software draws wherever GL would be software
/// too, at every window size (4K included), and a GPU draws where there is one.</summary>
public sealed class RendererSelectionTests
{
    [Theory]
    [InlineData(RendererChoice.Software, false, true)]
    [InlineData(RendererChoice.Software, true, true)]
    [InlineData(RendererChoice.Gpu, true, false)]
    [InlineData(RendererChoice.Automatic, true, true)]
    [InlineData(RendererChoice.Automatic, false, false)]
    public void The_choice_follows_what_was_asked_and_the_machine(RendererChoice choice, bool onlySoftwareGl, bool software) =>
        Assert.Equal(software, RendererSelection.UseSoftware(choice, onlySoftwareGl));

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
