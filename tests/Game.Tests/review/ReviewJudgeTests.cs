/*
 * Feeds hand-written games to ReviewJudge.Judge and checks the verdict on each move, the marked
 * moments and the summary. Most tests share ScriptedGame, whose seven steps depend on their order
 * because each move is judged on the board the earlier ones left. The others use a one-step game
 * to isolate a single rule, and the last rebuilds a game from an UndoHistory. Squares are numbered
 * 0 to 80 row by row, and notes are bit masks in arrays but nine-character strings in a
 * SquareState.
 */
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.history;
using Sudoku.Game.review;
using Sudoku.Solver;

namespace Sudoku.Game.Tests.review;

/// <summary>A scripted game on a board from the bank whose steps are known: a naked single (square 3 can only be
/// 6), a hidden single (6 has one place left in the top-left box), a note struck that the row already rules out, a
/// right digit nothing forces yet, a wrong digit, its erasure, and the square's answer struck from its notes.</summary>
public sealed class ReviewJudgeTests
{
    const string Board = "014000030300510800080009006001800600003256400006007200900700040005084002040000710";
    const string Solution = "214678935369512874587439126421893657793256481856147293932761548175984362648325719";
    static readonly Color Ink = new(0, 0, 0, 1);

    static int[] Digits(string text) => text.Select(c => c - '0').ToArray();

    static SquareState State(int number, string notes = ".........") => new(number, notes, Ink);

    static IReadOnlyList<SquareChange> Step(int square, SquareState before, SquareState after) => [new SquareChange(square, before, after)];

    static ReviewGame ScriptedGame(float?[] seconds)
    {
        var notes = new int[81];
        // Notes 1 and 2, the same as the "12......." that the third step starts from; the step and
        // the starting notes must agree.
        notes[0] = 0b11;
        // The second step leans on the first: with 6 in square 3 the top row is closed to it, so
        // square 0 drops out and square 10 is the one place left in its box. Swapping the two
        // would change the verdicts.
        IReadOnlyList<SquareChange>[] steps =
        [
            Step(3, State(0), State(6)),
            Step(10, State(0), State(6)),
            Step(0, State(0, "12......."), State(0, ".2.......")),
            Step(6, State(0), State(9)),
            Step(8, State(0), State(7)),
            Step(8, State(7), State(0)),
            Step(0, State(0, ".2......."), State(0)),
        ];
        return new ReviewGame(Digits(Board), notes, Digits(Solution), steps, seconds);
    }

    /// <summary>
    /// Seconds since the start of the game, one for each step. A move's duration is the difference
    /// from the one before: the guess at 70 after 31 took 39, and the first move took its full 10.
    /// </summary>
    static readonly float?[] Times = [10, 25, 31, 70, 80, 85, 100];

    [Fact]
    public void Each_move_is_judged_on_the_board_just_before_it()
    {
        var review = ReviewJudge.Judge(ScriptedGame(Times));

        (MoveKind, int, int, bool, Technique?, float?)[] expected =
        [
            (MoveKind.Logic, 3, 6, false, Technique.NakedSingle, 10),
            (MoveKind.Logic, 10, 6, false, Technique.HiddenSingle, 15),
            (MoveKind.Logic, 0, 1, true, null, 6),
            (MoveKind.Guess, 6, 9, false, null, 39),
            (MoveKind.Mistake, 8, 7, false, null, 10),
            (MoveKind.Other, 8, 0, false, null, 5),
            (MoveKind.Mistake, 0, 2, true, null, 15),
        ];
        Assert.Equal(expected, review.Moves.Select(m => (m.Kind, m.Square, m.Digit, m.IsNote, m.Technique, m.Duration)));
    }

    [Fact]
    public void The_first_mistake_its_board_and_the_guess_where_logic_went_on_are_marked()
    {
        var review = ReviewJudge.Judge(ScriptedGame(Times));

        // Moves are counted from 0, so 4 is the fifth step, the 7 in square 8.
        Assert.Equal(4, review.FirstMistake);
        var (digits, notes) = review.BoardBeforeFirstMistake!.Value;
        var expected = Digits(Board);
        (expected[3], expected[10], expected[6]) = (6, 6, 9);
        Assert.Equal(expected, digits);
        // Note 1 was struck before the mistake, so bit 1, note 2, is what remains.
        Assert.Equal(0b10, notes[0]);

        // Move 3 is the guess. At that point row 2 rules out 1, 3, 5, 6 and 8 for square 14, and
        // its column 4, 6, 7 and 9, so a forced digit was there to be found.
        Assert.Equal(3, review.FirstMissedLogic);
        var available = review.Moves[3].Easiest!;
        // Square 14 can only be 2 once the 6s are in.
        Assert.Equal((Technique.NakedSingle, 14, 2), (available.Technique, available.Targets[0], available.Digit));
    }

    [Fact]
    public void The_summary_counts_the_moves_times_and_techniques_of_the_game()
    {
        var summary = ReviewJudge.Judge(ScriptedGame(Times)).Summary;

        // These add up to six of the seven moves; the erasure is of kind Other and falls outside
        // all three counts.
        Assert.Equal((3, 1, 2), (summary.Logic, summary.Guesses, summary.Mistakes));
        // The 6 seconds spent on the struck note are absent, since that move has no technique to
        // book them under.
        Assert.Equal(new Dictionary<Technique, float> { [Technique.NakedSingle] = 10, [Technique.HiddenSingle] = 15 }, summary.SecondsByTechnique);
        Assert.Equal(Technique.HiddenSingle, summary.Hardest);
        // The guess passed over a naked single, yet nothing is listed as missed; compare the
        // pointing test below, where the step passed over is counted. Practice still gets a value
        // when this is empty.
        Assert.Empty(summary.Missed);
        Assert.Equal(Technique.Pointing, summary.Practice);
    }

    public static TheoryData<SquareChange[]> Tidyings => new()
    {
        // "Clear notes": the answers 2 and 6 go with the rest.
        { [new(0, State(0, "12......."), State(0)), new(3, State(0, "....56..."), State(0))] },
        // Erase on a square with notes.
        { [new(0, State(0, "12......."), State(0))] },
    };

    [Theory]
    [MemberData(nameof(Tidyings))]
    public void Notes_tidied_away_at_once_are_no_mistake(SquareChange[] step)
    {
        // Two notes leaving a square in one change count as tidying, even with the answer among
        // them. The scripted game ends with the contrast: a lone 2 struck from square 0 is a
        // mistake.
        var game = new ReviewGame(Digits(Board), new int[81], Digits(Solution), [step], [12]);

        var review = ReviewJudge.Judge(game);

        Assert.Equal(MoveKind.Other, review.Moves[0].Kind);
        Assert.Equal(0, review.Summary.Mistakes);
    }

    // No single anywhere: in the middle-right box 7 keeps to one column, which then leaves square 33 only 4.
    const string PointingBoard = "465371298891502007723809150300056009546793812900084000609418020254637981100925060";
    const string PointingSolution = "465371298891562347723849156382156479546793812917284635679418523254637981138925764";

    [Fact]
    public void A_digit_that_pointing_gives_is_logic_named_after_it()
    {
        // Row and column leave square 33 with 4 and 7. In the bottom-right box 7 fits squares 60
        // and 78 alone, both in the column of square 33, so that square loses 7 and 4 is forced.
        var game = new ReviewGame(Digits(PointingBoard), new int[81], Digits(PointingSolution), [Step(33, State(0), State(4))], [9]);

        var summary = ReviewJudge.Judge(game).Summary;

        Assert.Equal(Technique.Pointing, summary.Hardest);
        Assert.Equal(new Dictionary<Technique, float> { [Technique.Pointing] = 9 }, summary.SecondsByTechnique);
    }

    [Fact]
    public void A_guess_where_only_pointing_went_on_counts_pointing_as_missed_and_to_practise()
    {
        // Square 13 can still be 4 or 6, so its right answer 6 is a guess.
        var game = new ReviewGame(Digits(PointingBoard), new int[81], Digits(PointingSolution), [Step(13, State(0), State(6))], [5]);

        var review = ReviewJudge.Judge(game);

        Assert.Equal(MoveKind.Guess, review.Moves[0].Kind);
        Assert.Equal(Technique.Pointing, review.Moves[0].Easiest!.Technique);
        Assert.Equal(new Dictionary<Technique, int> { [Technique.Pointing] = 1 }, review.Summary.Missed);
        Assert.Equal(Technique.Pointing, review.Summary.Practice);
    }

    [Fact]
    public void A_game_without_times_is_judged_the_same_with_its_times_unknown()
    {
        // Seven nulls, one for each scripted step: missing times must empty the durations and the
        // technique times but leave the verdicts alone.
        var review = ReviewJudge.Judge(ScriptedGame(new float?[7]));

        Assert.Equal(ReviewJudge.Judge(ScriptedGame(Times)).Moves.Select(m => (m.Kind, m.Technique)), review.Moves.Select(m => (m.Kind, m.Technique)));
        Assert.All(review.Moves, move => Assert.Null(move.Duration));
        Assert.Empty(review.Summary.SecondsByTechnique);
    }

    [Fact]
    public void The_game_is_found_from_the_board_it_led_to_and_leaves_out_undone_steps()
    {
        var history = new UndoHistory();
        history.Record(Step(3, State(0), State(6)), 10);
        history.Record(Step(8, State(0), State(7)), 20);
        history.Undo();
        // The board as it stands after the undo: the 6 is in and the 7 is gone. ReviewGame.From
        // has to take the 6 out again to arrive at the starting digits.
        var now = Digits(Board).Select(d => State(d)).ToArray();
        now[3] = State(6);

        var game = ReviewGame.From(now, Digits(Solution), history);

        Assert.Equal(Digits(Board), game.StartDigits);
        Assert.Single(game.Steps);
        Assert.Equal([10f], game.Seconds);
    }
}
