/*
 * Checks the text form of the undo history without a board or host. Tests either record steps in
 * an UndoHistory, format it and parse the result, or hand the parser a text written out by hand.
 * Parse gives the history with its board, or null when a line breaks the format. The handwritten
 * texts are valid except for the line under test, so that line alone decides the outcome.
 */
using Sudoku.Engine;
using Sudoku.Game.history;

namespace Sudoku.Game.Tests.history;

/// <summary>The history file's text keeps the clock's reading of every step, and a file written before steps had
/// times still reads, its times unknown.</summary>
public sealed class HistoryTextTests
{
    /// <summary>
    /// The board line holds one digit for each of the 81 squares, and 0 stands for an empty one.
    /// </summary>
    static readonly string Board = new('0', 81);
    static readonly Color Ink = new(0.1f, 0.2f, 0.3f, 1);

    /// <summary>
    /// Builds the change that puts a digit into an empty square; nine dots mean that no notes are
    /// set.
    /// </summary>
    static SquareChange Entry(int index, int digit) =>
        new(index, new SquareState(0, ".........", Ink), new SquareState(digit, ".........", Ink));

    [Fact]
    public void Step_times_survive_the_round_trip_with_unknown_ones_kept_unknown()
    {
        var history = new UndoHistory();
        history.Record([Entry(3, 5)], 12.25f);
        // Recorded without a time, so this step must come back as null rather than as zero.
        history.Record([Entry(4, 6)]);
        history.Record([Entry(5, 7)], 3725.5f);

        string text = HistoryText.Format(history, Board);
        var (read, board) = HistoryText.Parse(text)!.Value;

        Assert.StartsWith("undo_history 2\n", text);
        Assert.Contains("step 12.25\n", text);
        Assert.Equal(Board, board);
        Assert.Equal([12.25f, null, 3725.5f], read.Seconds);
        // Each step here holds a single change, so comparing the first one covers the whole step.
        Assert.Equal(history.Steps.Select(s => s[0]), read.Steps.Select(s => s[0]));
    }

    [Fact]
    public void A_first_version_history_reads_with_every_time_unknown()
    {
        string text = "undo_history 1\nposition 1\nboard " + Board + "\nstep\n3 0 ......... 0,0,0,1 5 ......... 0,0,0,1\n";

        var (read, _) = HistoryText.Parse(text)!.Value;

        Assert.Single(read.Steps);
        Assert.Equal([null], read.Seconds);
    }

    /// <summary>
    /// NaN is refused although it is a valid float, and 1,5 because the decimal mark must be a
    /// point. The last row has a good number after a wrong keyword.
    /// </summary>
    [Theory]
    [InlineData("step soon")]
    [InlineData("step NaN")]
    [InlineData("step 1,5")]
    [InlineData("steps 4")]
    public void A_step_line_with_a_bad_time_makes_the_file_damaged(string stepLine)
    {
        string text = "undo_history 2\nposition 1\nboard " + Board + "\n" + stepLine + "\n3 0 ......... 0,0,0,1 5 ......... 0,0,0,1\n";

        Assert.Null(HistoryText.Parse(text));
    }

    [Fact]
    public void A_new_step_after_undo_drops_the_undone_steps_times_with_them()
    {
        var history = new UndoHistory();
        history.Record([Entry(3, 5)], 1);
        history.Record([Entry(4, 6)], 2);
        history.Undo();
        history.Record([Entry(5, 7)], 9);

        // The step at 2 was undone and then replaced, so its time must not remain between the
        // other two.
        Assert.Equal([1f, 9f], history.Seconds);
    }

    [Fact]
    public void Corner_marks_and_colours_survive_the_round_trip_and_a_line_without_them_reads_as_none()
    {
        var history = new UndoHistory();
        // Bit n of Corners stands for digit n + 1, so bits 1 and 8 are the digits 2 and 9, written
        // below as .2......9 with the colour 6 after it.
        var marked = new SquareState(0, "1..4.....", Ink, Corners: 1 << 1 | 1 << 8, Colour: 6);
        history.Record([new SquareChange(7, new SquareState(0, ".........", Ink), marked)]);
        string text = HistoryText.Format(history, Board);
        string withoutMarks = "undo_history 2\nposition 1\nboard " + Board + "\nstep 4\n3 0 ......... 0,0,0,1 5 ......... 0,0,0,1\n";

        var (read, _) = HistoryText.Parse(text)!.Value;
        var (old, _) = HistoryText.Parse(withoutMarks)!.Value;

        Assert.Contains(" .2......9 6\n", text);
        Assert.Equal(marked, read.Steps[0][0].After);
        Assert.Equal((0, 0), (old.Steps[0][0].After.Corners, old.Steps[0][0].After.Colour));
    }

    /// <summary>
    /// The first row has colour 7, one above the 6 accepted in the test before. The second puts a 1
    /// in the third place, though a mark must stand at its own digit's place. The third gives marks
    /// for the state before the change but none for the state after.
    /// </summary>
    [Theory]
    [InlineData("3 0 ......... 0,0,0,1 ......... 0 5 ......... 0,0,0,1 ......... 7")]
    [InlineData("3 0 ......... 0,0,0,1 ......... 0 5 ......... 0,0,0,1 ..1...... 0")]
    [InlineData("3 0 ......... 0,0,0,1 ......... 0 5 ......... 0,0,0,1")]
    public void A_square_line_with_bad_marks_makes_the_file_damaged(string squareLine)
    {
        string text = "undo_history 2\nposition 1\nboard " + Board + "\nstep\n" + squareLine + "\n";

        Assert.Null(HistoryText.Parse(text));
    }
}
