using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>A rectangle with rounded corners in the unit square (y down), one part of a drawn mark.</summary>
public readonly record struct RoundedBox(Vector2 Min, Vector2 Max, float Radius);
