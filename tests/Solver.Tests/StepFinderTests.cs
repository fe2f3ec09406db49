using Sudoku.Solver.Steps;

namespace Sudoku.Solver.Tests;

/// <summary>Boards from the bank, each taken at the moment its easiest step is one technique: the finder must name
/// that technique, change exactly those squares and point at the squares that prove it.</summary>
public class StepFinderTests
{
    public static TheoryData<Technique, string, int[], int, int[]> Boards => new()
    {
        // The only candidate left: every other digit is in the square's row, column or box.
        { Technique.NakedSingle, "014000030300510800080009006001800600003256400006007200900700040005084002040000710", [3], 6, [1, 39, 7, 2, 12, 57, 30, 23] },
        // 6 has one home left in the top-left box; the 6s in those rows and columns rule out the rest.
        { Technique.HiddenSingle, "014678030300512800080009006001803600003256400006007200900701040005084002040005710", [10], 6, [3, 47, 26] },
        // In the bottom-right box 7 sits only in the seventh column, so the rest of that column loses it.
        { Technique.Pointing, "465371298891502007723809150300056009546793812900084000609418020254637981100925060", [33, 51], 7, [60, 78] },
        // In the eighth row 9 sits only in the bottom-middle box, so the rest of that box loses it.
        { Technique.BoxLineReduction, "654129783817563492239478165170004000928756341040081900001602530060005004000007000", [58, 75, 76], 9, [66, 67] },
        // Two squares of the fourth row hold only 4 and 7.
        { Technique.NakedPair, "001437028340826190028951003000612030059348000003579000012765380000283016836194752", [28, 33, 35], 4, [27, 29] },
        // 2 and 9 fit only two squares of the last column, which so lose their other candidates.
        { Technique.HiddenPair, "943507020785620094216000570452369781637148050198752040520806037369270010870030060", [44, 80], 2, [44, 80] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Finds_the_easiest_step_with_its_proof(Technique technique, string board, int[] targets, int lowestDigit, int[] proof)
    {
        Deduction step = StepFinder.Find(Digits(board), new int[81])!;

        Assert.Equal(technique, step.Technique);
        Assert.Equal(targets, step.Targets);
        Assert.Equal(lowestDigit, GridUnits.DigitOf(step.Key & -step.Key));
        Assert.Equal(proof.Order(), step.Proof.Order());
    }

    [Fact]
    public void Eliminations_the_notes_already_show_are_passed_over()
    {
        int[] digits = Digits("465371298891502007723809150300056009546793812900084000609418020254637981100925060");
        Deduction pointing = StepFinder.Find(digits, new int[81])!;
        int[] notes = new int[81];
        pointing.ApplyTo(digits, notes);

        Deduction next = StepFinder.Find(digits, notes)!;

        Assert.NotEqual(pointing.Targets, next.Targets);
        Assert.All(pointing.Targets, target => Assert.Equal(0, notes[target] & pointing.Removed));
    }

    [Fact]
    public void A_note_that_leaves_out_the_right_digit_does_not_change_the_step()
    {
        int[] digits = Digits("014000030300510800080009006001800600003256400006007200900700040005084002040000710");
        int[] notes = new int[81];
        // The player wrote only 7 in the square that must be 6.
        notes[3] = 1 << 6;

        Deduction step = StepFinder.Find(digits, notes)!;

        Assert.Equal((Technique.NakedSingle, 3, 6), (step.Technique, step.Targets[0], step.Digit));
    }

    [Fact]
    public void A_full_board_has_no_step()
    {
        int[] solution = Digits("214678935369512874587439126421893657793256481856147293932761548175984362648325719");

        Assert.Null(StepFinder.Find(solution, new int[81]));
    }

    static int[] Digits(string board) => board.Select(c => c - '0').ToArray();
}
