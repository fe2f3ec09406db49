using Sudoku.Engine.Input;
using Sudoku.Game.board;
using Sudoku.Game.Tests.board;

namespace Sudoku.Game.Tests.screens;

/// <summary>The notes tools, the pairs switch and the colours are reached with the keyboard alone, in reading order,
/// in the tall and the wide layout, and Enter on a colour lays it on the selected square.</summary>
public sealed class ToolkitKeyboardTests
{
    static readonly string[] InReadingOrder =
    [
        "Tools/NoteButton", "Tools/FillNotesButton", "Tools/ClearNotesButton", "Tools/EraserButton",
        "MarksRow/PairsButton", "MarksRow/Colour1", "MarksRow/Colour2", "MarksRow/Colour3", "MarksRow/Colour4",
        "MarksRow/Colour5", "MarksRow/Colour6", "MarksRow/NoColour",
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Tab_reaches_every_new_control_in_reading_order_and_Enter_presses_it(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        int square = Array.IndexOf(BoardFixture.Puzzle.unsolved_data, 0);
        board.TapSquare(square);
        var focused = new List<string>();
        board.Host.World.FocusMoved += control => focused.Add(control.Parent!.Name + "/" + control.Name);

        while (focused.LastOrDefault() != "MarksRow/Colour3" && focused.Count < 60)
        {
            board.Host.World.KeyDown(Key.Tab);
            board.Host.Step();
        }
        board.Host.World.KeyDown(Key.Enter);
        board.Host.Step();
        for (int more = 0; more < 20; more++)
        {
            board.Host.World.KeyDown(Key.Tab);
            board.Host.Step();
        }

        var ours = focused.Where(InReadingOrder.Contains).Distinct().ToList();
        Assert.Equal(InReadingOrder, ours);
        Assert.Equal(3, board.Square(square).GetComponent<SquareMarks>()!.Colour);
    }
}
