using Sudoku.Game.Tests.board;

namespace Sudoku.Game.Tests.screens;

/// <summary>A control that cannot be pressed looks so: its label stands at most 3:1 from its fill, as platform
/// toolkits draw a disabled control, and at 4.5:1 or more once it can be pressed again. Read from the drawn frame.</summary>
public sealed class DisabledLookTests
{
    static double Contrast(BoardFixture board, string label)
    {
        board.Host.Step();
        var probe = new ContrastProbe(board.Host.World.BuildDrawList());
        return probe.ContrastOf(board.Host.Get(label)) ?? throw new InvalidOperationException($"{label} is not drawn.");
    }

    [Theory]
    [InlineData("Canvas/AssistBar/UndoButton/Label")]
    [InlineData("Canvas/AssistBar/RedoButton/Label")]
    [InlineData("Canvas/AssistBar/LastCorrectButton/Label")]
    [InlineData("Canvas/Tools/HintButton/Caption")]
    public void A_disabled_control_reads_faint_and_an_enabled_one_clear(string label)
    {
        using var board = new BoardFixture();
        bool hint = label.Contains("Hint", StringComparison.Ordinal);
        if (hint) board.TapNotes();
        board.Host.Step();
        // The fixture's own filling of the board may be a change the history can take back.
        var undo = board.Host.Get<Sudoku.Engine.UI.Button>("Canvas/AssistBar/UndoButton");
        for (int i = 0; i < 10 && undo.Interactable && label.Contains("Undo", StringComparison.Ordinal); i++)
        {
            board.Host.Tap("Canvas/AssistBar/UndoButton");
            board.Host.Step();
        }
        Assert.False(board.Host.Get<Sudoku.Engine.UI.Button>(label[..label.LastIndexOf('/')]).Interactable);

        double disabled = Contrast(board, label);

        if (hint) board.TapNotes();
        else
        {
            board.Enter(0, 5); // a wrong number: undo and "last correct" come alive
            if (label.Contains("Redo", StringComparison.Ordinal)) board.Host.Tap("Canvas/AssistBar/UndoButton");
        }
        double enabled = Contrast(board, label);
        Assert.True(disabled <= 3, $"Disabled, {label} reads at {disabled:0.00}:1.");
        Assert.True(enabled >= 4.5, $"Enabled, {label} reads at {enabled:0.00}:1.");
    }
}
