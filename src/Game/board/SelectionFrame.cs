using Sudoku.Engine.Objects;

namespace Sudoku.Game.board;

/// <summary>Rings the square that takes the next digit, so a player (and the keyboard) can see where it will go.</summary>
public sealed class SelectionFrame : Component
{
    public Grid_Layout Square = null!;
    public GameObject Frame = null!;

    protected override void OnFrame()
    {
        if (Frame.ActiveSelf != Square.selected) Frame.SetActive(Square.selected);
    }
}
