namespace Sudoku.Desktop.Tests;

/// <summary>Tests that run the game headless share its class-level state (the event hub, the components'
/// instances), so they run one after another; the window tests, whose games run in processes of their own, run
/// beside them.</summary>
[CollectionDefinition(Name)]
public sealed class HeadlessGame
{
    public const string Name = "Headless game";
}
