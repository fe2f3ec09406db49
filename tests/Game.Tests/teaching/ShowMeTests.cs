/*
 * Checks what the hint card says, marks, changes and costs once it is opened on the gameplay
 * screen. Each test puts a known position on the board, opens the card with ShowMe or ShowSquares,
 * and may then apply the step with DoIt. Results are read back from the teacher's phrase, the
 * square tints, the notes, and the shared Lives and Hint_Button instances.
 */
using Sudoku.Game.board;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Tests.teaching;

/// <summary>"Show me" on the real screen: the step it names, the squares it marks, what "Do it" changes and costs.</summary>
public sealed class ShowMeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts on its own
    /// screen and Dispose closes it.
    /// </summary>
    readonly ShowMeBoard _board = new();

    public void Dispose() => _board.Dispose();

    /// <summary>
    /// Columns are phrase key, displayed name, digits, target squares and proof squares, with
    /// squares counted 0 to 80 row by row. In the naked single, the proof squares hold 1, 2, 3, 4,
    /// 5, 7, 8 and 9 in that order, which leaves 6 for square 3. In the pointing row, 7 fits the
    /// last box only at 60 and 78, both in column 6, so it is struck from 33 and 51. The hidden
    /// pair lists no proof because its targets are the pair's own squares.
    /// </summary>
    public static TheoryData<string, string, string, int[], int[]> Boards => new()
    {
        { "Step_NakedSingle", "Naked single", "014000030300510800080009006001800600003256400006007200900700040005084002040000710", [3], [1, 39, 7, 2, 12, 57, 30, 23] },
        { "Step_HiddenSingle_Box", "Hidden single", "014678030300512800080009006001803600003256400006007200900701040005084002040005710", [10], [3, 47, 26] },
        { "Step_Pointing_Column", "Pointing", "465371298891502007723809150300056009546793812900084000609418020254637981100925060", [33, 51], [60, 78] },
        { "Step_BoxLine_Row", "Box-line reduction", "654129783817563492239478165170004000928756341040081900001602530060005004000007000", [58, 75, 76], [66, 67] },
        { "Step_NakedPair_Row", "Naked pair", "001437028340826190028951003000612030059348000003579000012765380000283016836194752", [28, 33, 35], [27, 29] },
        { "Step_HiddenPair_Column", "Hidden pair", "943507020785620094216000570452369781637148050198752040520806037369270010870030060", [44, 80], [] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Names_the_technique_and_marks_the_squares_that_prove_it(string phrase, string name, string digits, int[] targets, int[] proof)
    {
        _board.Put(digits);

        _board.ShowSquares();

        var teacher = _board.Teacher;
        Assert.Equal(phrase, teacher.Phrase);
        Assert.StartsWith(name + ":", _board.Explanation, StringComparison.Ordinal);
        Assert.All(targets, square => Assert.Equal(teacher.TargetTint, _board.Tint(square)));
        Assert.All(proof, square => Assert.Equal(teacher.ProofTint, _board.Tint(square)));
        // Together with the check of the listed targets this makes the target set exact. Proof
        // squares are checked one way only, so an extra proof tint would pass.
        Assert.All(Enumerable.Range(0, 81).Where(i => _board.Tint(i) == teacher.TargetTint), square => Assert.Contains(square, targets));
    }

    [Fact]
    public void Closing_the_card_gives_the_squares_back_their_own_look()
    {
        _board.Put("465371298891502007723809150300056009546793812900084000609418020254637981100925060");
        // Taken after Put and before the card opens, so it records the tints this position has
        // without a hint.
        var before = Enumerable.Range(0, 81).Select(_board.Tint).ToArray();

        _board.ShowSquares();
        // Without a visible change here, the comparison after closing would pass even if the card
        // had marked nothing.
        Assert.Contains(Enumerable.Range(0, 81), i => _board.Tint(i) != before[i]);
        _board.Host.Tap("Canvas/ShowMePanel/CloseButton");

        Assert.Equal(before, Enumerable.Range(0, 81).Select(_board.Tint));
        Assert.False(_board.Host.Get("Canvas/ShowMePanel").ActiveSelf);
    }

    [Fact]
    public void A_wrong_number_is_named_first_and_erased_for_free()
    {
        var square = EnterWrongNumberInTheFirstSquare();
        // Read after the wrong entry, so a life lost by making the mistake is already counted and
        // only the cost of erasing it is measured.
        int errors = Lives.instance!.error_number, hints = Hint_Button.instance!.hint_amount;

        _board.ShowMe();
        Assert.Equal("Step_Wrong", _board.Teacher.Phrase);
        Assert.Equal(_board.Teacher.TargetTint, _board.Tint(0));
        _board.DoIt();

        // The square is empty again, with neither an error added nor a hint taken.
        Assert.Equal((0, errors, hints), (square._number, Lives.instance.error_number, Hint_Button.instance.hint_amount));
    }

    [Fact]
    public void Erasing_a_wrong_number_leaves_no_digit_tinting_the_board()
    {
        // "Show me" selects the square only to erase it: the player never tapped its number.
        EnterWrongNumberInTheFirstSquare();

        _board.ShowMe();
        _board.DoIt();
        // Runs one more frame so that a tint applied during an update would show up in the checks
        // below.
        _board.Host.Step();

        var filter = _board.Grid.GetComponent<DigitFilter>()!;
        Assert.Equal(0, filter.Digit);
        Assert.All(_board.Grid.grid_squares, s => Assert.Equal(Sudoku.Engine.Color.Clear, DigitFilter.Layer(s.GetComponent<Grid_Layout>()!).Color));
    }

    /// <summary>Taps the empty first square and enters a number that is not its own.</summary>
    Grid_Layout EnterWrongNumberInTheFirstSquare()
    {
        _board.Put("014000030300510800080009006001800600003256400006007200900700040005084002040000710");
        var square = _board.Square(0);
        _board.Host.World.Tap(square.GameObject);
        // The remainder plus one gives a digit from 1 to 9 that differs from the answer: 2 becomes
        // 3, and 9 wraps round to 1. The square must be tapped first, because the number button
        // writes to the selected square.
        _board.Host.Tap("Canvas/NumberButtons/" + (square.currect_number % 9 + 1));
        return square;
    }

    /// <summary>
    /// With 3 hints the fill goes through and leaves 2; with none the button is disabled, the
    /// square stays 0 and the count does not drop below zero.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(0, 0, false)]
    public void Filling_a_square_spends_one_hint_and_needs_one(int hints, int left, bool filled)
    {
        _board.Put("014000030300510800080009006001800600003256400006007200900700040005084002040000710");
        _board.SetHints(hints);

        _board.ShowSquares();
        Assert.Equal(filled, _board.Host.Get<Sudoku.Engine.UI.Button>("Canvas/ShowMePanel/ApplyButton").Interactable);
        // Called directly rather than through a tap, so the case without hints also tests the
        // refusal inside Apply and not just the disabled button.
        _board.Teacher.Apply();

        Assert.Equal((left, filled ? 6 : 0), (Hint_Button.instance!.hint_amount, _board.Square(3)._number));
    }

    [Fact]
    public void Striking_notes_is_free_and_the_next_look_moves_on()
    {
        _board.Put("465371298891502007723809150300056009546793812900084000609418020254637981100925060");
        // Zero hints proves that a step which only removes candidates can be applied without
        // paying.
        _board.SetHints(0);

        _board.ShowSquares();
        _board.DoIt();

        Assert.All(new[] { 33, 51 }, square => Assert.DoesNotContain("7", _board.Square(square).Get_Square_Notes()));
        // Guards the check above it: a square with blank notes would also lack a 7, so square 33
        // must still show some other candidate.
        Assert.Contains(_board.Square(33).Get_Square_Notes(), note => note.Trim().Length > 0);
        _board.ShowSquares();
        // The finder works from the notes as well as the digits, so with the 7s struck the same
        // step must not be offered again.
        Assert.NotEqual("Step_Pointing_Column", _board.Teacher.Phrase);
    }

    [Fact]
    public void The_explanation_is_in_the_players_language()
    {
        // Set before the card opens, since the explanation is read straight after it. In this
        // position 2 and 9 fit column 8 only at squares 44 and 80, which gives the pair named in
        // the expected text.
        _board.Host.World.Localization.SetLanguage("Deutsch");
        _board.Put("943507020785620094216000570452369781637148050198752040520806037369270010870030060");

        _board.ShowSquares();

        Assert.StartsWith("Verstecktes Paar: 2 und 9", _board.Explanation, StringComparison.Ordinal);
    }
}
