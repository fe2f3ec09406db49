/*
 * Uses one hint and checks that the ring appears on the filled square alone, then goes out. The
 * filled square is found by comparing all number texts before and after the tap.
 */
using Sudoku.Game.board;
using Sudoku.Game.common;

namespace Sudoku.Game.Tests.board;

public sealed class HintMarkTests
{
    [Fact]
    public void A_hint_rings_the_square_it_filled_for_a_moment_and_no_other()
    {
        using var board = new BoardFixture();
        board.Host.Step();
        var before = Enumerable.Range(0, 81).Select(i => board.NumberText(i)).ToArray();

        board.Host.Tap("Canvas/Tools/" + ObjectNames.HintButton);
        board.Host.Step();

        // Single throws unless exactly one text changed, so a hint filling none or two squares
        // fails here.
        int filled = Enumerable.Range(0, 81).Single(i => board.NumberText(i) != before[i]);
        var rung = Enumerable.Range(0, 81).Where(i => board.Square(i).GameObject.FindChild(HintMark.RingName)!.ActiveSelf).ToList();
        Assert.Equal([filled], rung);

        board.Host.Run(HintMark.Seconds + 0.2);
        Assert.False(board.Square(filled).GameObject.FindChild(HintMark.RingName)!.ActiveSelf);
    }
}
