/*
 * Builds the theme panel's tiles as trees of drawn boxes and hands their parts to the components
 * that run them. ThemePanel calls Build once per theme index, then AddAdvertCover on the tiles of
 * the advert themes. Build makes the picture, frame, lock, price and tick, and gives them to a
 * Purchase_Theme_With_Coins. AddAdvertCover lays a second button over the tile, joining a counter
 * to the shared AdvertBreak. The tiles share their two frame pictures through one cache.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.themes;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>One theme tile: the theme's picture in a rounded frame, a lock and a price until it is bought, a tick
/// while it is selected; over an advert theme, a cover that counts the adverts still needed.</summary>
public static class ThemeTile
{
    const float Radius = 22;
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Color Veil = Color.White.WithAlpha(0.2f);
    static readonly Color Tag = Color.FromHex(0x1F2430, 0.78f);
    static readonly Color CoverWhilePlaying = Color.FromHex(0x2F6FD6, 0.18f);
    static readonly Color Cover = Color.White.WithAlpha(0.12f);
    /// <summary>
    /// Keyed by "is selected", so it holds at most two pictures, however many tiles ask.
    /// </summary>
    static readonly ConcurrentDictionary<bool, Picture> Frames = new();

    /// <summary>
    /// The index must be valid in both the catalogue's pictures and its Prices; a picture added
    /// without a price makes this throw.
    /// </summary>
    public static Purchase_Theme_With_Coins Build(GameObject grid, int index, Vector2 position)
    {
        var size = ThemePanel.Tile;
        var tile = Box("Theme" + index, new Vector2(0.5f, 1f), position, size, grid);
        // Unlike the images laid over it, this one is not set to takesTaps: false, so they leave
        // the tile's taps to it.
        tile.AddImage(Color.White, new RoundedPicture(ThemeCatalogue.Images.bg_images[index], size.X, Radius));
        var frame = Stretched("Frame", tile).AddImage(Color.White, FrameOf(false), takesTaps: false);

        var locked = Stretched("Lock", tile);
        locked.AddImage(Veil, Art.Tile(size.X, size.Y, Radius), takesTaps: false);
        // Raised 30 above the middle to clear the price: on a 280-high tile the badge spans 122 to
        // 218 from the bottom, the price 15 to 77.
        var badge = Box("Badge", Centre, new Vector2(0, 30), new Vector2(96, 96), locked);
        badge.AddImage(Color.White.WithAlpha(0.9f), Art.Tile(96, 96, 48), takesTaps: false);
        Box("Icon", Centre, Vector2.Zero, new Vector2(60, 60), badge).AddImage(Palette.InkSoft, Art.IconOf(Icon.Lock), takesTaps: false);

        // A child of the tile and not of the lock, so that the two can be shown and hidden
        // separately.
        var price = Box("Price", new Vector2(0.5f, 0f), new Vector2(0, 46), new Vector2(150, 62), tile);
        price.AddImage(Tag, Art.Tile(150, 62, 31), takesTaps: false);
        Box("Icon", new Vector2(0, 0.5f), new Vector2(38, 2), new Vector2(42, 42), price).AddImage(Palette.Sun, Art.IconOf(Icon.Cup), takesTaps: false);
        Box("Value", new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(80, 56), price)
            .AddText("", 36, Color.White, TextAlignment.MiddleLeft, FontWeight.Bold);

        var check = Box("Check", new Vector2(1, 1), new Vector2(-36, -36), new Vector2(52, 52), tile);
        check.AddImage(Palette.Accent, Art.Tile(52, 52, 26), takesTaps: false);
        Box("Icon", Centre, Vector2.Zero, new Vector2(38, 38), check).AddImage(Color.White, Art.IconOf(Icon.Check), takesTaps: false);
        check.SetActive(false);

        var theme = tile.AddComponent<Purchase_Theme_With_Coins>();
        theme.index = index;
        theme.cost = ThemeCatalogue.Prices[index];
        // True for the free theme and also for the advert themes, whose price is 0 too; what holds
        // those back is the cover from AddAdvertCover.
        theme.ShouldBeAvailibleAtStart = theme.cost == 0;
        theme.TextWithPrice = price;
        theme.LockImage = locked;
        theme.CheckImage = check;
        theme.ImageWithHighlighting = frame;
        theme.HighlightWhenSelected = FrameOf(true);
        theme.HighlightWhenNotSelected = FrameOf(false);
        var button = tile.AddComponent<Button>();
        button.Colors = PressColors;
        var cost = price.GetComponentInChildren<Text>()!;
        // Both functions read the tick and the price when called, so what is heard follows their
        // current state. Numbers are spoken from one: index 0 is heard as theme 1.
        button.ListedAs(() => check.ActiveSelf).GameObject.HeardAsOne(() => price.ActiveSelf
            ? $"{button.Say("Theme_Number", index + 1)}, {button.Say("Theme_Price", cost.Content)}" : button.Say("Theme_Number", index + 1));
        return theme;
    }

    /// <summary>Until its adverts are watched, an advert theme sits under a cover: a tap plays a break in the
    /// theme's colours and each break watched to the end counts one down.</summary>
    public static void AddAdvertCover(GameObject tile, int index, AdvertBreak ads)
    {
        var size = ThemePanel.Tile;
        // Added after the tile's other children, so it lies over them, and its tag sits exactly
        // where the price does.
        var cover = Stretched("AdvertCover", tile);
        var image = cover.AddImage(Cover, Art.Tile(size.X, size.Y, Radius));
        // The count comes first under the cover: the counter takes the first label it finds.
        var tag = Box("Tag", new Vector2(0.5f, 0f), new Vector2(0, 46), new Vector2(150, 62), cover);
        tag.AddImage(Palette.Accent, Art.Tile(150, 62, 31), takesTaps: false);
        Box("Count", new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(80, 56), tag)
            .AddText("", 36, Color.White, TextAlignment.MiddleLeft, FontWeight.Bold);
        Box("Icon", new Vector2(0, 0.5f), new Vector2(42, 0), new Vector2(40, 40), tag).AddImage(Color.White, Art.IconOf(Icon.Play), takesTaps: false);
        var counter = AddCounter(cover, index);
        counter.max_Ad_count = ThemeCatalogue.AdvertsPerTheme;
        // Each painter holds a single colour, so the cover carries two: one for the break, one for
        // rest.
        var playing = Paint(cover, CoverWhilePlaying);
        var resting = Paint(cover, Cover);
        var button = cover.AddComponent<Button>();
        var left = tag.GetComponentInChildren<Text>()!;
        button.GameObject.HeardAsOne(() => $"{button.Say("Theme_Number", index + 1)}, {button.Say("Theme_Adverts", left.Content)}");
        button.TargetGraphic = image;
        button.Colors = PressColors;
        button.OnClick.AddListener(() =>
        {
            counter.Show_Ad();
            playing.ChangeColor();
            // The counter's method is passed on as a callback, not called here.
            ads.Play(index, counter.Actions_After_Ad_Complete);
        });
        // The break is shared, so its end repaints every advert cover, not just the tapped one;
        // for the others this changes nothing.
        ads.Ended.AddListener(resting.ChangeColor);
    }

    /// <summary>
    /// The class names count from one, so index 1 gets Get_Second_Theme. Index 4 falls to the
    /// default, as would any other index; the caller passes only 1 to 4.
    /// </summary>
    static AdvertThemeCounter AddCounter(GameObject cover, int index) => index switch
    {
        1 => cover.AddComponent<Get_Second_Theme>(),
        2 => cover.AddComponent<Get_Third_Theme>(),
        3 => cover.AddComponent<Get_Fourth_Theme>(),
        _ => cover.AddComponent<Get_Fifth_Theme>(),
    };

    static ChangingColorOfImage Paint(GameObject cover, Color colour)
    {
        var paint = cover.AddComponent<ChangingColorOfImage>();
        paint.ColorToBeSet = colour;
        return paint;
    }

    /// <summary>A thin grey outline, or the accent ring while selected.</summary>
    static Picture FrameOf(bool selected) => Frames.GetOrAdd(selected, MakeFrame);

    /// <summary>
    /// Runs only when the cache lacks the key; the border is 7 units wide when selected and 2
    /// otherwise.
    /// </summary>
    static Picture MakeFrame(bool selected)
    {
        var size = ThemePanel.Tile;
        var ring = new RoundedRectPicture(size.X, size.Y, Radius, border: selected ? 7 : 2);
        return new TintedPicture(ring, selected ? Palette.Accent : Color.FromHex(0xC9C1B2));
    }
}
