/*
 * Supplies the picture tests with makers instead of pictures, so that a test can make two separate
 * copies and compare them. It also turns a picture into RGBA bytes, four to a pixel, row by row
 * from the top.
 */
using Sudoku.Engine.Rendering;
using Sudoku.Game.assets;

namespace Sudoku.Game.Tests.assets;

/// <summary>Every kind of picture the game makes, each as a way to make a fresh copy.</summary>
static class PictureCatalogue
{
    public static IEnumerable<Func<Picture>> Icons =>
        Enum.GetValues<Icon>().Select(icon => (Func<Picture>)(() => new IconPicture(icon)));

    /// <summary>
    /// Calls Create again on each use, so two calls of one maker do not share a list.
    /// </summary>
    public static IEnumerable<Func<Picture>> Backgrounds =>
        Enumerable.Range(0, ThemeBackgrounds.Create().Count).Select(i => (Func<Picture>)(() => ThemeBackgrounds.Create()[i]));

    public static IEnumerable<Func<Picture>> All =>
    [
        () => new RoundedRectPicture(300, 150),
        () => new RoundedRectPicture(120, 120, 12, border: 6),
        () => new ShadowPicture(600, 400, blur: 40),
        () => new ConfettiPicture(),
        .. Icons,
        .. Backgrounds,
    ];

    public static TheoryData<string, Func<Picture>> Table(IEnumerable<Func<Picture>> makers)
    {
        var table = new TheoryData<string, Func<Picture>>();
        // One picture is made here just for its key, which names the row.
        foreach (var make in makers) table.Add(make().Key, make);
        return table;
    }

    public static byte[] Pixels(Picture picture, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        picture.Rasterize(width, height, rgba);
        return rgba;
    }

    /// <summary>
    /// Alpha is the fourth byte: in a picture 64 wide, x 2 and y 1 give byte 267.
    /// </summary>
    public static byte Alpha(byte[] rgba, int width, int x, int y) => rgba[(y * width + x) * 4 + 3];
}
