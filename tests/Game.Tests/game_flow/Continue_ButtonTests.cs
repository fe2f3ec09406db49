using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Timer = Sudoku.Game.game_flow.Timer;

namespace Sudoku.Game.Tests.game_flow;

public sealed class Continue_ButtonTests : IDisposable
{
    readonly Menu_Screens _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Without_a_saved_game_the_button_is_hidden()
    {
        _game.Host.Load("Menu");

        Assert.False(_game.Host.Get(Menu_Screens.Continue).ActiveSelf);
    }

    [Theory]
    [InlineData("3725", "Easy", "English", "01:02:05", "Easy")]
    [InlineData("59.9996", "Hard", "Deutsch", "00:01:00", "Schwer")]
    [InlineData("90061", "Daily Puzzle", "Deutsch", "01:01:01", "Tagesrätsel")]
    [InlineData("none", "Expert", "Español", "00:00:00", "Experto")]
    [InlineData("61", "Custom", "Русский", "00:01:01", "Свой")]
    public void The_button_shows_the_saved_time_and_the_mode_in_the_current_language(
        string time, string level, string language, string timeLabel, string levelLabel)
    {
        File.WriteAllText(Config.path, Saved_Game.Whole_Text(time, level));
        _game.World.Localization.SetLanguage(language);

        _game.Host.Load("Menu");

        Assert.True(_game.Host.Get(Menu_Screens.Continue).ActiveSelf);
        Assert.Equal(timeLabel, _game.Time_Label);
        Assert.Equal(levelLabel, _game.Level_Label);
    }

    [Fact]
    public void A_change_of_language_on_the_menu_renames_the_saved_mode()
    {
        File.WriteAllText(Config.path, Saved_Game.Whole_Text("3725", "Daily Puzzle"));
        _game.Host.Load("Menu");

        _game.World.Localization.SetLanguage("Deutsch");
        Assert.Equal("Tagesrätsel", _game.Level_Label);
        _game.World.Localization.SetLanguage("Español");
        Assert.NotEqual("Tagesrätsel", _game.Level_Label);
        Assert.Equal(_game.World.Localization.GetTranslation("Daily_Puzzle"), _game.Level_Label);
    }

    [Theory]
    [InlineData("Medium", Game_Modes.Medium)]
    [InlineData("Daily Puzzle", Game_Modes.DailyPuzzle)]
    public void Set_Game_Data_takes_the_mode_from_the_saved_level(string level, Game_Modes mode)
    {
        File.WriteAllText(Config.path, Saved_Game.Whole_Text(level: level));
        _game.Host.Load("Menu");

        _game.Host.Get<Continue_Button>(Menu_Screens.Continue).Set_Game_Data();

        Assert.Equal(mode, _game.State.game_modes);
    }

    [Fact]
    public void Continuing_brings_back_the_left_game_its_mistakes_and_its_time()
    {
        _game.Host.Load("Menu");
        _game.State.Set_Game_Mode(Game_Modes.Easy);
        _game.Host.Load("GamePlay");
        var grid = _game.Host.Get<Grid>("Canvas/Board/Grid");
        var empty = Enumerable.Range(0, 81).Where(i => Square(grid, i)._number == 0).Take(2).ToArray();
        Enter(grid, empty[0], Square(grid, empty[0]).currect_number);
        Enter(grid, empty[1], Square(grid, empty[1]).currect_number % 9 + 1);
        _game.Host.Run(5);
        var numbers = Enumerable.Range(0, 81).Select(i => Square(grid, i)._number).ToArray();
        int board = grid.selected_grid_data;

        _game.Host.Load("Menu");
        Assert.Equal("00:00:05", _game.Time_Label);
        Assert.Equal("Easy", _game.Level_Label);
        _game.State.Set_Game_Mode(Game_Modes.Hard);
        _game.Host.Tap(Menu_Screens.Continue);
        _game.Host.Run(0.7);
        Assert.Equal("GamePlay", _game.World.Screens.ActiveName);
        _game.Host.Step(0);

        grid = _game.Host.Get<Grid>("Canvas/Board/Grid");
        Assert.Equal(Game_Modes.Easy, _game.State.game_modes);
        Assert.Equal(board, grid.selected_grid_data);
        Assert.Equal(numbers, Enumerable.Range(0, 81).Select(i => Square(grid, i)._number));
        Assert.Equal(1, _game.Host.Get<Lives>("Canvas/TopBar/Mistakes").error_number);
        Assert.InRange(Timer.instance!.delat_time, 5f, 5.1f);
    }

    [Fact]
    public void Notes_saved_for_squares_off_the_board_are_passed_over_when_the_game_continues()
    {
        File.WriteAllText(Config.path, Saved_Game.Whole_Text(lines: "#square_note:81:3,\n#square_note:-1:4,\n#square_note:5:7,\n"));
        _game.Host.Load("Menu");

        _game.Host.Tap(Menu_Screens.Continue);
        _game.Host.Run(0.7);
        _game.Host.Step(0);

        var grid = _game.Host.Get<Grid>("Canvas/Board/Grid");
        Assert.Equal(["7"], Square(grid, 5).Get_Square_Notes().Where(n => n is not (" " or "")));
        Assert.All(Enumerable.Range(0, 81).Where(i => i != 5),
            i => Assert.DoesNotContain(Square(grid, i).Get_Square_Notes(), n => n is not (" " or "")));
    }

    /// <summary>What may happen to the file while the menu shows it: another window won the game, the player moved it
    /// or overwrote it.</summary>
    public static TheoryData<string, string?, string> Changed_While_Offered => new()
    {
        { "gone", null, "is gone since the menu offered it" },
        { "emptied", "", "no mode" },
        { "solved", Saved_Game.Whole_Text().Replace("#unsolved:" + Saved_Game.Board_Line(Saved_Game.Unsolved_Start),
            "#unsolved:" + Saved_Game.Board_Line(Saved_Game.Solution), StringComparison.Ordinal), "a board already solved" },
    };

    [Theory]
    [MemberData(nameof(Changed_While_Offered))]
    public void A_saved_game_changed_while_offered_is_not_continued(string change, string? content, string reason)
    {
        File.WriteAllText(Config.path, Saved_Game.Whole_Text());
        _game.Host.Load("Menu");
        if (content is null) File.Delete(Config.path);
        else File.WriteAllText(Config.path, content);

        _game.Host.Tap(Menu_Screens.Continue);
        _game.Host.Run(1);

        Assert.Equal("Menu", _game.World.Screens.ActiveName);
        Assert.False(_game.Host.Get(Menu_Screens.Continue).ActiveSelf, change);
        Assert.False(_game.State.continue_previous_game);
        Assert.Contains(reason, Assert.Single(_game.Host.Log.Lines, l => l.Contains(Config.file, StringComparison.Ordinal)), StringComparison.Ordinal);
    }

    static Grid_Layout Square(Grid grid, int index) => grid.grid_squares[index].GetComponent<Grid_Layout>()!;

    void Enter(Grid grid, int square, int digit)
    {
        _game.World.Tap(grid.grid_squares[square]);
        _game.Host.Tap("Canvas/NumberButtons/" + digit);
        _game.Host.Step();
    }
}
