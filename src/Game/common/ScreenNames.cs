namespace Sudoku.Game.common;

/// <summary>The names the screens are loaded by, in the build's order: the splash first, the board third.</summary>
public static class ScreenNames
{
    public const string Splash = "Splash";
    public const string Menu = "Menu";
    public const string GamePlay = "GamePlay";

    /// <summary>The board's place in the build's list of screens.</summary>
    public const int GamePlayPosition = 2;
}
