/*
 * Checks what a tap draws on the board: the tint of the row, column and box, the highlight on
 * equal digits, and the white panels of night mode. The tests tap through BoardFixture and compare
 * all 81 squares, so a square that is wrongly lit fails as well as one left unlit. The last tests
 * pin the index tables of Line_Indicator.
 */
using Sudoku.Engine;
using Sudoku.Game.board;
using Sudoku.Game.screens;
using Sudoku.Game.settings;
using Sudoku.Game.themes;

namespace Sudoku.Game.Tests.board;

public class HighlightTests
{
    /// <summary>
    /// Square 40 is row 4, column 4. The row gives 36 to 44, the column adds eight squares without
    /// 40, and the box adds its four corners, since its other squares are already listed: 21
    /// squares without repeats.
    /// </summary>
    static readonly int[] RowColumnBoxOf40 =
        Enumerable.Range(36, 9).Concat(new[] { 4, 13, 22, 31, 49, 58, 67, 76 }).Concat(new[] { 30, 32, 48, 50 }).ToArray();

    [Fact]
    public void Tapping_square_40_tints_its_row_column_and_box_and_whitens_the_rest()
    {
        using var board = new BoardFixture();
        // A first selection elsewhere leaves tint behind, so the tap on 40 also has to whiten the
        // old lines.
        board.TapSquare(0);

        board.TapSquare(40);

        for (int i = 0; i < 81; i++)
            Assert.Equal(RowColumnBoxOf40.Contains(i) ? BoardColourSet.Light.LineHighlight : Color.White, board.Tint(i));
    }

    [Fact]
    public void Tapping_a_number_highlights_every_square_showing_it_and_an_empty_square_clears_them()
    {
        using var board = new BoardFixture();
        var sevens = Enumerable.Range(0, 81).Where(i => BoardFixture.Puzzle.unsolved_data[i] == 7).ToList();

        board.TapSquare(sevens[0]);
        Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(sevens.Contains(i) ? 0.5f : 0f, board.HighlightAlpha(i)));

        // Square 0 is empty in this puzzle, so there is no digit to match and the old highlight
        // must go.
        board.TapSquare(0);
        Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(0f, board.HighlightAlpha(i)));
    }

    [Fact]
    public void With_the_interface_disabled_a_tap_selects_but_highlights_nothing()
    {
        using var board = new BoardFixture();
        board.TapSquare(1);
        InterfaceDisabler.IsInterfaceDisabled = true;
        try
        {
            // Checked before any further tap: the tint and highlight from selecting square 1 must
            // be gone as soon as the flag is set.
            Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(Color.White, board.Tint(i)));
            Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(0f, board.HighlightAlpha(i)));
            board.TapSquare(40);
            Assert.True(board.Square(40).selected);
            Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(Color.White, board.Tint(i)));
        }
        finally { InterfaceDisabler.IsInterfaceDisabled = false; }
    }

    [Fact]
    public void In_night_mode_taps_move_the_white_panels_and_by_day_they_stay()
    {
        using var board = new BoardFixture();
        // Finds the panel by position, as the square's fifth child, so reordering a square's
        // children breaks this test.
        bool Panel(int i) => board.Square(i).GameObject.GetChild(4).ActiveSelf;

        board.TapSquare(40);
        Assert.All(Enumerable.Range(0, 81), i => Assert.False(Panel(i)));

        Change_Grid_Color.instance!.Change_Theme_Color();
        // The same square is tapped again after the theme change, because it is the tap that moves
        // the panels.
        board.TapSquare(40);
        Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(RowColumnBoxOf40.Contains(i), Panel(i)));
    }

    /// <summary>
    /// Row is index / 9 and column index % 9, so 9 gives (1, 0) and 80 gives (8, 8). 81 lies past
    /// the last square and gives -1 for both.
    /// </summary>
    [Theory]
    [InlineData(80, 8, 8)]
    [InlineData(40, 4, 4)]
    [InlineData(9, 1, 0)]
    [InlineData(81, -1, -1)]
    public void Square_positions_come_from_the_line_tables(int index, int row, int column)
    {
        using var board = new BoardFixture();
        Assert.Equal((row, column), Line_Indicator.instance!.Get_Square_Pos(index));
    }

    [Fact]
    public void Boxes_list_their_squares_row_by_row()
    {
        using var board = new BoardFixture();
        // The box of 80 starts at row 6, column 6, which is 6 * 9 + 6 = 60; each further row of
        // the box adds 9.
        Assert.Equal(new[] { 60, 61, 62, 69, 70, 71, 78, 79, 80 }, Line_Indicator.instance!.Get_Square(80));
        Assert.Equal(new[] { 30, 31, 32, 39, 40, 41, 48, 49, 50 }, Line_Indicator.instance!.Get_Square(40));
    }
}
