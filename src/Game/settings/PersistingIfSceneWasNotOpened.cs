using Sudoku.Engine.Objects;

namespace Sudoku.Game.settings;

/// <summary>Keeps the first copy of its object for the whole run; the copies that later loads of its screen bring,
/// once a marker has run, remove themselves.</summary>
public sealed class PersistingIfSceneWasNotOpened : Component
{
    public IsSceneOpenedTheFirstTime IsSceneOpenedTheFirstTime = null!;

    protected override void OnCreate()
    {
        if (IsSceneOpenedTheFirstTime.WasSceneOpenedAgain) Destroy(GameObject);
        else World.KeepAcrossScreens(GameObject);
    }
}
