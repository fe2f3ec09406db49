namespace Sudoku.Game.settings;

/// <summary>The effects player's numbers, one per effect: the place of its clip in the player's list.</summary>
public static class EffectNumber
{
    public const int Tap = 0;
    public const int Ready = 1;
    public const int GameOver = 2;
    public const int Win = 3;
    public const int PanelOpen = 4;
    public const int Hint = 5;
    public const int Eraser = 6;
    public const int PanelClose = 7;

    public const int Count = 8;
}
