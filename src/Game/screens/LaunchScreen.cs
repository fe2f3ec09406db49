using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;

namespace Sudoku.Game.screens;

/// <summary>The first screen: it makes the objects that live for the whole run and opens the board.</summary>
public static class LaunchScreen
{
    public const string Name = "Launch";

    public static ScreenDefinition Definition(GameSettings settings) => new(Name, _ => Build(settings));

    static IReadOnlyList<GameObject> Build(GameSettings settings)
    {
        var launcher = new GameObject("Launcher");
        var start = launcher.AddComponent<StartMode>();
        start.mode = settings.StartMode;
        start.continueSavedGame = settings.ContinueSavedGame;
        start.boardScreen = GamePlayScreen.Name;
        return new[] { Persistent.GameState(), Persistent.EffectsPlayer(settings), launcher };
    }
}
