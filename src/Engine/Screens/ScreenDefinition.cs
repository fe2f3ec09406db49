using Sudoku.Engine.Objects;

namespace Sudoku.Engine.Screens;

/// <summary>A named screen and the builder that makes its object trees afresh on every load.</summary>
public sealed record ScreenDefinition(string Name, Func<World, IReadOnlyList<GameObject>> Build);
