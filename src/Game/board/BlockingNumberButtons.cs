using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;

namespace Sudoku.Game.board;

/// <summary>Covers a digit button once its digit shows nine times on the board. Wrong numbers drawn in red do
/// not count; wrong numbers entered while mistakes were not shown do.</summary>
public sealed class BlockingNumberButtons : Component
{
    public static GameObject? Grid;
    public static GameObject? NumberButtons;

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
        if (Grid is not { IsDestroyed: false } || NumberButtons is not { IsDestroyed: false }) return;
        string digit = number.ToString();
        int count = Grid.Children.Count(square => square.GetComponent<Grid_Layout>() is { number_text: { } label }
            && label.GetComponent<Text>() is { } text && text.Content == digit && text.Color != WrongEntry.Red);
        var button = NumberButtons.FindChild(digit)?.GetComponent<Number_Button>();
        if (button is null) return;
        button.BlockForNumberButton?.SetActive(count > 8);
        button.Enabled = count < 9;
    }
}
