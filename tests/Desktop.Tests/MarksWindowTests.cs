namespace Sudoku.Desktop.Tests;

/// <summary>The right mouse button and Shift with a digit from the real window: a right click on the notes control
/// switches corner marks, a digit then writes one, and it is kept beside the saved game; Shift and a digit shows the
/// digit filter, and Shift+F clears the notes, the corner mark with them.</summary>
public sealed class MarksWindowTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-marks-test-").FullName;

    // The notes control, in canvas units of the tall layout: the first of five tools, 530 above the bottom.
    const float NotesX = 540 - 2 * 206, NotesY = 1920 - 530;

    [WindowFact(Clicks = true)]
    public void A_right_click_on_notes_writes_corner_marks_and_shift_and_a_digit_filters()
    {
        string data = Path.Combine(_dir, "data");
        using var game = new GameWindow(display, data, "--size", "540x960");
        game.StartEasyGameWithTheKeyboard();
        var board = game.Look("marks-1-board");

        game.ClickPixel((int)(NotesX / 2), (int)(NotesY / 2), button: 3);
        game.WaitForChange(board, "the notes control to show corner mode");
        // Two digits: a square the deal gave ignores its own.
        game.Keys("3", "7");
        string marks = Path.Combine(data, "square_marks.txt");
        Wait.Until("the corner marks kept beside the saved game",
            () => File.Exists(marks) && File.ReadAllLines(marks).Skip(2).Any(line => line.Split(' ')[1].Any(char.IsAsciiDigit)), () => game.App.Transcript);
        game.WaitUntilStill();
        var marked = game.Look("marks-2-corner-mark");

        game.Keys("shift+5");
        game.WaitForChange(marked, "the digit filter to tint the board");
        game.WaitUntilStill();
        game.Keep("marks-3-filter");

        game.Keys("shift+f");
        Wait.Until("Shift+F to clear the corner marks", () => !File.Exists(marks), () => game.App.Transcript);
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
