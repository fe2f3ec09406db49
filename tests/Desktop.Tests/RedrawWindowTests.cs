using StbImageSharp;

namespace Sudoku.Desktop.Tests;

/// <summary>The window redraws only the parts that changed; what it shows must be what drawing it whole shows.</summary>
public sealed class RedrawWindowTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    const string Square = "Canvas/Board/Grid/Square";
    // The board's grid in the 540 × 960 window: the clock beside it goes on ticking.
    const int GridLeft = 16, GridTop = 118, GridRight = 524, GridBottom = 627;

    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-redraw-test-").FullName;

    [WindowFact(Clicks = true)]
    public void Squares_selected_and_filled_in_parts_look_as_the_whole_board_drawn_again()
    {
        using var game = new GameWindow(display, Path.Combine(_dir, "data"));
        game.WaitForScreen("Menu");
        game.Tap(540, 1010, "Canvas/NewGameButton");
        game.Tap(540, 700, "Canvas/DifficultySelectionPanel/Card/EasyButton");
        game.WaitForScreen("GamePlay");
        // A given number (its twins light up), an empty square far from it, a number entered there, another square.
        game.Tap(206, 304, Square);
        game.Tap(540, 744, Square);
        game.Press("5", "Canvas/NumberButtons/5");
        game.WaitUntilStill();
        game.Tap(980, 1184, Square);
        game.Click(540, 1900);
        game.WaitUntilStill();
        var inParts = Grid(game.Capture(Path.Combine(_dir, "parts.png")));

        game.Uncover();
        game.WaitUntilStill();
        var whole = Grid(game.Capture(Path.Combine(_dir, "whole.png")));

        // Where a redrawn part cuts a picture, a smoothed edge may round a shade apart for a few pixels; a part
        // left out or a seam along a part's edge differs in many more.
        int differing = Enumerable.Range(0, inParts.Length / 4).Count(i => Enumerable.Range(0, 3).Any(c => Math.Abs(inParts[i * 4 + c] - whole[i * 4 + c]) > 8));
        Assert.True(differing <= 32, $"The board drawn in parts differs from the board drawn whole in {differing} pixels.");
        game.Close();
    }

    static byte[] Grid(ImageResult image) =>
    [
        .. Enumerable.Range(GridTop, GridBottom - GridTop)
            .SelectMany(y => image.Data.AsSpan((y * image.Width + GridLeft) * 4, (GridRight - GridLeft) * 4).ToArray()),
    ];

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
