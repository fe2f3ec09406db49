/*
 * Plays one game through two runs of the real program that share a data folder, so only what the
 * first run saved can reach the second. The first run enters a 5 and closes; the second continues
 * the game and closes without entering anything. The board line of the save file is read after
 * each run, and the two must match.
 */
namespace Sudoku.Desktop.Tests;

/// <summary>A game survives the window: a number entered with the keyboard is back after closing and continuing.</summary>
public sealed class ContinueTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-desktop-continue-").FullName;

    [WindowFact(Clicks = true)]
    public void A_number_entered_before_closing_is_back_when_the_game_continues()
    {
        string data = Path.Combine(_dir, "data");
        string save = Path.Combine(data, "board_data.ini");

        int square;
        using (var first = new GameWindow(display, data))
        {
            first.WaitForScreen("Menu");
            first.Tap(540, 1010, "Canvas/NewGameButton");
            first.Tap(540, 700, "Canvas/DifficultySelectionPanel/Card/EasyButton");
            first.WaitForScreen("GamePlay");
            square = first.SelectEmptySquare();
            first.Press("5", "Canvas/NumberButtons/5");
            // Closing comes only after the save file shows the 5, so the check below does not
            // depend on how quickly the entry is written.
            first.WaitForSavedDigit(square, 5);
            first.Close();
        }
        string board = BoardLine(save);
        // The line is split at commas, so the square's index, counted from 0, picks its entry
        // directly.
        Assert.Equal("5", board.Split(',')[square]);

        using (var second = new GameWindow(display, data))
        {
            second.WaitForScreen("Menu");
            second.Tap(540, 1220, "Canvas/ContinueButton");
            second.WaitForScreen("GamePlay");
            second.Close();
        }
        Assert.Equal(board, BoardLine(save));
    }

    /// <summary>
    /// Single throws unless exactly one line has the prefix, so a missing or repeated board line
    /// fails the test.
    /// </summary>
    static string BoardLine(string save) =>
        File.ReadAllLines(save).Single(l => l.StartsWith("#unsolved:", StringComparison.Ordinal))["#unsolved:".Length..];

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
