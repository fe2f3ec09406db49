using Sudoku.Engine.Rendering;

namespace Sudoku.Game.screens;

/// <summary>The pictures the screens use, made once.</summary>
public static class Art
{
    public static Picture? Tile => null;
    public static Picture? Pencil => null;
    public static Picture? Eraser => null;
    public static Picture? Bulb => null;
}
