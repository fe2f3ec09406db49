/*
 * Puts a file at Config.path, loads the menu and looks at four traces: the Continue button, the
 * file itself, the copy set aside and the log. The damaged contents are derived from one whole
 * game by With, Rows and Cut_After, so a row differs from a playable save only in the damage it
 * names. The menu judges the save while it loads, so the file has to be written before Load.
 */
using System.Text;
using Sudoku.Engine.Storage;
using Sudoku.Engine.Tests.Fixtures;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>The menu offers only a whole, consistent game; any other file is set aside beside itself, whole, and
/// reported in one line, and the next game saves afresh.</summary>
public sealed class Damaged_Save_On_The_MenuTests : IDisposable
{
    readonly Menu_Screens _game = new();

    public void Dispose() => _game.Dispose();

    static readonly string Whole = Saved_Game.Whole_Text("83.5", "Hard", "#square_note:0:1,2,\n");
    /// <summary>
    /// Each number is followed by a comma, so a one-digit number takes two characters and a row
    /// eighteen. Start[2..] therefore drops the first number, and Solution[18..36] is the second
    /// row, which put in front of Solution[18..] stands in for the first and keeps the count at 81.
    /// </summary>
    static readonly string Solution = Saved_Game.Board_Line(Saved_Game.Solution);
    static readonly string Start = Saved_Game.Board_Line(Saved_Game.Unsolved_Start);

    /// <summary>
    /// Replaces the value on lines that start with the key and a colon. A key that Whole lacks
    /// changes nothing, and the row would then test an undamaged game.
    /// </summary>
    static string With(string key, string value) => string.Join('\n',
        Whole.Split('\n').Select(line => line.StartsWith(key + ":", StringComparison.Ordinal) ? key + ":" + value : line));

    /// <summary>
    /// Builds a board from row and column, both from 0: index 10 is row 1, column 1. With (r + c) %
    /// 9 + 1 rows and columns hold 1 to 9 once, but the first box reads 1 2 3, 2 3 4, 3 4 5, so
    /// only the box rule can refuse it.
    /// </summary>
    static string Rows(Func<int, int, int> digit) =>
        string.Concat(Enumerable.Range(0, 81).Select(i => digit(i / 9, i % 9) + ","));

    /// <summary>Files the game must not offer, and the reason its log line gives.</summary>
    public static TheoryData<Damaged_File, string> Damaged => new()
    {
        { new("empty file", []), "no mode" },
        { new("random bytes", Random_Bytes(7, 400)), "no mode" },
        { new("cut inside the level line", Cut_After("#level:Ha")), "an unknown mode 'Ha'" },
        { new("cut inside the shown board", Cut_After("#unsolved:0,0,0,0,0,0,0,0,0,0,7,2,")), "numbers on the unsolved board" },
        { new("cut inside the solution", Cut_After("#solved:5,3,4,")), "numbers on the solved board" },
        { new("cut before the solution", Cut_After("#unsolved:" + Start)), "0 numbers on the solved board" },
        { new("a level in another language", Utf8(With("#level", "Tagesrätsel"))), "an unknown mode 'Tagesrätsel'" },
        { new("a level in other letter case", Utf8(With("#level", "easy"))), "an unknown mode 'easy'" },
        { new("an unknown level", Utf8(With("#level", "Nightmare"))), "an unknown mode 'Nightmare'" },
        { new("the unset mode's blank", Utf8(With("#level", " "))), "an unknown mode ' '" },
        { new("80 shown numbers", Utf8(With("#unsolved", Start[2..]))), "80 numbers on the unsolved board" },
        { new("82 solution numbers", Utf8(With("#solved", Solution + "5,"))), "82 numbers on the solved board" },
        { new("the board twice", Utf8(Whole + "#unsolved:" + Start + "\n")), "162 numbers on the unsolved board" },
        { new("a solution of zeros", Utf8(With("#solved", Rows((_, _) => 0)))), "not a valid grid" },
        { new("a solution with a row twice", Utf8(With("#solved", Solution[18..36] + Solution[18..]))), "not a valid grid" },
        { new("a solution whose columns repeat", Utf8(With("#solved", Rows((_, c) => c + 1)))), "not a valid grid" },
        { new("a solution whose boxes repeat", Utf8(With("#solved", Rows((r, c) => (r + c) % 9 + 1)))), "not a valid grid" },
        { new("a solution digit of 10", Utf8(With("#solved", "10," + Solution[2..]))), "not a valid grid" },
        { new("a shown 10", Utf8(With("#unsolved", "10," + Start[2..]))), "a shown number outside 0 to 9" },
        { new("a shown -1", Utf8(With("#unsolved", "-1," + Start[2..]))), "a shown number outside 0 to 9" },
        { new("a board already solved", Utf8(With("#unsolved", Solution))), "a board already solved" },
        { new("a note of 12", Utf8(Whole + "#square_note:6:12,\n")), "a note outside 1 to 9" },
        { new("mistakes below zero", Utf8(With("#errors", "-2"))), "a count of mistakes below zero" },
    };

    /// <summary>
    /// The reasons also pin the order of the checks: a file cut in its level line lacks both boards
    /// too, yet the mode is reported, and one cut in the shown board is reported for that board and
    /// not for the missing solution.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_save_is_not_offered_but_set_aside_whole_with_one_log_line(Damaged_File file, string reason)
    {
        File.WriteAllBytes(Config.path, file.Content);

        _game.Host.Load("Menu");

        Assert.False(_game.Host.Get(Menu_Screens.Continue).ActiveSelf);
        Assert.False(File.Exists(Config.path));
        // The wildcard stands for whatever follows the marker in the name; Single also fails if
        // two copies were made.
        var aside = Assert.Single(Directory.GetFiles(_game.Host.DataFolder, Config.file + DamagedFile.Marker + "*"));
        // Compared as bytes, so content that is not valid text must come through unchanged.
        Assert.Equal(file.Content, File.ReadAllBytes(aside));
        // Other log lines are allowed, but only one may name the save.
        var line = Assert.Single(_game.Host.Log.Lines, l => l.Contains(Config.file));
        Assert.Contains(reason, line);
        Assert.Contains(aside, line);
    }

    /// <summary>Damage the readers already pass over leaves a game that can be played and won as it stands.</summary>
    public static TheoryData<Damaged_File> Playable => new()
    {
        new("the whole game", Utf8(Whole)),
        new("no time", Utf8(With("#time", "soon"))),
        new("no puzzle index", Utf8(With("#board_index", "x"))),
        new("mistakes as letters", Utf8(With("#errors", "abc"))),
        new("notes of squares off the board", Utf8(Whole + "#square_note:81:3,\n#square_note:x:3,\n")),
        new("wrong entries on every empty square", Utf8(With("#unsolved", Start.Replace("0,", "1,")))),
        new("Windows line ends", Utf8(Whole.Replace("\n", "\r\n"))),
    };

    /// <summary>
    /// A full board can still be offered: the row with wrong entries turns each 0 into 1, which
    /// leaves no empty square but does not equal the solution.
    /// </summary>
    [Theory]
    [MemberData(nameof(Playable))]
    public void A_whole_game_is_offered_and_left_in_place(Damaged_File file)
    {
        File.WriteAllBytes(Config.path, file.Content);

        _game.Host.Load("Menu");

        Assert.True(_game.Host.Get(Menu_Screens.Continue).ActiveSelf);
        // Judging a good save must not rewrite it, not even its line ends or unreadable values.
        Assert.Equal(file.Content, File.ReadAllBytes(Config.path));
        Assert.Empty(Directory.GetFiles(_game.Host.DataFolder, "*" + DamagedFile.Marker + "*"));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_set_aside_whole_with_the_reason()
    {
        var disk = new FaultyDisk();
        disk.MakeUnreadable(Config.file);
        // Made before the file is written, because Config.path must by then lead to this game's
        // folder, where the copy is looked for below.
        using var game = new Menu_Screens(files: disk);
        var content = Utf8(Whole);
        // Written and later read back through File directly, so the faulty disk hinders only the
        // game.
        File.WriteAllBytes(Config.path, content);

        game.Host.Load("Menu");

        Assert.False(game.Host.Get(Menu_Screens.Continue).ActiveSelf);
        var aside = Assert.Single(Directory.GetFiles(game.Host.DataFolder, Config.file + DamagedFile.Marker + "*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        // Stricter than the test above: the log may hold no other line at all.
        Assert.Contains("could not be read: Access to the path", Assert.Single(game.Host.Log.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void Two_damaged_saves_in_a_row_are_both_kept()
    {
        File.WriteAllText(Config.path, "first");
        _game.Host.Load("Menu");
        // The first save has been moved away by now, so this makes a new file; its copy needs a
        // name of its own or the first would be lost.
        File.WriteAllText(Config.path, "second");
        _game.Host.Load("Menu");

        var aside = Directory.GetFiles(_game.Host.DataFolder, Config.file + DamagedFile.Marker + "*").Select(File.ReadAllText);
        // Sorted, because GetFiles promises no order.
        Assert.Equal(["first", "second"], aside.Order());
    }

    /// <summary>
    /// Keeps everything up to and including the text, which must occur in Whole: a miss gives -1,
    /// and the cut would silently fall at the text's length less one.
    /// </summary>
    static byte[] Cut_After(string text) => Utf8(Whole[..(Whole.IndexOf(text, StringComparison.Ordinal) + text.Length)]);

    /// <summary>
    /// Seeded, so the bytes and the reason expected for them are the same on each run.
    /// </summary>
    static byte[] Random_Bytes(int seed, int length)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
