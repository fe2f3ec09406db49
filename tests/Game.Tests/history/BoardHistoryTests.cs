/*
 * Checks that the undo history follows the board step by step, and that its file is saved,
 * reloaded, kept or rejected correctly. Tests that stay in one game start from NewBoard, act
 * through taps with a frame after each action, then call BoardHistory and compare the squares.
 * Tests of the file play in a first game on the shared temporary folder, close it, often alter a
 * file, and continue the saved game in a second host. That order matters: the first game must be
 * disposed before its files are changed or opened again.
 */
using Sudoku.Engine;
using Sudoku.Engine.Input;
using Sudoku.Engine.Storage;
using Sudoku.Engine.Tests.Fixtures;
using Sudoku.Engine.UI;
using Sudoku.Game.Tests.board;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Sudoku.Game.history;
using Timer = Sudoku.Game.game_flow.Timer;

namespace Sudoku.Game.Tests.history;

/// <summary>Undo and redo on the real board, driven by taps, one frame after each so every action is one step.</summary>
public sealed class BoardHistoryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test has a folder of its own,
    /// which Dispose removes once the test's hosts are gone.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-history-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Every square's number, number colour and raw note labels.</summary>
    static string Look(BoardFixture board) => string.Join("|", board.Squares.Select(square =>
        $"{square.number_text!.GetComponent<Text>()!.Content}:{square.number_text!.GetComponent<Text>()!.Color}:{string.Join(",", square.Get_Square_Notes())}"));

    /// <summary>
    /// Finds the first empty square at or after the given index. Passing the previous result plus
    /// one gives the next empty square; when none is left, First throws and the test fails.
    /// </summary>
    static int Empty(BoardFixture board, int from) => Enumerable.Range(from, 81 - from).First(i => board.Square(i)._number == 0);

    /// <summary>
    /// Gives a digit from 1 to 9 that is never the right one: 4 becomes 5, and 9 wraps round to 1.
    /// It depends only on the solution, so calling it again later gives the digit that was entered
    /// before.
    /// </summary>
    static int Wrong(BoardFixture board, int square) => board.Square(square).currect_number % 9 + 1;

    static BoardHistory History(BoardFixture board) => board.Host.Get<BoardHistory>("Canvas/History");

    /// <summary>The fixture puts its own puzzle on the board after the first frame; the history starts from that.</summary>
    static BoardFixture NewBoard(string? folder = null)
    {
        var board = new BoardFixture(dataFolder: folder);
        // Without this, the first undo could lead back to the puzzle that the fixture replaced.
        History(board).StartOver();
        return board;
    }

    /// <summary>Notes, a correct entry that clears a neighbour's note, a wrong entry, its erasure, a hint.</summary>
    static List<string> PlayMixedSequence(BoardFixture board)
    {
        // The three squares are picked while the board is untouched, so the actions below keep
        // their targets however the board changes.
        int first = Empty(board, 0), second = Empty(board, first + 1), third = Empty(board, second + 1);
        // The first tap on Notes makes the next two digits notes on the second square, and the
        // other tap returns to plain entry. The third square then gets the same wrong digit twice,
        // with an erasure between, which makes two mistakes in all.
        var actions = new List<Action>
        {
            board.TapNotes,
            () => board.Enter(second, board.Square(first).currect_number),
            () => board.TapDigit(Wrong(board, first)),
            board.TapNotes,
            () => board.Enter(first, board.Square(first).currect_number),
            () => board.Enter(third, Wrong(board, third)),
            board.TapEraser,
            () => board.Enter(third, Wrong(board, third)),
            () => board.Host.Tap("Canvas/Tools/HintButton"),
        };
        var looks = new List<string> { Look(board) };
        foreach (var action in actions)
        {
            board.Host.Step();
            action();
            board.Host.Step();
            // An action that changes no square, such as switching the notes mode, adds no look.
            // The list therefore holds the starting board plus one look for each step the history
            // is expected to have.
            if (Look(board) != looks[^1]) looks.Add(Look(board));
        }
        return looks;
    }

    [Fact]
    public void Undo_and_redo_walk_a_mixed_sequence_back_and_forth_exactly()
    {
        using var board = NewBoard();
        var looks = PlayMixedSequence(board);
        var history = History(board);

        // The last look is the board as it stands, so the first undo must show the one before it.
        // The loop ends at look 0, where nothing may be left to undo.
        for (int i = looks.Count - 2; i >= 0; i--)
        {
            history.Undo();
            Assert.Equal(looks[i], Look(board));
        }
        Assert.False(history.CanUndo);
        for (int i = 1; i < looks.Count; i++)
        {
            history.Redo();
            Assert.Equal(looks[i], Look(board));
        }
        Assert.False(history.CanRedo);
    }

    [Fact]
    public void Undo_refunds_no_mistake_and_no_hint_and_redo_counts_none_again()
    {
        using var board = NewBoard();
        PlayMixedSequence(board);
        var lives = Lives.instance!;
        var hints = Hint_Button.instance!;
        (int errors, int stock) = (lives.error_number, hints.hint_amount);
        // Only the two wrong entries on the third square count; the wrong digit written as a note
        // does not.
        Assert.Equal(2, errors);

        while (History(board).CanUndo) History(board).Undo();
        // The squares go back to the start, but the mistakes made and the hints spent stay as they
        // were.
        Assert.Equal((errors, stock), (lives.error_number, hints.hint_amount));
        while (History(board).CanRedo) History(board).Redo();
        Assert.Equal((errors, stock), (lives.error_number, hints.hint_amount));
    }

    [Fact]
    public void The_undo_and_redo_keys_press_the_controls()
    {
        using var board = NewBoard();
        int square = Empty(board, 0);
        board.Enter(square, Wrong(board, square));
        board.Host.Step();

        board.Host.World.KeyDown(Key.Undo);
        board.Host.Step();
        Assert.Equal(0, board.Square(square)._number);
        board.Host.World.KeyDown(Key.Redo);
        board.Host.Step();
        // The square was emptied in between, but Wrong works from the solution, so it still names
        // the digit first entered.
        Assert.Equal(Wrong(board, square), board.Square(square)._number);
    }

    [Fact]
    public void Each_step_keeps_the_clock_reading_of_the_frame_it_was_made_in()
    {
        using var board = NewBoard();
        int first = Empty(board, 0), second = Empty(board, first + 1);
        board.Enter(first, board.Square(first).currect_number);
        board.Host.Step();
        float firstTime = Timer.instance!.delat_time;
        // These frames move the clock on, so the two steps cannot share a reading.
        for (int i = 0; i < 30; i++) board.Host.Step();
        board.Enter(second, Wrong(board, second));
        board.Host.Step();

        // No frame has run since the second step was recorded, so the clock still shows the
        // reading that step must carry.
        Assert.Equal([firstTime, Timer.instance.delat_time], History(board).History.Seconds);
        Assert.True(Timer.instance.delat_time > firstTime);
    }

    [Fact]
    public void A_new_entry_after_undo_drops_the_steps_that_were_undone()
    {
        using var board = NewBoard();
        int square = Empty(board, 0);
        board.Enter(square, Wrong(board, square));
        board.Host.Step();
        History(board).Undo();

        board.Enter(square, board.Square(square).currect_number);
        board.Host.Step();

        Assert.False(History(board).CanRedo);
        // One undo must reach the empty square. If the undone wrong entry had stayed in the
        // history, it would show up here.
        History(board).Undo();
        Assert.Equal(0, board.Square(square)._number);
    }

    [Fact]
    public void Back_to_the_last_correct_board_keeps_the_right_entries_before_the_first_wrong_one()
    {
        using var board = NewBoard();
        int right = Empty(board, 0), wrong = Empty(board, right + 1), later = Empty(board, wrong + 1);
        board.Enter(right, board.Square(right).currect_number);
        board.Host.Step();
        board.Enter(wrong, Wrong(board, wrong));
        board.Host.Step();
        board.Enter(later, board.Square(later).currect_number);
        board.Host.Step();

        History(board).BackToLastCorrectBoard();

        // The later entry is right in itself but was made after the wrong one, so it is taken back
        // with it. With R as the first square's right digit, the three squares read R, 0, 0.
        Assert.Equal((board.Square(right).currect_number, 0, 0), (board.Square(right)._number, board.Square(wrong)._number, board.Square(later)._number));
        Assert.False(History(board).HasWrongNumber());
        // The steps taken back are still in the history and can be redone.
        Assert.True(History(board).CanRedo);
    }

    [Fact]
    public void A_completed_board_cannot_be_undone()
    {
        using var board = NewBoard();
        var empty = Enumerable.Range(0, 81).Where(i => board.Square(i)._number == 0).ToList();
        foreach (int square in empty)
        {
            board.Enter(square, board.Square(square).currect_number);
            board.Host.Step();
        }

        Assert.False(History(board).CanUndo);
        // Called although CanUndo is false, to show that the call then leaves the finished board
        // as it is.
        History(board).Undo();
        Assert.All(board.Squares, square => Assert.Equal(square.currect_number, square._number));
    }

    [Fact]
    public void The_history_survives_leaving_and_continuing_the_game()
    {
        int square;
        Color wrongInk;
        using (var first = NewBoard(_folder))
        {
            square = Empty(first, 0);
            first.Enter(square, Wrong(first, square));
            first.Host.Step();
            // The colour is read before the erasure, to be compared with the one that undo
            // restores in the next game.
            wrongInk = first.NumberColor(square);
            first.TapEraser();
            first.Host.Step();
        }
        Assert.True(File.Exists(Path.Combine(_folder, HistoryFile.FileName)));

        using var host = GameHost.StartOnBoard(dataFolder: _folder, continueSavedGame: true);
        host.Step();
        var history = host.Get<BoardHistory>("Canvas/History");
        var grid = host.Get<Grid>("Canvas/Board/Grid");

        // The last saved step is the erasure, so a single undo brings back the wrong digit with
        // its flag and colour, and redo erases it again.
        history.Undo();
        var restored = grid.grid_squares[square].GetComponent<Grid_Layout>()!;
        Assert.True(restored.has_wrong_value);
        Assert.Equal(wrongInk, restored.number_text!.GetComponent<Text>()!.Color);
        history.Redo();
        Assert.Equal(0, restored._number);
        Assert.Empty(host.Log.Lines);
    }

    /// <summary>A kill between the two writes of a move leaves one of the files a step behind the other.</summary>
    public static TheoryData<string, string, bool, bool> One_Step_Off => new()
    {
        { "the board's write of an entry lost", Config.file, false, true },
        { "the history's write of an entry lost", HistoryFile.FileName, true, false },
    };

    /// <summary>
    /// In the first row the board file is one entry older than the history, so the second square is
    /// empty and its step can be redone. In the second row the history is the older one, so the
    /// second entry stands on the board with no step to redo. In both, one undo takes back the
    /// first entry.
    /// </summary>
    [Theory]
    [MemberData(nameof(One_Step_Off))]
    public void A_history_one_step_off_the_saved_board_is_kept(string kill, string lostWrite, bool secondEntered, bool canRedo)
    {
        int first, second;
        byte[] beforeSecond;
        using (var board = NewBoard(_folder))
        {
            first = Empty(board, 0);
            second = Empty(board, first + 1);
            board.Enter(first, Wrong(board, first));
            board.Host.Step();
            // The file as it stands between the two entries; putting it back later has the same
            // effect as losing the second write.
            beforeSecond = File.ReadAllBytes(Path.Combine(_folder, lostWrite));
            board.Enter(second, board.Square(second).currect_number);
            board.Host.Step();
        }
        File.WriteAllBytes(Path.Combine(_folder, lostWrite), beforeSecond);

        using var host = GameHost.StartOnBoard(dataFolder: _folder, continueSavedGame: true);
        host.Step();
        var history = host.Get<BoardHistory>("Canvas/History");
        var squares = host.Get<Grid>("Canvas/Board/Grid").grid_squares.Select(s => s.GetComponent<Grid_Layout>()!).ToArray();

        Assert.Equal(secondEntered ? squares[second].currect_number : 0, squares[second]._number);
        Assert.True(history.CanUndo, kill);
        Assert.Equal(canRedo, history.CanRedo);
        history.Undo();
        Assert.Equal(0, squares[first]._number);
        // Being one step apart is accepted silently, unlike the files in the damaged cases, which
        // are logged.
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("undo history", StringComparison.Ordinal));
    }

    [Fact]
    public void A_history_that_cannot_be_read_is_never_written_over()
    {
        using (var first = NewBoard(_folder))
        {
            int square = Empty(first, 0);
            first.Enter(square, Wrong(first, square));
            first.Host.Step();
        }
        var file = Path.Combine(_folder, HistoryFile.FileName);
        var kept = File.ReadAllBytes(file);
        // Reading the history fails on this disk although the file itself is intact, so the game
        // must not take the failure for an empty or damaged history.
        var disk = new FaultyDisk();
        disk.MakeUnreadable(HistoryFile.FileName);

        using (var host = GameHost.StartOnBoard(dataFolder: _folder, continueSavedGame: true, files: disk))
        {
            host.Step();
            // A hint is played after the failed read, so that the game has a change to save while
            // the old history must stay in place.
            host.Tap("Canvas/Tools/HintButton");
            host.Step();
            Assert.Contains("denied", Assert.Single(host.Log.Lines), StringComparison.Ordinal);
        }

        // The file is compared byte for byte through the real file system, past the faulty disk.
        Assert.Equal(kept, File.ReadAllBytes(file));
    }

    /// <summary>Histories that cannot serve, and whether they are damaged (set aside) or only another game's.</summary>
    public static TheoryData<string, string, bool> DamagedFiles => new()
    {
        { "not a history at all", "\u0000\u00ff garbage", true },
        { "a step line cut short", "undo_history 1\nposition 1\nboard " + new string('0', 81) + "\nstep\n3 0 .........\n", true },
        { "a position past the steps", "undo_history 1\nposition 4\nboard " + new string('0', 81) + "\n", true },
        { "written for another board", "undo_history 1\nposition 0\nboard " + new string('9', 81) + "\n", false },
    };

    /// <summary>
    /// Four texts replace a good file. The cut line ends after the first notes field, and position
    /// 4 lies past a list of no steps. The board of nines is well formed but does not match the
    /// saved board, so that file is ignored without being set aside.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_history_file_is_ignored_with_one_log_line(string damage, string text, bool setAside)
    {
        using (var first = NewBoard(_folder))
        {
            int square = Empty(first, 0);
            first.Enter(square, Wrong(first, square));
            first.Host.Step();
        }
        File.WriteAllText(Path.Combine(_folder, HistoryFile.FileName), text);

        using var host = GameHost.StartOnBoard(dataFolder: _folder, continueSavedGame: true);
        host.Step();

        Assert.False(host.Get<BoardHistory>("Canvas/History").CanUndo, damage);
        Assert.Single(host.Log.Lines, line => line.Contains("undo history", StringComparison.Ordinal));
        // Together with the line above, this shows that the message about the history is the only
        // thing logged.
        Assert.Single(host.Log.Lines);
        var aside = Directory.GetFiles(_folder, HistoryFile.FileName + DamagedFile.Marker + "*");
        // A file set aside keeps its damaged text unchanged under a name that begins with the
        // history's own name and the marker. For another game's history no such copy may exist.
        Assert.Equal(setAside ? [text] : [], aside.Select(File.ReadAllText));
    }
}
