using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.board;

/// <summary>Underlines a number shown as wrong, so a player who cannot tell red still sees the mistake.</summary>
public sealed class WrongMark : Component
{
    public Grid_Layout Square = null!;
    public GameObject Mark = null!;

    protected override void OnFrame()
    {
        var number = Square.number_text?.GetComponent<Text>();
        bool shown = Square.has_wrong_value && number is not null && number.Color == WrongEntry.Red
                     && !string.IsNullOrWhiteSpace(number.Content);
        if (Mark.ActiveSelf != shown) Mark.SetActive(shown);
    }
}
