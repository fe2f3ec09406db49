/*
 * Checks scene changes twice over: on a bare host with two small screens that hold only a
 * SceneNavigation, and in the real game from the win panel's buttons. A change is asked for, one
 * frame of zero length is stepped, and the active screen's name is read. The old screen's objects
 * are destroyed by then, so components are looked up again.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Tests.game_flow;

public sealed class SceneNavigationTests
{
    /// <summary>
    /// The screens' lambdas build a new Navigation object whenever a screen is built, which is what
    /// lets a restart be told from a screen left standing.
    /// </summary>
    static HeadlessHost TwoScreens()
    {
        var host = new HeadlessHost(world =>
        {
            world.Screens.Add(new ScreenDefinition("First", _ => [Navigation()]));
            world.Screens.Add(new ScreenDefinition("Second", _ => [Navigation()]));
        });
        host.Load("First");
        return host;
    }

    static GameObject Navigation()
    {
        var navigation = new GameObject("Navigation");
        navigation.AddComponent<SceneNavigation>();
        return navigation;
    }

    [Fact]
    public void Restart_builds_the_screen_shown_afresh_and_a_load_by_name_goes_to_that_screen_in_the_same_frame()
    {
        using var host = TwoScreens();
        var first = host.Get<SceneNavigation>("Navigation");

        first.Restart();
        host.Step(0);
        var restarted = host.Get<SceneNavigation>("Navigation");
        Assert.Equal("First", host.World.Screens.ActiveName);
        Assert.NotSame(first, restarted);
        Assert.True(first.IsDestroyed);

        restarted.LoadSceneByName("Second");
        host.Step(0);
        Assert.Equal("Second", host.World.Screens.ActiveName);
    }

    [Theory]
    [InlineData("PlayAgainButton", ScreenNames.GamePlay)]
    [InlineData("MenuButton", ScreenNames.Menu)]
    public void After_a_win_the_panel_leads_at_once_to_a_new_board_or_to_the_menu(string control, string screen)
    {
        using var host = GameHost.StartOnBoard(Game_Modes.Easy);
        var grid = host.Get<Grid>("Canvas/Board/Grid");
        // Set to true first, so that finding it false at the end proves that leaving the panel
        // cleared it.
        Difficulty_Level.instance!.Set_Continue_Previous_Game(true);
        Game_Events.On_Board_Complete_Method();
        host.Run(1);

        host.Tap("Canvas/WinPanel/Card/" + control);
        host.Step(0);

        Assert.Equal(screen, host.World.Screens.ActiveName);
        Assert.True(grid.IsDestroyed);
        Assert.False(Difficulty_Level.instance.continue_previous_game);
    }
}
