using Sudoku.Engine.Rendering;
using Sudoku.Game.assets;

namespace Sudoku.Game.screens;

/// <summary>The pictures the screens use. One instance per look, so an unchanged frame compares equal.</summary>
public static class Art
{
    static readonly Dictionary<(float, float, float), Picture> Tiles = new();
    static readonly Dictionary<Icon, Picture> Icons = new();

    /// <summary>A rounded tile of that size in canvas units, with the game's one corner radius unless told otherwise.</summary>
    public static Picture Tile(float width, float height, float radius = RoundedRectPicture.CornerRadius)
    {
        var key = (width, height, radius);
        if (!Tiles.TryGetValue(key, out var tile)) Tiles[key] = tile = new RoundedRectPicture(width, height, radius);
        return tile;
    }

    /// <summary>A rounded outline of that size, for the selected square.</summary>
    public static Picture Ring(float width, float height)
    {
        var key = (width, height, -1f);
        if (!Tiles.TryGetValue(key, out var ring)) Tiles[key] = ring = new RoundedRectPicture(width, height, 10, border: 6);
        return ring;
    }

    /// <summary>The keyboard's focus ring around a control of that size (its margin included); whole units, so a
    /// few sizes serve every control.</summary>
    public static Picture FocusRing(float width, float height)
    {
        var key = (MathF.Round(width), MathF.Round(height), -2f);
        if (!Tiles.TryGetValue(key, out var ring))
            Tiles[key] = ring = new RoundedRectPicture(key.Item1, key.Item2, RoundedRectPicture.CornerRadius + 8, border: 6);
        return ring;
    }

    public static Picture IconOf(Icon icon)
    {
        if (!Icons.TryGetValue(icon, out var picture)) Icons[icon] = picture = new IconPicture(icon);
        return picture;
    }
}
