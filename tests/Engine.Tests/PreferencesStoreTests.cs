using System.Text;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Engine.Tests.Fixtures;

namespace Sudoku.Engine.Tests;

public sealed class PreferencesStoreTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly ListLog _log = new();

    public void Dispose() => _folder.Dispose();

    PreferencesStore Open() => new(_folder.Path, _log);

    [Fact]
    public void Values_round_trip_through_a_new_store_on_the_same_folder()
    {
        var store = Open();
        store.SetInt("Coins", 1250);
        store.SetInt("Theme Ünïcode 3", -7);
        store.SetInt("Low", int.MinValue);
        store.SetInt("Gone", 1);
        store.DeleteKey("Gone");
        store.Save();

        var again = Open();

        Assert.Equal(store.Values.OrderBy(v => v.Key), again.Values.OrderBy(v => v.Key));
        Assert.False(again.HasKey("Gone"));
        Assert.Empty(_log.Lines);
    }

    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "random bytes", RandomBytes() },
        { "a line without '='", Encoding.UTF8.GetBytes("Coins=5\nbroken\n") },
        { "letters for a number", Encoding.UTF8.GetBytes("Coins=5\nLives=three\n") },
        { "no key", Encoding.UTF8.GetBytes("=5\n") },
    };

    static byte[] RandomBytes()
    {
        var bytes = new byte[512];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_logged_once_and_read_as_empty(string name, byte[] content)
    {
        File.WriteAllBytes(_folder.File(PreferencesStore.FileName), content);

        var store = Open();

        Assert.True(store.Values.Count == 0, name);
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_readable()
    {
        var store = Open();
        store.SetInt("Coins", 10);
        store.Save();
        var previous = AtomicFile.FaultInjection;
        AtomicFile.FaultInjection = path =>
        {
            if (path.StartsWith(_folder.Path, StringComparison.Ordinal)) throw new IOException("disk full");
        };
        try
        {
            store.SetInt("Coins", 20);
            store.Save();
        }
        finally
        {
            AtomicFile.FaultInjection = previous;
        }

        Assert.Single(_log.Lines);
        Assert.Equal(10, Open().GetInt("Coins"));
        Assert.Equal([PreferencesStore.FileName], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void An_unwritable_folder_is_logged_once_and_never_throws()
    {
        var blocker = _folder.File("not-a-folder");
        File.WriteAllText(blocker, "");
        var store = new PreferencesStore(Path.Combine(blocker, "data"), _log);

        store.SetInt("Coins", 1);
        store.Save();
        store.SetInt("Coins", 2);
        store.SaveIfChanged();

        Assert.Single(_log.Lines);
        Assert.Equal(2, store.GetInt("Coins"));
    }
}
