namespace Sudoku.Game.assets;

/// <summary>A straight piece of an envelope over whole samples: from <see cref="FirstSample"/> on (until the next
/// piece), the level at sample i is <see cref="Slope"/> × i + <see cref="Offset"/>.</summary>
public readonly record struct EnvelopePiece(int FirstSample, float Slope, float Offset);
