using Xunit.Sdk;

namespace Sudoku.Desktop.Tests.Accessibility;

/// <summary>A test of the real window read by a screen reader: skipped, with the reason, where there is no display,
/// no xdotool or no session for a reader (<see cref="ScreenReaderSession.Missing"/>).</summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("Sudoku.Desktop.Tests.WindowFactDiscoverer", "Desktop.Tests")]
public sealed class ScreenReaderFactAttribute : FactAttribute
{
    public override string? Skip
    {
        get => base.Skip ?? XDisplay.Missing ?? XDisplay.MissingXdotool ?? ScreenReaderSession.Missing;
        set => base.Skip = value;
    }
}
