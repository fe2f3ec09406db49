using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>Distance from a point to a shape's edge, negative inside, in the units the point is given in.</summary>
public delegate float SignedDistance(Vector2 point);
