using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>The theme backgrounds in theme-index order; index 0 is the default page. All stay light and quiet, so the
/// page's labels read on every one and none is louder than the board.</summary>
public static class ThemeBackgrounds
{
    public static IReadOnlyList<Picture> Create() =>
    [
        new PaperBackground(),
        new WavesBackground(),
        new DotsBackground(),
        new DuskBackground(),
        new MintBackground(),
        new LinenBackground(),
        new BokehBackground(),
        new LagoonBackground(),
        new HillsBackground(),
        new TerrazzoBackground(),
        new ContourBackground(),
    ];
}
