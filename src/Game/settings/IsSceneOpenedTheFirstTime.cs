namespace Sudoku.Game.settings;

/// <summary>Shared by every component that refers to it, for the whole run: whether a screen has been opened again.</summary>
public sealed class IsSceneOpenedTheFirstTime
{
    public bool WasSceneOpenedAgain;
}
