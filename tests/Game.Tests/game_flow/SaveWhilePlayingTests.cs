/*
 * Hands the host a disk that counts writes, plays a moment on a real board and compares the writes
 * with the number expected. The constructor loads the board, steps one frame and then clears the
 * count, so a test starts from zero. Enter, Empty and Square play the squares by index, and no
 * helper steps a frame: the test decides which changes share one.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>When the game in play reaches the disk: once in a frame that changed the board, however many changes it
/// held; never in a frame that changed nothing; every three seconds of a running clock; once when the clock stops.</summary>
public sealed class SaveWhilePlayingTests : IDisposable
{
    readonly WriteCountingDisk _disk = new();
    readonly HeadlessHost _host;
    readonly Grid _grid;

    public SaveWhilePlayingTests()
    {
        _host = GameHost.StartOnBoard(files: _disk);
        _grid = _host.Get<Grid>("Canvas/Board/Grid");
        _host.Step();
        // Forgets what starting the board wrote; otherwise those writes would be added to the
        // expected numbers.
        _disk.Forget();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Searches the board afresh at each call, so after a right entry the same nth names the next
    /// empty square. It throws when fewer empty squares are left than nth asks for.
    /// </summary>
    static int Empty(Grid grid, int nth) =>
        Enumerable.Range(0, 81).Where(i => Square(grid, i)._number == 0).ElementAt(nth);

    static Grid_Layout Square(Grid grid, int index) => grid.grid_squares[index].GetComponent<Grid_Layout>()!;

    /// <summary>
    /// The square is tapped first because the digit button acts on the selected square.
    /// </summary>
    static void Enter(HeadlessHost host, Grid grid, int square, int digit)
    {
        host.World.Tap(grid.grid_squares[square]);
        host.Tap("Canvas/NumberButtons/" + digit);
    }

    /// <summary>
    /// A row holds a name for the failure message, the play and the writes expected. The clock
    /// saves once per three seconds, so two seconds give 0 and ten give 3; the paused row gets its
    /// single write from the clock stopping, and the paused minute adds none.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost, Grid>, int> Moments => new()
    {
        { "a frame without a change", (h, _) => h.Step(), 0 },
        { "two seconds of frames without a change", (h, _) => h.Run(2), 0 },
        { "one entry", (h, g) => { Enter(h, g, Empty(g, 0), Square(g, Empty(g, 0)).currect_number); h.Step(); }, 1 },
        { "three entries in one frame", (h, g) =>
            {
                // Both Empty calls run before the entry and so name the same square; the next pass
                // finds another.
                for (int n = 0; n < 3; n++) Enter(h, g, Empty(g, 0), Square(g, Empty(g, 0)).currect_number);
                h.Step();
            }, 1 },
        { "an entry in each of five frames", (h, g) =>
            {
                for (int n = 0; n < 5; n++)
                {
                    Enter(h, g, Empty(g, 0), Square(g, Empty(g, 0)).currect_number);
                    h.Step();
                }
            }, 5 },
        { "a wrong entry and its erase in one frame", (h, g) =>
            {
                // Turns the right digit into a wrong one that is still from 1 to 9: 4 becomes 5,
                // and 9 becomes 1. The erase empties the square again, yet the frame still counts
                // as changed.
                Enter(h, g, Empty(g, 0), Square(g, Empty(g, 0)).currect_number % 9 + 1);
                h.Tap("Canvas/Tools/EraserButton");
                h.Step();
            }, 1 },
        { "a note", (h, g) =>
            {
                h.World.Tap(g.grid_squares[Empty(g, 0)]);
                h.Tap("Canvas/Tools/NoteButton");
                h.Tap("Canvas/NumberButtons/4");
                h.Step();
            }, 1 },
        { "a hint", (h, _) => { h.Tap("Canvas/Tools/HintButton"); h.Step(); }, 1 },
        { "an entry, then its undo a frame later", (h, g) =>
            {
                Enter(h, g, Empty(g, 0), Square(g, Empty(g, 0)).currect_number);
                h.Step();
                h.World.KeyDown(Key.Undo);
                h.Step();
            }, 2 },
        // Whatever writes the board, with no event of its own, is saved all the same.
        { "a note label written in place", (h, g) =>
            {
                // The labels count from zero, so index 3 is the one for digit 4.
                Square(g, Empty(g, 0)).number_notes[3].GetComponent<Text>()!.Content = "4";
                h.Step();
            }, 1 },
        { "a number written in place", (h, g) =>
            {
                var square = Square(g, Empty(g, 0));
                square._number = square.currect_number;
                h.Step();
            }, 1 },
        { "ten seconds of a running clock", (h, _) => h.Run(10), 3 },
        { "a pause, then a minute paused", (h, _) => { h.Run(1); h.Tap("Canvas/TopBar/PauseButton"); h.Run(60); }, 1 },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_game_is_written_once_a_frame_at_most_and_only_when_it_changed_or_the_clock_is_due(
        string moment, Action<HeadlessHost, Grid> play, int writes)
    {
        play(_host, _grid);

        Assert.True(writes == _disk.WritesOf(Config.file), $"{moment}: {_disk.WritesOf(Config.file)} writes, not {writes}");
    }

    [Fact]
    public void The_dealt_puzzle_beside_the_save_is_written_once_a_game_and_again_after_the_save_was_removed()
    {
        string dealt = Path.Combine(Config.dir, Config.DealtFile);
        // Read before the save is deleted, to compare with the text written again afterwards.
        string written = File.ReadAllText(dealt);

        _host.Run(10);
        // Taken before the delete because the disk keeps counting: 0 here and 1 at the end puts
        // the one write after the removal.
        int whileTheClockRan = _disk.WritesOf(Config.DealtFile);
        Config.Delete_Data_File();
        Enter(_host, _grid, Empty(_grid, 0), Square(_grid, Empty(_grid, 0)).currect_number);
        _host.Step();
        _host.World.Saves.Finish();

        Assert.Equal(0, whileTheClockRan);
        Assert.Equal(1, _disk.WritesOf(Config.DealtFile));
        Assert.Equal(written, File.ReadAllText(dealt));
    }
}
