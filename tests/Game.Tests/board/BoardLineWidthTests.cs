using Sudoku.Engine.Hosting;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Xunit.Abstractions;

namespace Sudoku.Game.Tests.board;

/// <summary>The lines of the board as the window's pixels show them: the edges of the squares, the box tiles and the frame as drawn,
/// cut to whole pixels as the renderer cuts them, at window sizes tall and wide, large and odd.</summary>
public sealed class BoardLineWidthTests(ITestOutputHelper output)
{
    public static TheoryData<int, int> Sizes => new()
    {
        { 540, 960 }, { 1280, 720 }, { 1920, 1080 }, { 2160, 3840 }, { 777, 1013 }, { 1013, 777 }, { 601, 600 }, { 320, 480 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_line_between_squares_is_one_width_and_every_line_between_boxes_another(int width, int height)
    {
        using var host = GameHost.StartOnBoard(beforeLoad: h => h.Resize(width, height));
        host.Step();
        var grid = host.World.PixelGrid;
        var squares = host.Get<Grid>("Canvas/Board/Grid").grid_squares.Select(s => Pixels(s, grid)).ToArray();
        var tiles = host.Get("Canvas/Board/Boxes").Children.Select(t => Pixels(t, grid)).ToArray();
        var frame = Pixels(host.Get("Canvas/Board"), grid);

        var thin = new HashSet<int>();
        var box = new HashSet<int>();
        var sides = new HashSet<int>();
        for (int a = 0; a < 9; a++)
            for (int b = 0; b < 8; b++)
            {
                var (left, right) = (squares[a * 9 + b], squares[a * 9 + b + 1]);
                var (upper, lower) = (squares[b * 9 + a], squares[(b + 1) * 9 + a]);
                var lines = b % 3 == 2 ? box : thin;
                lines.Add(right.Left - left.Right);
                lines.Add(lower.Top - upper.Bottom);
                sides.Add(left.Right - left.Left);
                sides.Add(upper.Bottom - upper.Top);
            }
                box.UnionWith([squares[0].Left - frame.Left, squares[0].Top - frame.Top, frame.Right - squares[80].Right, frame.Bottom - squares[80].Bottom]);
        output.WriteLine($"{width}x{height}: squares {string.Join("/", sides)} px, lines {string.Join("/", thin)} px, box lines and frame {string.Join("/", box)} px");
        Assert.Single(thin);
        Assert.Single(box);
        Assert.True(box.Single() > thin.Single(), "The lines between boxes are no wider than those between squares.");
        Assert.InRange(sides.Max() - sides.Min(), 0, 1);
        for (int i = 0; i < 9; i++)
        {
            int first = i / 3 * 27 + i % 3 * 3;
            var (topLeft, bottomRight) = (squares[first], squares[first + 20]);
            Assert.Equal((topLeft.Left, topLeft.Top, bottomRight.Right, bottomRight.Bottom), (tiles[i].Left, tiles[i].Top, tiles[i].Right, tiles[i].Bottom));
        }
    }

    [Fact]
    public void Resizing_the_window_and_back_puts_the_board_on_the_same_pixels()
    {
        using var host = GameHost.StartOnBoard(beforeLoad: h => h.Resize(540, 960));
        host.Step();
        var first = Board(host);

        foreach (var (width, height) in new[] { (777, 1013), (1280, 720), (541, 961), (540, 960) })
        {
            host.Resize(width, height);
            host.Step();
        }

        Assert.Equal(first, Board(host));
    }

    static string Board(HeadlessHost host) => string.Join(" ", host.Get<Grid>("Canvas/Board/Grid").grid_squares
        .Append(host.Get("Canvas/Board")).Select(o => Pixels(o, host.World.PixelGrid)));

    /// <summary>The pixels an object covers, cut as the software renderer cuts them: its top left corner and its size
    /// each to a whole pixel. Edges more than a hair past a whole pixel could be cut otherwise by another renderer.</summary>
    static (int Left, int Top, int Right, int Bottom) Pixels(GameObject o, PixelGrid grid)
    {
        var rect = o.Transform.BoundsOnCanvas();
        float x = grid.PixelX(rect.X), y = grid.PixelY(rect.YMax);
        float w = grid.PixelX(rect.XMax) - x, h = grid.PixelY(rect.Y) - y;
        foreach (var edge in new[] { x, y, x + w, y + h })
            Assert.InRange(edge - MathF.Round(edge), 0f, 0.05f);
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        return (left, top, left + (int)MathF.Floor(w), top + (int)MathF.Floor(h));
    }
}
