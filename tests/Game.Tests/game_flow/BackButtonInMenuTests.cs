using Sudoku.Game.game_flow;
namespace Sudoku.Game.Tests.game_flow;

public sealed class BackButtonInMenuTests : IDisposable
{
    readonly Back_Key_Screen _menu = new(["DifficultySelection", "ImageSelection", "LanguageSelection", "Settings", "ConfirmExit"],
        (s, canvas) => canvas.AddChild(new("Back")).AddComponent(new BackButtonInMenu
        {
            DifficultySelectionPanel = s.Panel("DifficultySelection"),
            ButtonForClosingDifficultySelectionPanel = s.Closer("DifficultySelection"),
            ImageSelectionPanel = s.Panel("ImageSelection"),
            ButtonForClosingImageSelectionPanel = s.Closer("ImageSelection"),
            LanguageSelectionPanel = s.Panel("LanguageSelection"),
            ButtonForClosingLanguageSelectionPanel = s.Closer("LanguageSelection"),
            SettingsPanel = s.Panel("Settings"),
            ButtonForClosingSettingsPanel = s.Closer("Settings"),
            ConfirmExitPanel = s.Panel("ConfirmExit"),
            ButtonForClosingConfirmExitPanel = s.Closer("ConfirmExit"),
            ButtonForOpeningConfirmExitPanel = s.Control("Quit?", () => s.Panel("ConfirmExit").SetActive(true)),
        }));

    public void Dispose() => _menu.Dispose();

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
