using Sudoku.Engine.Objects;

namespace Sudoku.Game.settings;

/// <summary>Marks, when created, that the screens have been opened before.</summary>
public sealed class MArkingThatSceneWasNotOpenedAtFirstTime : Component
{
    public IsSceneOpenedTheFirstTime IsSceneOpenedTheFirstTime = null!;

    protected override void OnCreate() => IsSceneOpenedTheFirstTime.WasSceneOpenedAgain = true;
}
