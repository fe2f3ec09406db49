using Xunit.Sdk;

namespace Sudoku.Desktop.Tests;

/// <summary>A test of the real window. Where no X display can be had, or a test that clicks finds no xdotool, it is
/// skipped with the reason; the display fixture also prints the reason in the run's output. A failed check names the
/// window's picture (<see cref="FailureWitness"/>).</summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("Sudoku.Desktop.Tests.WindowFactDiscoverer", "Desktop.Tests")]
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>The test drives the window with xdotool.</summary>
    public bool Clicks { get; set; }

    public override string? Skip
    {
        get => base.Skip ?? XDisplay.Missing ?? (Clicks ? XDisplay.MissingXdotool : null);
        set => base.Skip = value;
    }
}
