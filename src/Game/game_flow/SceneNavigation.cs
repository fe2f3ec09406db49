using Sudoku.Engine.Objects;

namespace Sudoku.Game.game_flow;

/// <summary>Screen changes without delay: the screen shown built afresh (a new board after a win) and a load by
/// name (the menu).</summary>
public sealed class SceneNavigation : Component
{
    public void Restart() => World.Screens.Load(World.Screens.ActiveName);

    public void LoadSceneByName(string sceneName) => World.Screens.Load(sceneName);
}
