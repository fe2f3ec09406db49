/*
 * Writes broken, random or altered content to Config.path and checks two things: what the readers
 * make of it, gathered by Saved_Game_Reading.Read, and whether SavedGameCheck.Problem lets it be
 * offered. The readers are lenient and fall back to defaults value by value, while the check
 * judges the file as a whole. Both take the file from disk, so a test must write its content after
 * the screen is built and before it reads.
 */
using System.Text;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>Whatever is in the file, the readers give their defaults where they cannot use it, and never throw.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Built before the test body runs, and its new game saves at once, so a test has to overwrite
    /// or delete that file first.
    /// </summary>
    readonly Game_Flow_Screen _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// Rows start from this with "with", so they spell out only the values that the damaged file
    /// still delivers.
    /// </summary>
    static readonly Saved_Game_Reading D = Saved_Game_Reading.Defaults;

    /// <summary>
    /// The rows fix how lines combine. For errors, time and level the last usable value wins: time
    /// 5 followed by "bad" stays 5. Board lines add up, so "1,2," and then "3," read as 1, 2, 3,
    /// and numbers beyond 81 are dropped. A second note line for square 4 replaces the first. An
    /// unreadable board index or note square becomes 0, while squares 81 and -1 are kept as keys.
    /// </summary>
    public static TheoryData<Damaged_File, Saved_Game_Reading> Files => new()
    {
        { new("empty file", []), D },
        { new("missing keys", Utf8("#level:Easy\n")), D with { Level = "Easy" } },
        { new("letters for numbers", Utf8("#time:abc\n#errors:abc\n#board_index:x\n#unsolved:a,b,3,\n")),
            D with { Board_Index = 0, Unsolved = Saved_Game_Reading.Board(3) } },
        { new("not a finite time", Utf8("#time:NaN\n#time:1e50\n#time:Infinity\n")), D },
        { new("lines without a colon", Utf8("#time\n#level\n#errors\n#board_index\n#unsolved\n#solved\n#square_note\n")), D },
        { new("notes line without notes", Utf8("#square_note:5\n")), D },
        { new("more than 81 numbers", Utf8("#solved:" + string.Concat(Enumerable.Repeat("7,", 90)) + "\n")),
            D with { Solved = Enumerable.Repeat(7, 81).ToArray() } },
        { new("repeated keys", Utf8("#errors:1\n#errors:2\n#time:5\n#time:bad\n#time\n#unsolved:1,2,\n#unsolved:3,\n#square_note:4:1,\n#square_note:4:2,\n#level:Hard\n#level\n")),
            D with { Errors = 2, Time = 5, Level = "Hard", Unsolved = Saved_Game_Reading.Board(1, 2, 3), Notes = new() { [4] = [2] } } },
        { new("keys differing in case", Utf8("#Level:Easy\n#ERRORS:2\n#Time:4\n")), D },
        { new("more fields than the key needs", Utf8("#level:Easy:Hard\n#errors:2:9\n#square_note:3:4,5:6\n")),
            D with { Level = "Easy", Errors = 2, Notes = new() { [3] = [4, 5] } } },
        { new("nothing after the colon", Utf8("#level:\n#errors:\n#board_index:\n")), D with { Board_Index = 0 } },
        { new("notes that are no digits", Utf8("#square_note:7:0,x,,-2,\n#square_note:x:3,\n")), D with { Notes = new() { [7] = [], [0] = [3] } } },
        { new("notes above 9", Utf8("#square_note:6:12,3,10,\n")), D with { Notes = new() { [6] = [3] } } },
        { new("notes of squares off the board", Utf8("#square_note:81:3,\n#square_note:-1:3,\n")),
            D with { Notes = new() { [81] = [3], [-1] = [3] } } },
        { new("Windows line ends", Utf8("#errors:2\r\n#level:Easy\r\n")), D with { Errors = 2, Level = "Easy" } },
        { new("random bytes", [0xFF, 0xFE, 0x00, 0x23, 0x3A, 0x80, 0x0A, 0xC3, 0x28, 0x23, 0x74, 0x69, 0x6D, 0x65, 0x3A, 0xF0, 0x9F]), D },
        { new("byte-order mark", [0xEF, 0xBB, 0xBF, .. Utf8("#errors:2\n")]), D with { Errors = 2 } },
    };

    /// <summary>
    /// GetBytes adds no byte-order mark, which is why the row for it puts the three bytes in front
    /// itself.
    /// </summary>
    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    [Theory]
    [MemberData(nameof(Files))]
    public void Unusable_content_reads_as_the_defaults(Damaged_File file, Saved_Game_Reading expected)
    {
        File.WriteAllBytes(Config.path, file.Content);

        expected.Assert_Equal(Saved_Game_Reading.Read());
    }

    [Fact]
    public void A_missing_file_reads_as_the_defaults()
    {
        File.Delete(Config.path); // the new game on the board writes one at once

        D.Assert_Equal(Saved_Game_Reading.Read());
    }

    [Fact]
    public void Random_bytes_and_line_mixes_never_break_a_reader()
    {
        // The fixed seed gives the same files on each run, so a failure can be repeated.
        var random = new Random(20270305);
        for (int i = 0; i < 3000; i++)
        {
            // Odd rounds use real key names, which reach the value parsing that raw bytes would
            // hardly ever get to.
            File.WriteAllBytes(Config.path, i % 2 == 0 ? Random_Bytes(random) : Utf8(Random_Lines(random)));

            var reading = Saved_Game_Reading.Read();

            // Guards against overflow as well as "NaN": 1e50 is a valid double but becomes
            // infinity as a float.
            Assert.True(reading.Time == -1 || float.IsFinite(reading.Time));
            Assert.Equal(81, reading.Unsolved.Length);
            Assert.Equal(81, reading.Solved.Length);
            Assert.All(reading.Notes.Values.SelectMany(v => v), d => Assert.True(d > 0));
            Assert_Offered_Only_When_Whole(reading);
        }
    }

    [Fact]
    public void A_whole_game_cut_anywhere_or_with_bytes_changed_is_offered_only_when_still_whole()
    {
        var whole = Utf8(Saved_Game.Whole_Text("83.5", "Medium", "#square_note:0:1,2,\n#square_note:9:5,\n"));
        // The solution's last digit completes the game; its trailing comma adds nothing.
        int endOfBoards = Encoding.UTF8.GetString(whole).IndexOf(",\n#square_note", StringComparison.Ordinal);
        // Runs from the empty file up to and including the uncut one.
        for (int cut = 0; cut <= whole.Length; cut++)
        {
            File.WriteAllBytes(Config.path, whole[..cut]);
            // endOfBoards is the index of the comma after the last solution digit, so a cut there
            // keeps the digit and is the first to pass. The index counts characters and the cut
            // counts bytes, which agree as long as the text before it is ASCII.
            Assert.Equal(cut >= endOfBoards, SavedGameCheck.Problem(File.ReadAllLines(Config.path)) is null);
        }
        var random = new Random(20270306);
        for (int i = 0; i < 3000; i++)
        {
            var changed = (byte[])whole.Clone();
            // One to three bytes change, as the upper bound of Next is exclusive; a draw may
            // repeat a place or a value, so the file can also stay whole.
            for (int n = random.Next(1, 4); n > 0; n--) changed[random.Next(changed.Length)] = (byte)random.Next(256);
            File.WriteAllBytes(Config.path, changed);

            Assert_Offered_Only_When_Whole(Saved_Game_Reading.Read());
        }
    }

    /// <summary>Whatever the check lets through can be played: a known mode, a solution that is a grid, shown numbers
    /// that are digits or empty, and at least one square still to fill.</summary>
    static void Assert_Offered_Only_When_Whole(Saved_Game_Reading reading)
    {
        // A refused file ends the check here, so this proves that what is offered is playable, not
        // that what is playable is offered.
        if (SavedGameCheck.Problem(File.ReadAllLines(Config.path)) is not null) return;
        Assert.Contains(reading.Level, (string[])["Easy", "Medium", "Hard", "Expert", "Daily Puzzle"]);
        Assert.True(SavedGameCheck.IsSolvedGrid(reading.Solved));
        Assert.All(reading.Unsolved, n => Assert.InRange(n, 0, 9));
        // Compares the arrays number by number; equal boards would leave nothing to play.
        Assert.NotEqual(reading.Solved, reading.Unsolved);
        Assert.True(reading.Errors >= 0);
        Assert.All(reading.Notes.Values.SelectMany(v => v), d => Assert.InRange(d, 1, 9));
    }

    static byte[] Random_Bytes(Random random)
    {
        var bytes = new byte[random.Next(0, 300)];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Beside the real keys stand one in other letter case, one without its # and an empty one, to
    /// be passed over.
    /// </summary>
    static readonly string[] Keys = ["#time", "#level", "#errors", "#board_index", "#unsolved", "#solved", "#square_note", "#Time", "time", ""];
    /// <summary>
    /// The two long numbers lie one beyond either end of the int range, and the separators among
    /// the pieces produce empty fields.
    /// </summary>
    static readonly string[] Pieces = ["", "0", "1", "9", "-1", "81", "2147483648", "-2147483649", "1e50", "NaN", "3.5", "3,5", "x", " ", "\u00e9", "Daily Puzzle", ":", ","];

    static string Random_Lines(Random random)
    {
        var sb = new StringBuilder();
        for (int line = random.Next(0, 12); line > 0; line--)
        {
            sb.Append(Keys[random.Next(Keys.Length)]);
            // Up to 99 pieces, about a third of them after a colon, so one line can carry more
            // than the 81 numbers a board holds.
            for (int piece = random.Next(0, 100); piece > 0; piece--)
                sb.Append(random.Next(3) == 0 ? ':' : ',').Append(Pieces[random.Next(Pieces.Length)]);
            sb.Append(random.Next(4) == 0 ? "\r\n" : "\n");
        }
        return sb.ToString();
    }
}
