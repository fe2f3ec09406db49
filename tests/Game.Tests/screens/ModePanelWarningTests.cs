using Sudoku.Game.common;

namespace Sudoku.Game.Tests.screens;

/// <summary>The mode panel says, in one line, that a new game replaces the saved one, and asks nothing more.</summary>
public sealed class ModePanelWarningTests
{
    const string Line = "Canvas/DifficultySelectionPanel/Card/ReplacesSavedGame";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_line_shows_exactly_while_a_game_is_saved_and_a_mode_still_deals_at_once(bool saved)
    {
        using var host = GameHost.StartOnBoard();
        host.Load(ScreenNames.Menu);
        if (!saved)
        {
            Sudoku.Game.game_flow.Config.Delete_Data_File();
            host.Load(ScreenNames.Menu);
        }

        host.Tap("Canvas/NewGameButton");
        host.Run(0.5);
        Assert.Equal(saved, host.Get(Line).ActiveSelf);

        host.Tap("Canvas/DifficultySelectionPanel/Card/EasyButton");
        host.Run(1);
        Assert.Equal(ScreenNames.GamePlay, host.World.Screens.ActiveName);
    }
}
