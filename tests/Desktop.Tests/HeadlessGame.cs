namespace Sudoku.Desktop.Tests;

/// <summary>Tests that run the game headless share its class-level state (the event hub, the components'
/// instances), so they run alone, never beside one another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeadlessGame
{
    public const string Name = "Headless game";
}
