namespace Sudoku.Desktop.Tests;

/// <summary>Window tests share one display and run one after another.</summary>
[CollectionDefinition(Name)]
public sealed class SharedDisplay : ICollectionFixture<XDisplay>
{
    public const string Name = "Window";
}
