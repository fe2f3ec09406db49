using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.themes;

namespace Sudoku.Game.board;

/// <summary>Tints the square under one of the puzzle's own numbers, so they stand apart from the player's by more
/// than their ink, in either colour set.</summary>
public sealed class PuzzleSquareTint : Component
{
    public Grid_Layout Square = null!;
    public Image Tint = null!;
    public Color LightSet;
    public Color DarkSet;

    protected override void OnFrame()
    {
        bool shown = Square.ShowsPuzzleNumber;
        if (Tint.GameObject.ActiveSelf != shown) Tint.GameObject.SetActive(shown);
        var colour = Change_Grid_Color.instance is { change_theme_to_dark: true } ? DarkSet : LightSet;
        if (shown && Tint.Color != colour) Tint.Color = colour;
    }
}
