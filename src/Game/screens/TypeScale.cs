namespace Sudoku.Game.screens;

/// <summary>The sizes of the words the screens show, in canvas units.</summary>
public static class TypeScale
{
    /// <summary>Every sentence of every panel, so none reads smaller than another.</summary>
    public const float Body = 42;
}
