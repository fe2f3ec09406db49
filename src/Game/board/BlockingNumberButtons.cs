/*
 * Counts the squares showing a digit and, at nine, covers and disables that digit's button.
 * OnStart must store the grid and the button parent first, because the static checks read them and
 * do nothing without them.
 */
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;

namespace Sudoku.Game.board;

/// <summary>Covers a digit button once its digit shows nine times on the board. Wrong numbers drawn in red do
/// not count; wrong numbers entered while mistakes were not shown do.</summary>
public sealed class BlockingNumberButtons : Component
{
    static readonly ClassLevel<GameObject?> FoundGrid = new();
    static readonly ClassLevel<GameObject?> FoundNumberButtons = new();

    public static GameObject? Grid { get => FoundGrid.Value; set => FoundGrid.Value = value; }

    public static GameObject? NumberButtons { get => FoundNumberButtons.Value; set => FoundNumberButtons.Value = value; }

    protected override void OnStart()
    {
        Grid = World.Find(ObjectNames.Grid);
        NumberButtons = World.Find(ObjectNames.NumberButtons);
        CheckEveryNumberButton();
    }

    public static void CheckEveryNumberButton()
    {
        for (int digit = 1; digit <= 9; digit++) CheckIfShouldDisableNumberButton(digit);
    }

    public static void CheckIfShouldDisableNumberButton(int number)
    {
        if (Grid is not { IsDestroyed: false } grid || NumberButtons is not { IsDestroyed: false } buttons) return;
        string digit = number.ToString();
        // Goes by the label's text and colour, not the square's stored number, so a wrong entry is
        // left out only while its colour equals WrongEntry.Red.
        int count = grid.Children.Count(square => square.GetComponent<Grid_Layout>() is { number_text: { } label }
            && label.GetComponent<Text>() is { } text && text.Content == digit && text.Color != WrongEntry.Red);
        var button = buttons.FindChild(digit)?.GetComponent<Number_Button>();
        if (button is null) return;
        // Set both ways on each check: 9 shown covers and disables the button, and a later count
        // of 8 uncovers and enables it again.
        button.BlockForNumberButton?.SetActive(count > 8);
        button.Enabled = count < 9;
    }
}
