/*
 * Checks the back key on the menu, where it closes one open panel per press and asks to quit when
 * none is open. Presses are read from Back_Key_Screen's record.
 */
namespace Sudoku.Game.Tests.game_flow;

public sealed class BackButtonInMenuTests : IDisposable
{
    readonly Back_Key_Screen _menu = Back_Key_Screen.Menu();

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// Each of the first four rows drops the leading panel, which exposes the next in precedence. A
    /// zero-scale panel is passed over, so "ConfirmExit:0" leads to the quit question.
    /// </summary>
    [Theory]
    [InlineData("DifficultySelection ImageSelection LanguageSelection Settings ConfirmExit", "Close DifficultySelection")]
    [InlineData("ImageSelection LanguageSelection Settings ConfirmExit", "Close ImageSelection")]
    [InlineData("LanguageSelection Settings ConfirmExit", "Close LanguageSelection")]
    [InlineData("Settings ConfirmExit", "Close Settings")]
    [InlineData("DifficultySelection:0 Settings", "Close Settings")]
    [InlineData("ConfirmExit", "Close ConfirmExit")]
    [InlineData("ConfirmExit:0", "Quit?")]
    public void The_back_key_closes_the_first_open_panel(string open, string pressed)
    {
        _menu.Show(open);

        _menu.Back_Key();

        Assert.Equal([pressed], _menu.Presses);
        // Looks only at presses starting with "Close ", so it has nothing to check in the "Quit?"
        // row.
        _menu.Assert_Closed_By_Their_Controls();
    }

    [Fact]
    public void With_nothing_open_the_back_key_asks_to_quit_and_pressed_again_closes_the_question()
    {
        _menu.Back_Key();
        Assert.True(_menu.Panel("ConfirmExit").ActiveSelf);

        _menu.Back_Key();

        Assert.Equal(["Quit?", "Close ConfirmExit"], _menu.Presses);
        Assert.False(_menu.Panel("ConfirmExit").ActiveSelf);
    }

    [Fact]
    public void Losing_focus_on_the_menu_does_nothing()
    {
        _menu.Lose_Focus();

        Assert.Empty(_menu.Presses);
    }
}
