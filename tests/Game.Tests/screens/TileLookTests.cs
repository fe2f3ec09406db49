/*
 * Compares where tiles are drawn with where their controls lie, on real screens built headlessly
 * at six window sizes. Each test makes its own BoardFixture, resizes the host in the fixture's
 * callback and disposes it at the end, so tests share no state but the size table. The tile test
 * takes a control's rectangle and searches the draw commands for a rounded picture at that place,
 * while the corner test starts from the draw commands and compares each picture's own size with
 * the size it is drawn at.
 */
using Sudoku.Engine;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.common;
using Sudoku.Game.Tests.board;
using static Sudoku.Game.Tests.screens.CanvasRects;

namespace Sudoku.Game.Tests.screens;

/// <summary>The rounded tiles of the pad, the tools and the controls look alike at every window size: each digit
/// and each tool sits on its own tile, every tile's corner has the one radius, stretched or not, and the "Show me"
/// card over the digits hides them whole.</summary>
public sealed class TileLookTests
{
    public static TheoryData<int, int> Sizes => new()
    {
        { 540, 960 }, { 1080, 2400 }, { 1280, 720 }, { 1800, 1080 }, { 1920, 1080 }, { 2560, 1080 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_digit_and_tool_of_the_board_sits_on_its_own_tile(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        var host = board.Host;
        // Taken once for the whole loop, so the indexes found by IndexOfTile all refer to this one
        // list.
        var commands = host.World.BuildDrawList().Commands;
        var controls = Enumerable.Range(1, 9).Select(d => $"Canvas/{ObjectNames.NumberButtons}/{d}")
            .Concat(new[] { ObjectNames.NoteButton, ObjectNames.FillNotesButton, ObjectNames.ClearNotesButton, ObjectNames.EraserButton, ObjectNames.HintButton }.Select(t => "Canvas/Tools/" + t));
        foreach (var path in controls)
        {
            var control = host.Get(path);
            var tile = Of(control);
            int drawn = IndexOfTile(commands, tile);
            Assert.True(drawn >= 0, $"{path} draws no tile over {tile}.");
            Assert.Equal(Color.White, commands[drawn].Color);
            // The control itself and its rounded images are left out because they can be the tile.
            // What remains are the visible faces on it, such as a caption, and these may not stick
            // out.
            foreach (var face in control.SelfAndDescendants().Where(o => o != control && o.ActiveInHierarchy
                         && o.GetComponent<Graphic>() is { Enabled: true } and not Image { Sprite: RoundedRectPicture }))
                Assert.True(Inside(Of(face), tile), $"{face} {Of(face)} leaves its tile {tile}.");
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_show_me_card_hides_the_digits_whole_so_no_tile_edge_peeks_out(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        board.Host.Tap("Canvas/AssistBar/ShowMeButton");
        // The tap only opens the card; a frame is run before anything is measured.
        board.Host.Step();

        var card = Of(board.Host.Get("Canvas/ShowMePanel"));
        Assert.True(Inside(Of(board.Host.Get("Canvas/" + ObjectNames.NumberButtons)), card), $"The digits peek out of the card {card}.");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_rounded_tile_is_drawn_with_the_corner_made_for_its_size(int width, int height)
    {
        using var board = new BoardFixture(host => host.Resize(width, height));
        AssertCornersMadeForTheirSize(board.Host);
        board.Host.Load(ScreenNames.Menu);
        AssertCornersMadeForTheirSize(board.Host);
    }

    static void AssertCornersMadeForTheirSize(HeadlessHost host)
    {
        // The picture's type marks a tile, so the check needs no list of control names and takes
        // in the menu as well.
        var tiles = host.World.BuildDrawList().Commands.Where(c => c.Picture is RoundedRectPicture).ToList();
        Assert.NotEmpty(tiles);
        foreach (var tile in tiles)
        {
            var made = ((RoundedRectPicture)tile.Picture!).Size;
            // A picture made for 100x100 but drawn at 100x120 would have its corner stretched; it
            // fails here because the heights differ by 20.
            Assert.True(Math.Abs(made.X - tile.Rect.Width) < 0.01f && Math.Abs(made.Y - tile.Rect.Height) < 0.01f,
                $"A tile drawn at {tile.Rect.Width}x{tile.Rect.Height} has the corner of one {made.X}x{made.Y}.");
        }
    }

    /// <summary>
    /// Gives the first match in list order, or -1 when no rounded picture has these bounds.
    /// </summary>
    static int IndexOfTile(IReadOnlyList<DrawCommand> commands, RectF tile)
    {
        for (int i = 0; i < commands.Count; i++)
            if (commands[i].Picture is RoundedRectPicture && Near(commands[i].Bounds, tile)) return i;
        return -1;
    }

    /// <summary>
    /// Position and size must each agree within half a unit, so a tile of the right size in the
    /// wrong place does not count.
    /// </summary>
    static bool Near(RectF a, RectF b) =>
        Math.Abs(a.X - b.X) < 0.5f && Math.Abs(a.Y - b.Y) < 0.5f && Math.Abs(a.Width - b.Width) < 0.5f && Math.Abs(a.Height - b.Height) < 0.5f;
}
