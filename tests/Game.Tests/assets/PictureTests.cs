/*
 * Draws the game's pictures into byte arrays at chosen sizes and checks single pixels or compares
 * whole arrays. The pictures come as makers from PictureCatalogue, so a new icon or background in
 * its lists is covered by the table tests without a change here. Keys matter in both directions:
 * the same key has to mean the same pixels, and different pictures must have different keys, or a
 * cache that goes by key would show the wrong one.
 */
using Sudoku.Engine.Rendering;
using Sudoku.Game.assets;
using static Sudoku.Game.Tests.assets.PictureCatalogue;

namespace Sudoku.Game.Tests.assets;

public class PictureTests
{
    public static TheoryData<string, Func<Picture>> AllPictures => Table(All);
    public static TheoryData<string, Func<Picture>> IconPictures => Table(Icons);
    public static TheoryData<string, Func<Picture>> BackgroundPictures => Table(Backgrounds);

    [Theory]
    [MemberData(nameof(AllPictures))]
    public void Rasterises_at_tiny_odd_and_large_sizes_and_the_same_key_gives_the_same_pixels(string key, Func<Picture> make)
    {
        // One pixel, an odd oblong and a large square: the sizes where a division by zero, a
        // rounding slip or swapped sides would show.
        foreach (var (width, height) in new[] { (1, 1), (17, 33), (256, 256) })
        {
            var first = Pixels(make(), width, height);
            var second = Pixels(make(), width, height);
            Assert.True(first.AsSpan().SequenceEqual(second), $"{key} at {width}×{height} differs between two copies");
        }
    }

    [Fact]
    public void Every_picture_has_its_own_key()
    {
        var keys = All.Select(make => make().Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(IconPictures))]
    public void An_icon_is_a_white_anti_aliased_shape_on_transparent(string key, Func<Picture> make)
    {
        var rgba = Pixels(make(), 64, 64);
        int solid = 0, clear = 0, edge = 0;
        for (int i = 0; i < 64 * 64; i++)
        {
            // The red byte is checked on clear pixels too, so the shape has to be carried by alpha
            // and not by colour.
            Assert.Equal(255, rgba[i * 4]);
            byte alpha = rgba[i * 4 + 3];
            if (alpha == 255) solid++;
            else if (alpha == 0) clear++;
            else edge++;
        }
        // Edge pixels are those with partial alpha; without any, the outline would be jagged.
        Assert.True(solid > 0 && clear > 0 && edge > 0, $"{key}: {solid} solid, {clear} clear, {edge} edge pixels");
        Assert.Equal(0, Alpha(rgba, 64, 0, 0));
    }

    [Fact]
    public void No_two_icons_look_alike()
    {
        var looks = Icons.Select(make => Convert.ToBase64String(Pixels(make(), 48, 48))).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Theory]
    [InlineData(17, 33)]
    [InlineData(640, 360)]
    public void An_icon_in_an_oblong_box_is_the_square_icon_centred_with_clear_margins(int width, int height)
    {
        // For 640×360 the side is 360, with margins of 140 left and right and none above; for
        // 17×33 the side is 17, with 8 rows above and 8 below.
        int side = Math.Min(width, height), left = (width - side) / 2, top = (height - side) / 2;
        var square = Pixels(new IconPicture(Icon.Gear), side, side);
        var fitted = Pixels(new IconPicture(Icon.Gear), width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            bool inside = x >= left && x < left + side && y >= top && y < top + side;
            // Inside the centred square the pixel is looked up in the square icon's own
            // coordinates; outside it must be fully clear.
            int expected = inside ? Alpha(square, side, x - left, y - top) : 0;
            Assert.Equal(expected, Alpha(fitted, width, x, y));
        }
    }

    [Theory]
    [MemberData(nameof(BackgroundPictures))]
    public void A_background_is_opaque_and_calm(string key, Func<Picture> make)
    {
        const int width = 90, height = 160;
        var rgba = Pixels(make(), width, height);
        var lightness = new List<float>();
        for (int i = 0; i < width * height; i++)
        {
            Assert.Equal(255, rgba[i * 4 + 3]);
            // The usual luma weights add up to 1, so the division by 255 gives a lightness from 0
            // to 1, and the limit below is 15 percent of the full range.
            lightness.Add((0.2126f * rgba[i * 4] + 0.7152f * rgba[i * 4 + 1] + 0.0722f * rgba[i * 4 + 2]) / 255);
        }
        Assert.True(lightness.Max() - lightness.Min() < 0.15f, $"{key} spans too wide a range of lightness");
    }

    /// <summary>A landscape window shows a band of a portrait background: the band made alone is that band of the whole.</summary>
    [Theory]
    [MemberData(nameof(BackgroundPictures))]
    public void A_part_of_a_background_is_exactly_that_part_of_the_whole(string key, Func<Picture> make)
    {
        const int width = 90, height = 160;
        var picture = make();
        var whole = Pixels(picture, width, height);
        // Set in from all four sides, so a mistake in the left or top offset, or in the row
        // length, changes the bytes.
        var part = new PixelRect(7, 50, 60, 41);
        var band = new byte[part.Width * part.Height * 4];

        picture.RasterizePart(width, height, part, band);

        Assert.True(picture.RasterizesParts, key);
        // Rows are compared one at a time because the two arrays have different row lengths: row 0
        // of the band starts at pixel 50 × 90 + 7 = 4507 of the whole.
        for (int row = 0; row < part.Height; row++)
            Assert.Equal(whole.AsSpan(((part.Top + row) * width + part.Left) * 4, part.Width * 4).ToArray(),
                band.AsSpan(row * part.Width * 4, part.Width * 4).ToArray());
    }

    [Fact]
    public void Backgrounds_are_cached_apart_from_each_other()
    {
        var keys = ThemeBackgrounds.Create().Select(b => b.Key).ToList();
        Assert.True(keys.Count >= 5);
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Theory]
    [InlineData(200, 100)]
    [InlineData(600, 300)]
    public void A_rounded_rectangle_fills_its_middle_and_edges_and_clears_its_corners(int width, int height)
    {
        // The element stays 200×100 and is drawn at one and three times its size, so the corner
        // has to scale with it.
        var rgba = Pixels(new RoundedRectPicture(200, 100, cornerRadius: 20), width, height);
        Assert.Equal(255, Alpha(rgba, width, width / 2, height / 2));
        Assert.Equal(255, Alpha(rgba, width, 0, height / 2));
        Assert.Equal(255, Alpha(rgba, width, width / 2, 0));
        Assert.Equal(0, Alpha(rgba, width, 0, 0));
        Assert.Equal(0, Alpha(rgba, width, width - 1, height - 1));
    }

    [Fact]
    public void The_corner_keeps_its_screen_size_when_the_element_is_larger()
    {
        // Two elements drawn at one canvas scale: the larger must not get a larger corner.
        var small = Pixels(new RoundedRectPicture(100, 100, cornerRadius: 20), 100, 100);
        var large = Pixels(new RoundedRectPicture(400, 100, cornerRadius: 20), 400, 100);
        // The leftmost column runs through both left corners, so equal alpha in each row means the
        // same curve there.
        for (int y = 0; y < 100; y++) Assert.Equal(Alpha(small, 100, 0, y), Alpha(large, 400, 0, y));
    }

    [Fact]
    public void An_outline_is_hollow()
    {
        var rgba = Pixels(new RoundedRectPicture(100, 100, 10, border: 5), 100, 100);
        Assert.Equal(0, Alpha(rgba, 100, 50, 50));
        // Pixel 1 lies within the border of 5, while the centre tested above lies far inside it.
        Assert.Equal(255, Alpha(rgba, 100, 1, 50));
    }

    [Fact]
    public void A_shadow_is_dense_under_the_panel_and_fades_to_nothing_at_its_edges()
    {
        // The size is the 200×100 panel with the blur of 20 added on each side, so nothing is
        // scaled. The panel's left edge then falls at x = 20, where the shadow is about half
        // dense, and it reaches zero at the outer border.
        var rgba = Pixels(new ShadowPicture(200, 100, blur: 20), 240, 140);
        Assert.Equal(255, Alpha(rgba, 240, 120, 70));
        Assert.InRange(Alpha(rgba, 240, 20, 70), (byte)100, (byte)155);
        Assert.Equal(0, Alpha(rgba, 240, 0, 70));
        Assert.Equal(0, Alpha(rgba, 240, 120, 0));
    }
}
