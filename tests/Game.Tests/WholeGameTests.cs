/*
 * Plays whole games through taps and simulated time, then reads the result from the labels,
 * panels, preferences and save file. Tests that need a fresh game use BoardFixture; those that
 * continue one dispose the first host and start a second through GameHost on the same data folder,
 * so only what was saved can carry over. The test class is constructed anew for each test, which
 * gives each its own folder, deleted at the end.
 */
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.Tests.board;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Tests;

/// <summary>The real gameplay screen played, left and continued, as a player would.</summary>
public sealed class WholeGameTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-whole-game-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_game_left_unfinished_comes_back_with_numbers_notes_wrong_entries_mistakes_and_time()
    {
        int correctSquare, wrongSquare, noteSquare;
        string time;
        using (var first = new BoardFixture(dataFolder: _folder))
        {
            // Each search starts after the square found before, so the three squares are different
            // ones.
            correctSquare = EmptySquare(0);
            wrongSquare = EmptySquare(correctSquare + 1);
            noteSquare = EmptySquare(wrongSquare + 1);
            first.Enter(correctSquare, first.Square(correctSquare).currect_number);
            // Gives a digit from 1 to 9 that is not the right one: 4 becomes 5, and 9 wraps round
            // to 1.
            first.Enter(wrongSquare, first.Square(wrongSquare).currect_number % 9 + 1);
            first.TapNotes();
            first.Enter(noteSquare, 3);
            // The note square is still selected and notes are still on, so 8 joins the 3 instead
            // of replacing it.
            first.TapDigit(8);
            first.Host.Run(65.5);
            time = first.Host.TextOf("Canvas/TopBar/Clock");
            Assert.Equal("00:01:05", time);
        }
        Assert.True(File.Exists(Path.Combine(_folder, "board_data.ini")));

        // The first host is disposed by now, so the board below is rebuilt from the folder.
        using var host = GameHost.StartOnBoard(dataFolder: _folder, continueSavedGame: true);
        host.Step();
        var grid = host.Get<Grid>("Canvas/Board/Grid");
        Grid_Layout Square(int i) => grid.grid_squares[i].GetComponent<Grid_Layout>()!;

        Assert.True(Square(correctSquare).has_default_value);
        Assert.True(Square(wrongSquare).has_wrong_value);
        Assert.Equal(WrongEntry.Red, Square(wrongSquare).number_text!.GetComponent<Text>()!.Color);
        Assert.Equal(new[] { " ", " ", "3", " ", " ", " ", " ", "8", " " }, Square(noteSquare).Get_Square_Notes());
        Assert.Equal("1/3", host.TextOf("Canvas/TopBar/Mistakes/Count"));
        Assert.Equal(time, host.TextOf("Canvas/TopBar/Clock"));
    }

    [Fact]
    public void The_third_wrong_entry_ends_the_game_and_stops_the_clock()
    {
        using var board = new BoardFixture(dataFolder: _folder);
        int square = EmptySquare(0);
        int wrong = board.Square(square).currect_number % 9 + 1;
        board.TapSquare(square);
        // For a right number of 5 this enters 6 and then 7, and the line after the loop enters 6
        // again: three mistakes in all. The eraser empties the square between entries.
        foreach (var digit in new[] { wrong, wrong % 9 + 1 == board.Square(square).currect_number ? wrong % 9 + 2 : wrong % 9 + 1 })
        {
            board.TapDigit(digit);
            board.TapEraser();
        }
        board.TapDigit(wrong);
        board.Host.Step();

        Assert.Equal("3/3", board.Host.TextOf("Canvas/TopBar/Mistakes/Count"));
        Assert.True(board.Host.Get("Canvas/GameOverPanel").ActiveSelf);
        // No eraser is tapped after the third entry, so it is the end of the game that leaves the
        // square blank.
        Assert.Equal(" ", board.NumberText(square));
        var clock = board.Host.TextOf("Canvas/TopBar/Clock");
        board.Host.Run(5);
        Assert.Equal(clock, board.Host.TextOf("Canvas/TopBar/Clock"));
    }

    [Fact]
    public void The_pause_control_holds_the_clock_until_the_game_resumes()
    {
        using var board = new BoardFixture(dataFolder: _folder);
        board.Host.Run(3);
        board.Host.Tap("Canvas/TopBar/PauseButton");
        // These ten seconds must not count: 3 before the pause and 2 after it make the 5 expected
        // at the end.
        board.Host.Run(10);

        Assert.True(Difficulty_Level.instance!.paused);
        Assert.Equal("00:00:03", board.Host.TextOf("Canvas/PausePanel/Card/Value"));
        Assert.Equal("00:00:03", board.Host.TextOf("Canvas/TopBar/Clock"));

        board.Host.Tap("Canvas/PausePanel/Card/ResumeButton");
        board.Host.Run(2);
        Assert.False(Difficulty_Level.instance!.paused);
        Assert.Equal("00:00:05", board.Host.TextOf("Canvas/TopBar/Clock"));
    }

    [Fact]
    public void The_hint_button_fills_a_square_and_spends_one_hint_and_the_last_hint_wins_the_game()
    {
        using var board = new BoardFixture(dataFolder: _folder);
        var puzzle = BoardFixture.Puzzle;
        int empties = puzzle.unsolved_data.Count(n => n == 0);
        // One hint more than there are empty squares, so the supply does not run out before the
        // board is full.
        board.Host.World.Prefs.SetInt("Hint_Amount", empties + 1);
        // The screen is loaded already, so the button has to read the amount again after it is
        // changed.
        board.Host.Get<Hint_Button>("Canvas/Tools/HintButton").Get_Saved_Data();

        board.Host.Tap("Canvas/Tools/HintButton");
        // 81 - empties is the number of givens, so the difference is how many squares the hint
        // filled.
        Assert.Equal(1, board.Squares.Count(s => s._number != 0) - (81 - empties));
        Assert.Equal(empties, board.Host.World.Prefs.GetInt("Hint_Amount"));

        // Starts at 1 because one hint is spent already; the taps left are just enough to fill the
        // board.
        for (int i = 1; i < empties; i++) board.Host.Tap("Canvas/Tools/HintButton");
        Assert.Contains("complete", board.Events);
        Assert.All(board.Squares, s => Assert.Equal(s.currect_number, s._number));
    }

    [Fact]
    public void Winning_opens_the_win_panel_over_the_bright_board_pays_the_reward_and_deletes_the_save()
    {
        var puzzle = BoardFixture.Puzzle;
        // This square stays empty in the first run, so that the winning entry is made in a
        // continued game with a save file to delete.
        int last = Array.FindLastIndex(puzzle.unsolved_data, n => n == 0);
        using (var board = new BoardFixture(dataFolder: _folder))
            for (int i = 0; i < 81; i++)
                if (puzzle.unsolved_data[i] == 0 && i != last) board.Enter(i, puzzle.solved_data[i]);
        Assert.True(File.Exists(Path.Combine(_folder, "board_data.ini")));

        using var host = GameHost.StartOnBoard(dataFolder: _folder, continueSavedGame: true);
        host.Step();
        var grid = host.Get<Grid>("Canvas/Board/Grid");
        host.World.Tap(grid.grid_squares[last]);
        host.Tap("Canvas/NumberButtons/" + puzzle.solved_data[last]);
        host.Run(1);

        Assert.True(host.Get("Canvas/WinPanel").ActiveSelf);
        Assert.NotNull(host.World.FindPath("Canvas/WinPanel/Stage/Board"));
        Assert.False(host.Get("Canvas/NumberButtons").ActiveSelf);
        Assert.True(host.Get("Canvas/WinPanel/Confetti").ActiveSelf);
        Assert.Equal("Easy", host.TextOf("Canvas/WinPanel/Card/Level"));
        Assert.Equal("+1 cup", host.TextOf("Canvas/WinPanel/Card/Cups/Value"));
        Assert.Equal(1, host.World.Prefs.GetInt("Coins"));
        Assert.Equal(1, host.World.Prefs.GetInt("Win_Game"));
        Assert.True(host.Get("Canvas/WinPanel/Card/PlayAgainButton").ActiveSelf);
        Assert.False(File.Exists(Path.Combine(_folder, "board_data.ini")));
    }

    /// <summary>
    /// Finds the first square at or after the given index that the puzzle leaves empty, and throws
    /// if there is none. It reads the static puzzle, so it holds only for a board that shows that
    /// puzzle.
    /// </summary>
    static int EmptySquare(int from) =>
        Enumerable.Range(from, 81 - from).First(i => BoardFixture.Puzzle.unsolved_data[i] == 0);
}
