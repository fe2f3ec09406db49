/*
 * Checks which control the back key or a loss of focus presses on the gameplay screen.
 * Back_Key_Screen shows the panels, sends the input and records the presses. Order of precedence
 * decides, not the order in which panels were shown.
 */
namespace Sudoku.Game.Tests.game_flow;

public sealed class BackButtonInGameSceneTests
{
    static Back_Key_Screen All_Panels() => Back_Key_Screen.Game();

    /// <summary>
    /// An open Win or GameOver panel blocks both inputs. A panel marked ":0" has zero scale and
    /// counts as closed, so "GameOver:0" alone lets both pause the game.
    /// </summary>
    [Theory]
    [InlineData("", "Pause", "Pause")]
    [InlineData("Pause", "Close Pause", "")]
    [InlineData("Settings Pause", "Close Settings", "")]
    [InlineData("Exit Pause", "Close Exit", "")]
    [InlineData("ImageSelection Settings Exit Pause", "Close ImageSelection", "")]
    [InlineData("Settings Exit", "Close Settings", "")]
    [InlineData("GameOver Pause", "", "")]
    [InlineData("Win Settings", "", "")]
    [InlineData("Settings:0 Pause", "Close Pause", "")]
    [InlineData("GameOver:0", "Pause", "Pause")]
    public void The_back_key_presses_the_first_open_panels_control_and_losing_focus_only_pauses(
        string open, string backKeyPresses, string focusLossPresses)
    {
        using (var screen = All_Panels())
        {
            screen.Show(open);
            screen.Back_Key();
            Assert.Equal(Pressed(backKeyPresses), screen.Presses);
            screen.Assert_Closed_By_Their_Controls();
        }
        // A second screen is needed because the back key has already changed the first one's
        // panels.
        using (var screen = All_Panels())
        {
            screen.Show(open);
            screen.Lose_Focus();
            Assert.Equal(Pressed(focusLossPresses), screen.Presses);
        }
    }

    [Fact]
    public void Over_the_pause_panel_the_back_key_closes_the_settings_first_and_resumes_next()
    {
        using var screen = All_Panels();
        screen.Show("Pause Settings");

        screen.Back_Key();
        screen.Back_Key();
        // With both panels closed by now, the third press pauses again.
        screen.Back_Key();

        Assert.Equal(["Close Settings", "Close Pause", "Pause"], screen.Presses);
        Assert.True(screen.Panel("Pause").ActiveSelf);
    }

    [Fact]
    public void Gaining_focus_does_nothing()
    {
        using var screen = All_Panels();
        screen.Show("Pause");

        screen.Host.World.FocusChanged(true);
        screen.Host.Step();

        Assert.Empty(screen.Presses);
    }

    static string[] Pressed(string control) => control.Length == 0 ? [] : [control];
}
