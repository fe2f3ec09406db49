namespace Sudoku.Desktop.Accessibility;

/// <summary>One AT-SPI event signal: sent from <paramref name="Path"/> as <paramref name="Interface"/>.<paramref name="Member"/>
/// with its detail, its first number and its value (a text, or the path of a child, or nothing).</summary>
public sealed record AtSpiEvent(string Path, string Interface, string Member, string Detail, int Number, string? Text = null, string? Child = null)
{
    public const string ObjectEvents = "org.a11y.atspi.Event.Object", Focus = "org.a11y.atspi.Event.Focus", Window = "org.a11y.atspi.Event.Window";

    public override string ToString() => $"{Interface[(Interface.LastIndexOf('.') + 1)..]}:{Member}:{Detail} {Number} {Text ?? Child} at {Path}";
}
