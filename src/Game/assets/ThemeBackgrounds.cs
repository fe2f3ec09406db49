using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>The theme backgrounds in theme-index order; index 0 is the default page.</summary>
public static class ThemeBackgrounds
{
    public static IReadOnlyList<Picture> Create() =>
    [
        new PaperBackground(),
        new WavesBackground(),
        new DotsBackground(),
        new DuskBackground(),
        new MintBackground(),
        new NightBackground(),
    ];
}
