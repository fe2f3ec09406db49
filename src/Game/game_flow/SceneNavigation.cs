using Sudoku.Engine.Objects;

namespace Sudoku.Game.game_flow;

/// <summary>Screen changes without delay: a restart of the screen shown and a load by name.</summary>
public sealed class SceneNavigation : Component
{
    public void Restart() => World.Screens.Load(World.Screens.ActiveName);

    public void LoadSceneByName(string sceneName) => World.Screens.Load(sceneName);
}
