/*
 * Each frame this compares the square's wrong flag with what its number label really shows, and
 * switches the underline to match.
 */
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.themes;

namespace Sudoku.Game.board;

/// <summary>Underlines a number shown as wrong, so a player who cannot tell red still sees the mistake.</summary>
public sealed class WrongMark : Component
{
    public Grid_Layout Square = null!;
    public GameObject Mark = null!;

    /// <summary>
    /// Either set's red counts; while no Change_Grid_Color instance exists, only WrongEntry.Red can
    /// match.
    /// </summary>
    static bool IsWrongRed(Color colour) =>
        colour == WrongEntry.Red || Change_Grid_Color.instance is { } sets && colour == sets.WrongTextDarkSet;

    protected override void OnFrame()
    {
        var number = Square.number_text?.GetComponent<Text>();
        // The flag alone is not enough: a blank label or one in another colour gets no line.
        bool shown = Square.has_wrong_value && number is not null && IsWrongRed(number.Color)
                     && !string.IsNullOrWhiteSpace(number.Content);
        if (Mark.ActiveSelf != shown) Mark.SetActive(shown);
        if (shown && Mark.GetComponent<Image>() is { } line) line.Color = number!.Color;
    }
}
