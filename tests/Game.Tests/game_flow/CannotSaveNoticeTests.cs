using Sudoku.Engine.Hosting;
using Sudoku.Engine.Storage;
using Sudoku.Engine.Tests.Fixtures;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>A save that fails is told to the player once, in one line that goes after a few seconds, and to the log
/// once for each kind of failure, however often the saves go on failing.</summary>
public sealed class CannotSaveNoticeTests : IDisposable
{
    const string Line = "Canvas/SaveNotice/Line";

    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-notice-").FullName;
    readonly FaultyDisk _disk = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string, Exception, string> Failures => new()
    {
        { "a full disk", FaultyDisk.Full(), "Your game can't be saved: the disk is full" },
        { "a folder that may not be written", new UnauthorizedAccessException("Access to the path is denied."), "Your game can't be saved: the folder is read-only" },
        { "a disk mounted read-only", new IOException("Read-only file system", FaultyDisk.ReadOnlyFileSystem), "Your game can't be saved: the folder is read-only" },
        { "any other error", new IOException("Input/output error", 5), "Your game can't be saved: the disk reports an error" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Saves_that_keep_failing_are_told_once_and_the_line_goes(string failure, Exception error, string told)
    {
        using var host = GameHost.StartOnBoard(dataFolder: _folder, files: _disk);
        host.Step();
        _disk.WriteFault = error;

        PlayEntries(host, 5);

        Assert.True(host.Get(Line).ActiveSelf, failure);
        Assert.Equal(told, host.TextOf(Line + "/Text"));
        Assert.Single(host.Log.Lines, l => l.Contains(error.Message, StringComparison.Ordinal));
        host.Run(CannotSaveNotice.Seconds + 0.1);
        Assert.False(host.Get(Line).ActiveSelf);
        PlayEntries(host, 5);
        Assert.False(host.Get(Line).ActiveSelf);
        Assert.Single(host.Log.Lines);
    }

    [Fact]
    public void A_folder_in_the_saved_game_s_place_is_named_as_such()
    {
        using var host = GameHost.StartOnBoard(dataFolder: _folder);
        host.Step();
        File.Delete(Config.path);
        Directory.CreateDirectory(Config.path);

        PlayEntries(host, 1);

        Assert.Equal("Your game can't be saved: a folder is in the file's place", host.TextOf(Line + "/Text"));
    }

    [Fact]
    public void A_save_that_fails_as_the_board_is_left_is_told_on_the_menu()
    {
        using var host = GameHost.StartOnBoard(dataFolder: _folder, files: _disk);
        host.Step();
        PlayEntries(host, 1);
        _disk.WriteFault = FaultyDisk.Full();
        Difficulty_Level.instance!.Set_Paused(false);

        host.Load(ScreenNames.Menu);

        Assert.True(host.Get(Line).ActiveSelf);
        Assert.Equal("Your game can't be saved: the disk is full", host.TextOf(Line + "/Text"));
    }

    [Fact]
    public void Every_language_has_its_own_words_for_every_failure()
    {
        using var host = new HeadlessHost(world => SudokuGame.Install(world, new Sudoku.Game.screens.GameSettings()), _folder);
        var localization = host.World.Localization;
        Assert.Equal(7, localization.Languages.Count);
        foreach (var failure in Enum.GetValues<WriteFailure>())
        {
            var texts = localization.Languages.Select(language =>
            {
                localization.SetLanguage(language);
                return localization.GetTranslation(CannotSaveNotice.PhraseName(failure));
            }).ToList();
            Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text)));
            Assert.Equal(texts.Count, texts.Distinct().Count());
        }
        Assert.DoesNotContain(host.Log.Lines, l => l.Contains(CannotSaveNotice.PhrasePrefix, StringComparison.Ordinal));
    }

    /// <summary>Right digits in empty squares, one a frame, so each frame saves.</summary>
    static void PlayEntries(HeadlessHost host, int count)
    {
        var grid = host.Get<Grid>("Canvas/Board/Grid");
        var squares = grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!).Where(s => s._number == 0).Take(count);
        foreach (var square in squares)
        {
            host.World.Tap(square.GameObject);
            host.Tap("Canvas/NumberButtons/" + square.currect_number);
            host.Step();
        }
    }
}
