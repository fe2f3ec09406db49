using System.Collections.Concurrent;
using Sudoku.Engine.Rendering;
using Sudoku.Game.assets;

namespace Sudoku.Game.screens;

/// <summary>The pictures the screens use. One instance per look, so an unchanged frame compares equal; shared by
/// every game in the process (tests run several at once).</summary>
public static class Art
{
    static readonly ConcurrentDictionary<(float, float, float), Picture> Tiles = new();
    static readonly ConcurrentDictionary<Icon, Picture> Icons = new();

    /// <summary>A rounded tile of that size in canvas units, with the game's one corner radius unless told otherwise.</summary>
    public static Picture Tile(float width, float height, float radius = RoundedRectPicture.CornerRadius)
        => Tiles.GetOrAdd((width, height, radius), key => new RoundedRectPicture(key.Item1, key.Item2, key.Item3));

    /// <summary>A rounded outline of that size, for the selected square.</summary>
    public static Picture Ring(float width, float height)
        => Tiles.GetOrAdd((width, height, -1f), key => new RoundedRectPicture(key.Item1, key.Item2, 10, border: 6));

    /// <summary>The keyboard's focus ring around a control of that size (its margin included); whole units, so a
    /// few sizes serve every control.</summary>
    public static Picture FocusRing(float width, float height)
        => Tiles.GetOrAdd((MathF.Round(width), MathF.Round(height), -2f),
            key => new RoundedRectPicture(key.Item1, key.Item2, RoundedRectPicture.CornerRadius + 8, border: 6));

    public static Picture IconOf(Icon icon)
        => Icons.GetOrAdd(icon, key => new IconPicture(key));
}
