/*
 * Checks what the menu's controls do to the shared game state and which screen they lead to. Every
 * test starts on the loaded menu and steps the headless host by hand, so delays are counted in
 * exact frames. The last test goes from menu to board and back to follow the saved game's file and
 * the two flags that decide its fate.
 */
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
namespace Sudoku.Game.Tests.game_flow;

public sealed class Main_Menu_ButtonTests : IDisposable
{
    readonly Menu_Screens _game = new();

    public Main_Menu_ButtonTests() => _game.Host.Load("Menu");

    public void Dispose() => _game.Dispose();

    public static TheoryData<Action<Main_Menu_Button>, Game_Modes> Mode_Controls => new()
    {
        { m => m.Load_Easy_Game(), Game_Modes.Easy },
        { m => m.Load_Medium_Game(), Game_Modes.Medium },
        { m => m.Load_Hard_Game(), Game_Modes.Hard },
        { m => m.Load_Expert_Game(), Game_Modes.Expert },
        { m => m.Load_Daily_Puzzle_Game(), Game_Modes.DailyPuzzle },
    };

    [Theory]
    [MemberData(nameof(Mode_Controls))]
    public void A_mode_control_sets_the_mode_at_once_and_loads_the_board_0_7_s_later(Action<Main_Menu_Button> tap, Game_Modes mode)
    {
        tap(_game.Menu_Button);
        Assert.Equal(mode, _game.State.game_modes);
        Assert.False(_game.State.continue_previous_game);

        // Six frames make 0.6 s, still short of the delay; the seventh reaches 0.7 s and the board
        // opens.
        _game.Host.Frames(6, 0.1);
        Assert.Equal("Menu", _game.World.Screens.ActiveName);
        _game.Host.Step(0.1);
        Assert.Equal("GamePlay", _game.World.Screens.ActiveName);
    }

    [Fact]
    public void The_screen_after_a_win_is_the_third_of_the_build_at_once()
    {
        _game.Menu_Button.LoadScene_after_Win();
        _game.Host.Step(0);

        // The index counts from zero, so 2 is the third screen.
        Assert.Equal(2, _game.World.Screens.ActiveIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_an_unfinished_board_after_Exit_Afetr_Won_deletes_the_saved_game(bool exitAfterWon)
    {
        _game.State.Set_Game_Mode(Game_Modes.Easy);
        _game.Host.Load("GamePlay");
        // Leaving the unfinished board for the menu is what creates the saved game that the
        // Continue button needs.
        _game.Host.Load("Menu");
        Assert.True(Config.Game_Data_File_Exist());
        _game.Host.Tap(Menu_Screens.Continue);
        _game.Host.Run(0.8);

        Assert.True(_game.State.continue_previous_game);
        // The call clears the continue flag and sets the exit flag; the next menu load then
        // deletes the file, hides Continue and resets both flags. Without the call the file and
        // the button stay.
        if (exitAfterWon) _game.Host.Get("Canvas").AddComponent<Main_Menu_Button>().Exit_Afetr_Won();
        Assert.Equal(!exitAfterWon, _game.State.continue_previous_game);
        Assert.Equal(exitAfterWon, _game.State.exit_after_won);
        _game.Host.Load("Menu");

        Assert.Equal(!exitAfterWon, Config.Game_Data_File_Exist());
        Assert.Equal(!exitAfterWon, _game.Host.Get(Menu_Screens.Continue).ActiveSelf);
        Assert.False(_game.State.exit_after_won);
        Assert.False(_game.State.continue_previous_game);
    }
}
