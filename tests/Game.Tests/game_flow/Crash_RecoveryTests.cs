/*
 * Plays a game whose files lie in a temporary folder, ends it abruptly, then starts a second game
 * on the same folder and compares the two. Kill puts the files back as they were before the first
 * game was disposed, so what quitting writes cannot help the restart. The winning entry is tested
 * more finely: WinKilledAfter lets a FaultyDisk stop after a given number of changes and then
 * plays on from the menu. Snapshots read the static Lives and Timer instances, so they are taken
 * before the next game starts.
 */
using Sudoku.Game.Tests.board;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Engine.Storage;
using Sudoku.Engine.Tests.Fixtures;
using Sudoku.Game.statistics;
using Timer = Sudoku.Game.game_flow.Timer;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>A kill -9 after any frame of play: the files on disk are all that survives, and the restarted game
/// offers the board as it was, with its notes, mistakes and hint stock, and the clock at most a few seconds behind.</summary>
public sealed class Crash_RecoveryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so a case starts with an empty folder; only
    /// the rounds inside one test share it.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-crash-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Counts from zero over the squares empty at the time of the call, so the same nth names
    /// another square once an earlier one is filled.
    /// </summary>
    static int Empty(BoardFixture b, int nth) => Enumerable.Range(0, 81).Where(i => b.Square(i)._number == 0).ElementAt(nth);
    static int Right(BoardFixture b, int square) => b.Square(square).currect_number;
    /// <summary>
    /// Stays within 1 to 9 and differs from the right digit: 4 gives 5, and 9 gives 9 % 9 + 1 = 1.
    /// </summary>
    static int Wrong(BoardFixture b, int square) => Right(b, square) % 9 + 1;

    public static TheoryData<string, Action<BoardFixture>> Moves => new()
    {
        { "a right entry", b => b.Enter(Empty(b, 0), Right(b, Empty(b, 0))) },
        { "a wrong entry", b => b.Enter(Empty(b, 3), Wrong(b, Empty(b, 3))) },
        { "an erase", b => { b.Enter(Empty(b, 2), Wrong(b, Empty(b, 2))); b.Host.Step(); b.TapEraser(); } },
        { "notes", b => { b.TapNotes(); b.Enter(Empty(b, 1), 4); b.TapDigit(7); } },
        { "a note taken back", b => { b.TapNotes(); b.Enter(Empty(b, 1), 4); b.Host.Step(); b.TapDigit(4); } },
        { "a hint", b => b.Host.Tap("Canvas/Tools/HintButton") },
        { "three mistakes and the game lost", b =>
            {
                int square = Empty(b, 0);
                b.TapSquare(square);
                // Three different wrong digits, each erased before the next: where 2 is right, 1,
                // 3 and 4 are tapped.
                foreach (var digit in Enumerable.Range(1, 9).Where(d => d != Right(b, square)).Take(3))
                {
                    b.TapDigit(digit);
                    b.TapEraser();
                }
            } },
        { "the board filled with one wrong number", b =>
            {
                // The list is fixed before the first entry, because the query tests _number, which
                // the entries change.
                var empties = Enumerable.Range(0, 81).Where(i => b.Square(i)._number == 0).ToList();
                foreach (var square in empties.Skip(1)) b.Enter(square, Right(b, square));
                b.Enter(empties[0], Wrong(b, empties[0]));
            } },
        { "seven seconds of play", b => b.Host.Run(7) },
        { "a pause after two seconds", b => { b.Host.Run(2); b.Host.Tap("Canvas/TopBar/PauseButton"); b.Host.Run(5); } },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_kill_after_any_frame_of_play_restarts_on_the_same_board(string move, Action<BoardFixture> play)
    {
        var board = new BoardFixture(dataFolder: _folder);
        board.Host.World.Prefs.SetInt(PrefKeys.HintAmount, 5);
        board.Host.Get<Hint_Button>("Canvas/Tools/HintButton").Get_Saved_Data();
        play(board);
        // One frame is all the game gets to bring the move to disk before the kill.
        board.Host.Step();
        var before = Played.Of(board.Grid, board.Host.World.Prefs);
        var survivors = Kill(board);

        using var again = new Menu_Screens(_folder);
        again.Host.Load("Menu");
        Assert.True(again.Host.Get(Menu_Screens.Continue).ActiveSelf, move);
        again.Host.Tap(Menu_Screens.Continue);
        again.Host.Run(0.8);
        // A frame of zero length, so the clock compared below does not move on.
        again.Host.Step(0);

        var after = Played.Of(again.Host.Get<Grid>("Canvas/Board/Grid"), again.World.Prefs);
        Assert.Equal(before.Numbers, after.Numbers);
        Assert.Equal(before.Notes, after.Notes);
        Assert.Equal(before.Mistakes, after.Mistakes);
        Assert.Equal(before.Hints, after.Hints);
        // The clock may lag by up to one save period, and the 0.2 leaves room for play between the
        // restart and this reading.
        Assert.InRange(after.Time, before.Time - SaveWhilePlaying.ClockSavePeriod, before.Time + 0.2f);
        // The names were gathered at the kill, so this speaks of files the first game left, not of
        // any the restart made.
        Assert.DoesNotContain(survivors, f => f.Contains(DamagedFile.Marker));
    }

    [Fact]
    public void A_won_game_is_never_written_back_and_its_reward_is_kept_at_once()
    {
        var board = new BoardFixture(dataFolder: _folder);
        var empties = Enumerable.Range(0, 81).Where(i => board.Square(i)._number == 0).ToList();
        foreach (var square in empties) board.Enter(square, Right(board, square));
        board.Host.Run(5);
        Assert.False(File.Exists(Config.path));
        Kill(board);

        using var again = new Menu_Screens(_folder);
        // Read before the menu loads, so the coin must have been on disk already when the game was
        // killed.
        Assert.Equal(1, again.World.Prefs.GetInt(PrefKeys.Coins));
        again.Host.Load("Menu");
        Assert.False(again.Host.Get(Menu_Screens.Continue).ActiveSelf);
    }

    /// <summary>A kill after each change the winning entry makes on disk, in turn: the cups, the hints and the won
    /// game of the statistics are kept exactly once, whether the restart finds the game paid or offers it again.</summary>
    [Fact]
    public void A_kill_at_any_write_after_the_winning_entry_pays_the_win_exactly_once()
    {
        var paid = WinKilledAfter(changes: null).Paid;
        Assert.Equal((6, 1), (paid.Coins, paid.Won));
        // The loop has no upper bound: it ends at the first allowance large enough for the winning
        // entry to finish. If that entry made four changes, 0 to 3 would be killed and 4 would end
        // it.
        for (int changes = 0; ; changes++)
        {
            var afterKill = WinKilledAfter(changes);
            Assert.True(paid == afterKill.Paid, $"killed after {changes} changes: {afterKill.Paid} instead of {paid}");
            if (!afterKill.Killed) break;
        }
    }

    (Reward Paid, bool Killed) WinKilledAfter(int? changes)
    {
        // Rounds of one test share the folder, and a save or prefs left by the last one would
        // change the result.
        foreach (var file in Directory.GetFiles(_folder)) File.Delete(file);
        var disk = new FaultyDisk();
        var board = new BoardFixture(dataFolder: _folder, files: disk);
        board.Host.World.Prefs.SetInt(PrefKeys.Coins, 5);
        var empties = Enumerable.Range(0, 81).Where(i => board.Square(i)._number == 0).ToList();
        foreach (var square in empties.Skip(1)) board.Enter(square, Right(board, square));
        board.Host.Step();
        // Set only when one square is left, so the saves of the earlier entries do not use up the
        // allowance.
        disk.ChangesLeft = changes;
        board.Enter(empties[0], Right(board, empties[0]));
        board.Host.Step();
        // Read before disposal, so nothing written on quitting can turn the answer.
        bool killed = disk.Killed;
        board.Dispose();

        using var again = new Menu_Screens(_folder);
        again.Host.Load("Menu");
        // A game still on offer has to be won again here; the totals must then equal those of a
        // win that was already paid.
        if (again.Host.Get(Menu_Screens.Continue).ActiveSelf)
        {
            again.Host.Tap(Menu_Screens.Continue);
            again.Host.Run(0.8);
            again.Host.Step(0);
            var grid = again.Host.Get<Grid>("Canvas/Board/Grid");
            foreach (var square in grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!).Where(s => s._number == 0))
            {
                again.World.Tap(square.GameObject);
                again.Host.Tap("Canvas/NumberButtons/" + square.currect_number);
            }
            again.Host.Step();
        }
        Assert.False(File.Exists(Config.path));
        var prefs = again.World.Prefs;
        return (new Reward(prefs.GetInt(PrefKeys.Coins), prefs.GetInt(PrefKeys.HintAmount),
            new GameStatistics(prefs).Of(Game_Modes.Easy).Won), killed);
    }

    /// <summary>
    /// A record struct, so the == in the test compares the three numbers.
    /// </summary>
    readonly record struct Reward(int Coins, int Hints, int Won);

    /// <summary>Ends the game as kill -9 would: whatever it would write on quitting is thrown away.</summary>
    string[] Kill(BoardFixture board)
    {
        // The bytes are held in memory across Dispose; deleting the whole folder's files before
        // writing them back also removes those that quitting created.
        var files = Directory.GetFiles(_folder).ToDictionary(f => f, File.ReadAllBytes);
        board.Dispose();
        foreach (var file in Directory.GetFiles(_folder)) File.Delete(file);
        foreach (var (file, bytes) in files) File.WriteAllBytes(file, bytes);
        return files.Keys.ToArray();
    }

    /// <summary>
    /// Compared member by member in the test, since record equality would compare the arrays by
    /// reference.
    /// </summary>
    sealed record Played(int[] Numbers, string[] Notes, int Mistakes, int Hints, float Time)
    {
        public static Played Of(Grid grid, PreferencesStore prefs)
        {
            var squares = grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!).ToArray();
            // Blank notes are dropped and the rest joined, so a square with notes 4 and 7 gives
            // "47".
            return new(squares.Select(s => s._number).ToArray(),
                squares.Select(s => string.Concat(s.Get_Square_Notes().Where(n => n is not (" " or "")))).ToArray(),
                Lives.instance!.error_number, prefs.GetInt(PrefKeys.HintAmount), Timer.instance!.delat_time);
        }
    }
}
