/*
 * Checks that stored integers survive a restart, a damaged or hand-edited file, and a disk that
 * refuses to read or write. Open makes a new store on the test's folder, which stands for a
 * restart, and its stores share one log and one disk. The file is lines of key=value; tests either
 * write it through a store or put bytes there directly, then look at the values, the log lines and
 * the files left in the folder.
 */
using System.Text;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Engine.Tests.Fixtures;

namespace Sudoku.Engine.Tests;

public sealed class PreferencesStoreTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly ListLog _log = new();
    /// <summary>
    /// Behaves as a working disk until a test sets IsFull.
    /// </summary>
    readonly FullDisk _disk = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The log is shared, so line counts in a test add up over the stores it opens.
    /// </summary>
    PreferencesStore Open() => new(_folder.Path, _log, _disk);

    [Fact]
    public void Values_round_trip_through_a_new_store_on_the_same_folder()
    {
        // The keys and values cover spaces, letters beyond ASCII, negative numbers, the lowest
        // integer and a key deleted before the save.
        var store = Open();
        store.SetInt("Coins", 1250);
        store.SetInt("Theme Ünïcode 3", -7);
        store.SetInt("Low", int.MinValue);
        store.SetInt("Gone", 1);
        store.DeleteKey("Gone");
        store.Save();

        var again = Open();

        // Sorted on both sides because a dictionary promises no order.
        Assert.Equal(store.Values.OrderBy(v => v.Key), again.Values.OrderBy(v => v.Key));
        Assert.False(again.HasKey("Gone"));
        Assert.Empty(_log.Lines);
    }

    /// <summary>Damaged content and the entries that survive: every well-formed one before the damage.</summary>
    public static TheoryData<string, byte[], string> DamagedFiles => new()
    {
        { "random bytes", RandomBytes(), "" },
        { "a line without '='", Encoding.UTF8.GetBytes("Coins=5\nbroken\nHint_Amount=3\n"), "Coins=5" },
        { "letters for a number", Encoding.UTF8.GetBytes("Coins=5\nLives=three\n"), "Coins=5" },
        { "no key", Encoding.UTF8.GetBytes("=5\n"), "" },
        { "cut inside a value's line", Encoding.UTF8.GetBytes("Coins=5\nHint_Amount=3\nTheme_Chan"), "Coins=5|Hint_Amount=3" },
        { "cut after the '='", Encoding.UTF8.GetBytes("Coins=5\nHint_Amount="), "Coins=5" },
        { "a value too big for an integer", Encoding.UTF8.GetBytes("Coins=5\nHint_Amount=2147483648\n"), "Coins=5" },
        { "zero bytes in the middle", Encoding.UTF8.GetBytes("Coins=5\n\0\0\0\0\nHint_Amount=3\n"), "Coins=5" },
    };

    static byte[] RandomBytes()
    {
        // The fixed seed gives the same bytes on each run, so the expectation that no entry
        // survives stays stable.
        var bytes = new byte[512];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_keeps_the_entries_before_the_damage_and_is_set_aside_with_one_line(string name, byte[] content, string kept)
    {
        var file = _folder.File(PreferencesStore.FileName);
        File.WriteAllBytes(file, content);

        var store = Open();

        // Entries after the damage are lost even if well formed: "Coins=5", "broken",
        // "Hint_Amount=3" keeps just Coins. 2147483648 is one more than an int holds and counts as
        // damage too.
        Assert.True(Entries(store.Values) == kept, name);
        var line = Assert.Single(_log.Lines);
        // The damaged file is kept under the usual name plus a marker and a suffix, byte for byte,
        // and the log line tells where.
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, PreferencesStore.FileName + DamagedFile.Marker + "*"));
        Assert.Contains(aside, line);
        Assert.Equal(content, File.ReadAllBytes(aside));
        // A second start finds the surviving entries and has nothing more to report, so the log
        // still holds its one line.
        Assert.Equal(kept, Entries(Open().Values));
        Assert.Single(_log.Lines);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_peek_reads_the_entries_before_the_damage_and_leaves_the_file_as_it_is(string name, byte[] content, string kept)
    {
        var file = _folder.File(PreferencesStore.FileName);
        File.WriteAllBytes(file, content);

        // Peek takes no log and must not set the damaged file aside, so the folder still holds the
        // one file, unchanged.
        Assert.True(Entries(PreferencesStore.Peek(_folder.Path, _disk)) == kept, name);
        Assert.Equal(content, File.ReadAllBytes(file));
        Assert.Single(Directory.GetFiles(_folder.Path));
    }

    /// <summary>Hand edits a player makes after reading the README, each taken whole.</summary>
    [Theory]
    [InlineData("Windows line ends", "Coins=40\r\nHint_Amount=3\r\n")]
    [InlineData("spaces around '='", "Coins = 40\nHint_Amount= 3\n")]
    [InlineData("spaces and tabs around the line", "  Coins=40 \n\tHint_Amount =3\t\r\n")]
    [InlineData("no line end after the last entry", "Coins=40\r\nHint_Amount = 3")]
    public void A_hand_edited_file_is_read_whole(string edit, string content)
    {
        File.WriteAllText(_folder.File(PreferencesStore.FileName), content);

        var store = Open();

        Assert.True(Entries(store.Values) == "Coins=40|Hint_Amount=3", edit);
        // Such edits are not damage: nothing is logged and no copy is set aside.
        Assert.Empty(_log.Lines);
        Assert.Single(Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_written_over()
    {
        var file = _folder.File(PreferencesStore.FileName);
        File.WriteAllText(file, "Coins=40\n");
        var disk = new FaultyDisk();
        disk.MakeUnreadable(PreferencesStore.FileName);

        // The store could not learn that Coins was 40, so writing its own values would destroy the
        // player's. It goes on working in memory, while both ways of saving leave the file alone
        // and one log line covers it all.
        var store = new PreferencesStore(_folder.Path, _log, disk);
        store.SetInt("Coins", 1);
        store.Save();
        store.SetInt("Hint_Amount", 2);
        store.SaveIfChanged();

        Assert.Equal(1, store.GetInt("Coins"));
        Assert.Equal("Coins=40\n", File.ReadAllText(file));
        Assert.Contains("denied", Assert.Single(_log.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void Cutting_a_written_file_anywhere_keeps_every_whole_entry_before_the_cut()
    {
        var store = Open();
        // Gives twelve lines with values from -5000 to 6011, so cuts fall in keys, signs and
        // numbers of different lengths.
        for (int i = 0; i < 12; i++) store.SetInt("Key " + i, i * 1001 - 5000);
        store.Save();
        var whole = File.ReadAllBytes(store.FilePath);
        var lines = Encoding.UTF8.GetString(whole).Split('\n');

        for (int cut = 0; cut < whole.Length; cut++)
        {
            File.WriteAllBytes(store.FilePath, whole[..cut]);
            // Each opening may set a damaged file aside; the copies are cleared so they do not
            // pile up over the cuts.
            foreach (var aside in Directory.GetFiles(_folder.Path, "*" + DamagedFile.Marker + "*")) File.Delete(aside);

            var values = Open().Values;

            // A line counts as whole once its line end is there. The rest is not checked, since
            // "Key 3=-1997" cut to "Key 3=-19" still reads as a valid entry.
            int complete = Encoding.UTF8.GetString(whole[..cut]).Count(c => c == '\n');
            foreach (var entry in lines.Take(complete))
                Assert.Equal(int.Parse(entry[(entry.LastIndexOf('=') + 1)..]), values[entry[..entry.LastIndexOf('=')]]);
        }
    }

    /// <summary>
    /// Keeps the order in which the dictionary lists its entries, which the expected strings rely
    /// on.
    /// </summary>
    static string Entries(IReadOnlyDictionary<string, int> values) => string.Join("|", values.Select(v => $"{v.Key}={v.Value}"));

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_readable()
    {
        var store = Open();
        store.SetInt("Coins", 10);
        store.Save();
        _disk.IsFull = true;
        store.SetInt("Coins", 20);
        store.Save();

        Assert.Single(_log.Lines);
        Assert.Equal(10, Open().GetInt("Coins"));
        // The failed write must not leave a half-written temporary file behind either.
        Assert.Equal([PreferencesStore.FileName], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void An_unwritable_folder_is_logged_once_and_never_throws()
    {
        // A plain file stands where the folder's parent should be, so the data folder cannot be
        // created. Two failed saves must still give a single log line, with the values kept in
        // memory.
        var blocker = _folder.File("not-a-folder");
        File.WriteAllText(blocker, "");
        var store = new PreferencesStore(Path.Combine(blocker, "data"), _log, new DiskFileSystem());

        store.SetInt("Coins", 1);
        store.Save();
        store.SetInt("Coins", 2);
        store.SaveIfChanged();

        Assert.Single(_log.Lines);
        Assert.Equal(2, store.GetInt("Coins"));
    }
}
