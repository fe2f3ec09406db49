using Sudoku.Engine.Objects;

namespace Sudoku.Game.board;

/// <summary>Rings the square last selected, so a player (and the keyboard) can see where the next digit goes. The
/// ring stays when a correct entry ends the square's selection: the eye keeps its place until another square is
/// chosen.</summary>
public sealed class SelectionFrame : Component
{
    public Grid_Layout Square = null!;
    public GameObject Frame = null!;

    bool _lastSelected;

    protected override void OnEnable() => Game_Events.On_Square_Selected += Follow;

    protected override void OnDisable() => Game_Events.On_Square_Selected -= Follow;

    void Follow(int index) => _lastSelected = index == Square.square_index;

    protected override void OnFrame()
    {
        bool ringed = Square.selected || _lastSelected;
        if (Frame.ActiveSelf != ringed) Frame.SetActive(ringed);
    }
}
