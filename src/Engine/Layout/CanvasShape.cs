namespace Sudoku.Engine.Layout;

/// <summary>Which of its two layouts a screen shows: tall for a window at least as tall as it is wide, wide otherwise.</summary>
public enum CanvasShape
{
    Tall,
    Wide,
}
