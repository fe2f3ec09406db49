/*
 * Lights a set of squares by raising the alpha of their highlight image and darkens them again.
 * ChangeHighlightedSquares clears the previous set, then lights the new one; RemoveAllHighlighting
 * also runs whenever InterfaceDisabler raises its disabling event. HighlightedSquares is the
 * record of what to clear, so a square missing from it keeps its highlight.
 */
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.settings;

namespace Sudoku.Game.board;

/// <summary>Keeps the squares that carry the equal-number highlight (their child 3 image at alpha 0.5).</summary>
public sealed class HighlightingSquares : Component
{
    public List<Grid_Layout> HighlightedSquares { get; set; } = new();

    protected override void OnCreate() => InterfaceDisabler.OnInterfaceDisabling += RemoveAllHighlighting;

    /// <summary>
    /// Pairs with OnCreate: the event belongs to a type, so it would otherwise go on calling this
    /// component after its destruction.
    /// </summary>
    protected override void OnDestroy() => InterfaceDisabler.OnInterfaceDisabling -= RemoveAllHighlighting;

    public void ChangeHighlightedSquares(List<Grid_Layout> newHighlightedSquares)
    {
        // Must come before the list is replaced, because it clears the squares of the old list.
        RemoveAllHighlighting();
        // Keeps the caller's list itself, so a later change to that list changes which squares get
        // cleared.
        HighlightedSquares = newHighlightedSquares;
        foreach (var square in HighlightedSquares) SetHighlightAlpha(square, 0.5f);
    }

    public void RemoveAllHighlighting()
    {
        foreach (var square in HighlightedSquares) SetHighlightAlpha(square, 0f);
    }

    /// <summary>The squares of the board whose number label shows this text, in board order.</summary>
    public static List<Grid_Layout> SquaresShowing(GameObject board, string shown) =>
        board.Children.Select(child => child.GetComponent<Grid_Layout>()).OfType<Grid_Layout>()
            .Where(square => square.number_text?.GetComponent<Text>()?.Content == shown).ToList();

    static void SetHighlightAlpha(Grid_Layout square, float alpha)
    {
        // Found by position, so reordering a square's children would fade the wrong image.
        var image = square.GameObject.GetChild(3).GetComponent<Image>();
        if (image is not null) image.Color = image.Color.WithAlpha(alpha);
    }
}
