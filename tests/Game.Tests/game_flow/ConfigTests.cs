using System.Globalization;
using System.Text;
using Sudoku.Engine.Tests.Fixtures;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Tests.game_flow;

public sealed class ConfigTests : IDisposable
{
    const string Known_Game =
        "#time:83.51234\n" +
        "#level:Medium\n" +
        "#errors:1\n" +
        "#board_index:17\n" +
        "#unsolved:5,3,0,0,7,0,0,0,0,6,7,2,4,9,5,3,4,8,1,9,8,3,4,2,5,6,7,8,5,9,7,6,1,4,2,3,4,2,6,8,5,3,7,9,1,7,1,3,9,2,4,8,5,6,9,6,1,5,3,7,2,8,4,2,8,7,4,1,9,6,3,5,3,4,5,2,8,6,1,7,0,\n" +
        "#solved:5,3,4,6,7,8,9,1,2,6,7,2,1,9,5,3,4,8,1,9,8,3,4,2,5,6,7,8,5,9,7,6,1,4,2,3,4,2,6,8,5,3,7,9,1,7,1,3,9,2,4,8,5,6,9,6,1,5,3,7,2,8,4,2,8,7,4,1,9,6,3,5,3,4,5,2,8,6,1,7,9,\n" +
        "#square_note:2:2,4,\n" +
        "#square_note:3:,\n" +
        "#square_note:5:1,9,\n" +
        "#square_note:6:0,\n";

    readonly FullDisk _disk = new();
    readonly Game_Flow_Screen _screen;

    public ConfigTests() => _screen = new(files: _disk);

    public void Dispose() => _screen.Dispose();

    static string Blanks(params (int digit, string text)[] labels)
    {
        var all = Enumerable.Repeat(" ", 9).ToArray();
        foreach (var (digit, text) in labels) all[digit - 1] = text;
        return string.Join("|", all);
    }

    static Saved_Game Known()
    {
        string[] squares = [Blanks(), Blanks(), Blanks((2, "2"), (4, "4")), Blanks((1, "")), Blanks(), Blanks((1, "1"), (9, "9")), Blanks((1, "0"))];
        var notes = squares.Select((labels, i) => new KeyValuePair<string, List<string>>($"square_note:{i}", labels.Split('|').ToList()));
        return new Saved_Game(83.51234f, "Medium", 17, 1,
            Saved_Game.Digits("530070000672495348198342567859761423426853791713924856961537284287419635345286170"),
            Saved_Game.Digits(Saved_Game.Solution), notes.ToList());
    }

    [Fact]
    public void A_known_game_is_written_byte_for_byte_inside_the_data_folder()
    {
        Known().Save(_screen.Timer);

        var file = Path.Combine(_screen.Host.DataFolder, "board_data.ini");
        Assert.Equal(file, Config.path);
        Assert.Equal(new UTF8Encoding(false).GetBytes(Known_Game), File.ReadAllBytes(file));
        Assert.Equal(["board_data.ini"], Directory.GetFiles(_screen.Host.DataFolder, "board_data*").Select(Path.GetFileName));
    }

    static float Seven_Digits(float seconds) =>
        float.Parse(seconds.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    [Fact]
    public void A_game_without_notes_is_six_lines()
    {
        (Known() with { Notes = [] }).Save(_screen.Timer);

        Assert.Equal(Known_Game.Split('\n').Take(6), File.ReadAllLines(Config.path));
    }

    [Fact]
    public void Games_with_wrong_entries_and_every_kind_of_note_read_back_as_saved()
    {
        for (int seed = 0; seed < 200; seed++)
        {
            var game = Saved_Game.Random(seed);
            game.Save(_screen.Timer);

            Assert.Equal(Seven_Digits(game.Time), Config.Read_Game_Time());
            Assert.Equal(game.Level, Config.Read_Board_Level());
            Assert.Equal(game.Errors, Config.Error_Number());
            Assert.Equal(game.Board_Index, Config.Read_Game_Board_Level());
            var board = Config.Read_Grid_Data();
            Assert.Equal(game.Unsolved, board.unsolved_data);
            Assert.Equal(game.Solved, board.solved_data);
            Assert.Equal(game.Expected_Notes(), Config.Get_Grid_Notes());
        }
    }

    [Theory]
    [InlineData("en-US", 83.51234f, "83.51234")]
    [InlineData("de-DE", 83.5f, "83.5")]
    [InlineData("fr-FR", 0.25f, "0.25")]
    [InlineData("en-US", 12345678f, "1.234568E+07")]
    [InlineData("de-DE", 12345678f, "1.234568E+07")]
    [InlineData("de-DE", 10_000_000f, "1E+07")]
    public void The_time_is_written_with_a_full_stop_in_every_culture_and_reads_back(string culture, float seconds, string written)
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            (Known() with { Time = seconds }).Save(_screen.Timer);

            Assert.Equal("#time:" + written, File.ReadLines(Config.path).First());
            Assert.Equal(float.Parse(written, CultureInfo.InvariantCulture), Config.Read_Game_Time());
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void A_failed_write_keeps_the_previous_save_whole()
    {
        Known().Save(_screen.Timer);
        var before = File.ReadAllBytes(Config.path);
        _disk.IsFull = true;
        Saved_Game.Random(1).Save(_screen.Timer);

        Assert.Equal(before, File.ReadAllBytes(Config.path));
        Assert.Equal(17, Config.Read_Game_Board_Level());
        Assert.Equal(["board_data.ini"], Directory.GetFiles(_screen.Host.DataFolder, "*board_data*").Select(Path.GetFileName));
        Assert.Contains(_screen.Host.Log.Lines, l => l.StartsWith("The game could not be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void Deleting_removes_the_file_and_is_harmless_without_one()
    {
        File.WriteAllText(Config.path, "");
        Assert.True(Config.Game_Data_File_Exist());

        Config.Delete_Data_File();
        Config.Delete_Data_File();

        Assert.False(Config.Game_Data_File_Exist());
        Assert.Equal(-1, Config.Read_Game_Time());
    }
}
