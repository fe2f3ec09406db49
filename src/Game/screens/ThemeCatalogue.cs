using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.themes;

namespace Sudoku.Game.screens;

/// <summary>The themes as the theme panel offers them. Theme 0 is free; themes 1 to 4 are unlocked by adverts; the
/// rest cost cups at rising prices: a win pays 1 to 4 cups by mode and 10 for the daily puzzle, so the first bought
/// theme comes after a handful of Easy wins and the dearest after many Expert and daily wins.</summary>
public static class ThemeCatalogue
{
    public const int FirstAdvertTheme = 1, LastAdvertTheme = 4;
    public const int AdvertsPerTheme = 3;

    /// <summary>Shared by every screen, so a background shown on two screens is one picture.</summary>
    public static readonly Image_Holder Images = new() { bg_images = ThemeBackgrounds.Create().ToArray() };

    /// <summary>Cups per theme index; 0 for the free and the advert themes.</summary>
    public static readonly int[] Prices = [0, 0, 0, 0, 0, 5, 10, 20, 35, 60, 100];

    /// <summary>The advert break's card: a warm tea colour, then one gradient per advert theme in its own colours.</summary>
    public static readonly Gradient_Holder Gradients = new()
    {
        effect_gradient =
        [
            Pair(0xE9B872, 0xB9733A),
            Pair(0x8FC3D4, 0x4D8DA8),
            Pair(0xE2C9A4, 0xB08D62),
            Pair(0xB7A6D6, 0xE0A3B5),
            Pair(0x9ED3B9, 0x4E9C7F),
        ],
    };

    public static int Count => Images.bg_images.Length;

    public static bool IsAdvertTheme(int index) => index is >= FirstAdvertTheme and <= LastAdvertTheme;

    static Gradient Pair(uint top, uint bottom) => new([(0f, Color.FromHex(top)), (1f, Color.FromHex(bottom))]);
}
