using System.Numerics;

namespace Sudoku.Engine.UI;

/// <summary>A tap handler that also follows the pointer while it is held down on it: told the canvas point at the
/// press and at every move until the release, wherever the pointer has gone by then.</summary>
public interface IDragHandler : ITapHandler
{
    void OnDrag(Vector2 canvasPoint);
}
