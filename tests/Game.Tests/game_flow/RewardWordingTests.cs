/*
 * Starts a board in a given mode, switches the language, raises the board-complete event and reads
 * the win panel after one frame.
 */
using Sudoku.Engine.UI;
using Sudoku.Game.board;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>The win panel says what its numbers are, as the game pays them, in the player's language and grammar.</summary>
public sealed class RewardWordingTests
{
    /// <summary>
    /// Hints are twice the cups in each row, as 4 and 8 for Expert. The Russian rows need three
    /// noun forms, for 1, 2 and 10 or 20.
    /// </summary>
    [Theory]
    [InlineData(Game_Modes.Easy, "English", "+1 cup", "+2 hints", "1")]
    [InlineData(Game_Modes.Expert, "English", "+4 cups", "+8 hints", "4")]
    [InlineData(Game_Modes.Hard, "Deutsch", "+3 Tassen", "+6 Tipps", "3")]
    [InlineData(Game_Modes.Easy, "Русский", "+1 чашка", "+2 подсказки", "1")]
    [InlineData(Game_Modes.DailyPuzzle, "Русский", "+10 чашек", "+20 подсказок", "10")]
    [InlineData(Game_Modes.Medium, "Français", "+2 tasses", "+4 indices", "2")]
    public void The_win_panel_labels_the_cups_and_hints_it_pays(Game_Modes mode, string language, string cups, string hints, string count)
    {
        using var host = GameHost.StartOnBoard(mode);
        Assert.True(host.World.Localization.SetLanguage(language));

        Game_Events.On_Board_Complete_Method();
        host.Step();

        Assert.Equal((cups, hints), (Shown(host, "Cups"), Shown(host, "Hints")));
        // The bare number is still filled in but its text is disabled, so the player sees only the
        // worded label.
        var bare = host.Get<Text>("Canvas/WinPanel/Card/Cups/Value/Count");
        Assert.Equal((count, false), (bare.Content, bare.Enabled));
    }

    static string Shown(Engine.Hosting.HeadlessHost host, string reading) => host.Get<Text>($"Canvas/WinPanel/Card/{reading}/Value").Content;
}
