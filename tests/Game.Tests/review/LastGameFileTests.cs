/*
 * Checks that a finished game survives a trip through the disk and that a damaged file yields null
 * instead of a game. Each test works in its own temporary folder, and the File property builds a
 * new LastGameFile on each use, so what is read back comes from the disk and not from an object's
 * memory.
 */
using Sudoku.Engine;
using Sudoku.Engine.Services;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.history;
using Sudoku.Game.review;

namespace Sudoku.Game.Tests.review;

/// <summary>The last finished game, kept for its review until the next one ends.</summary>
public sealed class LastGameFileTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-last-game-").FullName;
    readonly ListLog _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// This name hides System.IO.File inside the class, which is why the damaged-file test spells
    /// out the full name.
    /// </summary>
    LastGameFile File => new(new DiskFileSystem(), _folder, _log);

    static ReviewGame Game()
    {
        var ink = new Color(0.2f, 0.4f, 0.8f, 1);
        // The formula keeps each digit within 1 to 9: square 10 gives (30 + 1 + 0) % 9 + 1 = 5.
        int[] start = new int[81], notes = new int[81], solution = Enumerable.Range(0, 81).Select(i => (i * 3 + i / 9 + i / 27) % 9 + 1).ToArray();
        // Bit 0 stands for note 1 and bit 2 for note 3, matching the "1.3......" that the second
        // step starts from.
        notes[4] = 0b101;
        IReadOnlyList<SquareChange>[] steps =
        [
            [new SquareChange(0, new SquareState(0, ".........", ink), new SquareState(1, ".........", ink))],
            [new SquareChange(4, new SquareState(0, "1.3......", ink), new SquareState(0, "..3......", ink))],
        ];
        // The null checks that an unknown time survives beside a known one.
        return new ReviewGame(start, notes, solution, steps, [12.5f, null]);
    }

    [Fact]
    public void The_game_reads_back_as_it_was_kept()
    {
        File.Write(Game(), Game_Modes.Hard, 17);

        var (game, mode, index) = File.Read()!.Value;

        Assert.Equal((Game_Modes.Hard, 17), (mode, index));
        Assert.Equal(Game().StartDigits, game.StartDigits);
        Assert.Equal(Game().StartNotes, game.StartNotes);
        Assert.Equal(Game().Solution, game.Solution);
        // Each step here holds one change, so comparing the first covers the whole step.
        Assert.Equal(Game().Steps.Select(s => s[0]), game.Steps.Select(s => s[0]));
        Assert.Equal(Game().Seconds, game.Seconds);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_gives_no_review()
    {
        // The first two lines are well formed; the solution has 3 digits where a board needs 81.
        System.IO.File.WriteAllText(File.Path, "last_game 1\nmode Hard 17\nsolution 123\n");

        Assert.Null(File.Read());
        Assert.Single(_log.Lines, line => line.Contains("damaged", StringComparison.Ordinal));
        Assert.False(File.Exists);
    }
}
