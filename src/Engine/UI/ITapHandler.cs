namespace Sudoku.Engine.UI;

/// <summary>A component that reacts to a tap on its object (a press and a release over the same object).</summary>
public interface ITapHandler
{
    void OnTapped();
}
