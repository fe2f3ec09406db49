/*
 * Exercises the hint card one rung at a time: Nudge, then Squares, then Closed or the applied
 * move. A test puts a digit string on the real gameplay screen through ShowMeBoard, presses
 * controls, then reads the rung, the phrase, the tints and the hint count. Put has to come first,
 * because the step shown depends on the digits and notes on the board.
 */
using Sudoku.Engine.Input;
using Sudoku.Game.game_flow;
using Sudoku.Game.teaching;
using Sudoku.Solver;

namespace Sudoku.Game.Tests.teaching;

/// <summary>"Show me" a rung at a time: the nudge, the squares, the move; what each shows and costs, and the back key
/// stepping down.</summary>
public sealed class HintLadderTests : IDisposable
{
    /// <summary>
    /// Both boards are 81 digits read row by row, with 0 for an empty square. Put looks up the bank
    /// puzzle whose solution agrees with the filled digits, so a changed digit that fits no
    /// solution makes it throw.
    /// </summary>
    const string NakedSingle = "014000030300510800080009006001800600003256400006007200900700040005084002040000710";
    const string Pointing = "465371298891502007723809150300056009546793812900084000609418020254637981100925060";

    readonly ShowMeBoard _board = new();

    public void Dispose() => _board.Dispose();

    bool Shown(string button) => _board.Host.Get("Canvas/ShowMePanel/" + button).ActiveSelf;

    /// <summary>
    /// Yields indices in ascending order, which is why the expected house is sorted with Order()
    /// before the two are compared.
    /// </summary>
    IEnumerable<int> MarkedWith(Sudoku.Engine.Color tint) => Enumerable.Range(0, 81).Where(i => _board.Tint(i) == tint);

    /// <summary>
    /// House 19 is the box around square 3, where the naked single lies; house 26 is the box
    /// holding squares 60 and 78, which prove the pointing step.
    /// </summary>
    [Theory]
    [InlineData(NakedSingle, "Nudge_Box", "Naked single: look at the marked box.", 19)]
    [InlineData(Pointing, "Nudge_Box", "Pointing: look at the marked box.", 26)]
    public void The_nudge_marks_one_house_and_names_the_technique_only(string digits, string phrase, string sentence, int house)
    {
        _board.Put(digits);

        _board.ShowMe();

        var teacher = _board.Teacher;
        Assert.Equal((HintRung.Nudge, phrase, sentence), (teacher.Rung, teacher.Phrase, _board.Explanation));
        Assert.Equal(GridUnits.Units[house].Order(), MarkedWith(teacher.NudgeTint));
        // With no target or proof tint on the board, the nudge gives away neither the square nor
        // the reasoning.
        Assert.Empty(MarkedWith(teacher.TargetTint));
        Assert.Empty(MarkedWith(teacher.ProofTint));
        Assert.True(Shown("ShowSquaresButton"));
        Assert.False(Shown("ApplyButton"));
    }

    [Fact]
    public void The_second_press_shows_the_proof_and_only_the_move_costs_a_hint()
    {
        _board.Put(NakedSingle);
        _board.SetHints(3);
        // Holds the hints left after each press, not the hints used: 3 after the nudge, 3 after
        // the squares, 2 after the move.
        var spent = new List<int>();

        _board.ShowMe();
        spent.Add(Hint_Button.instance!.hint_amount);
        _board.ShowMe();
        spent.Add(Hint_Button.instance.hint_amount);
        Assert.Equal((HintRung.Squares, "Step_NakedSingle"), (_board.Teacher.Rung, _board.Teacher.Phrase));
        Assert.Equal([3], MarkedWith(_board.Teacher.TargetTint));
        Assert.True(Shown("ApplyButton"));
        Assert.False(Shown("ShowSquaresButton"));
        _board.DoIt();
        spent.Add(Hint_Button.instance.hint_amount);

        Assert.Equal([3, 3, 2], spent);
        Assert.Equal(6, _board.Square(3)._number);
    }

    [Fact]
    public void The_back_key_steps_down_the_ladder_and_then_closes_the_card()
    {
        _board.Put(Pointing);
        _board.ShowSquares();
        var rungs = new List<HintRung> { _board.Teacher.Rung };

        for (int press = 0; press < 2; press++)
        {
            // The key is only queued input until Step runs a frame, so the rung is read after it.
            _board.Host.World.KeyDown(Key.Escape);
            _board.Host.Step();
            rungs.Add(_board.Teacher.Rung);
        }

        Assert.Equal([HintRung.Squares, HintRung.Nudge, HintRung.Closed], rungs);
        Assert.False(_board.Host.Get("Canvas/ShowMePanel").ActiveSelf);
        Assert.False(Sudoku.Game.board.Difficulty_Level.instance!.paused);
    }
}
