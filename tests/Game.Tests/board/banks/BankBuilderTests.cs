/*
 * Checks the puzzle lists that the bank builders return: that calls share no arrays, that the
 * daily list is the four others joined, and that the first easy puzzle is fixed. Lists are
 * compared through Flatten, which turns them into text, because a copy taken as text cannot change
 * when the arrays are overwritten.
 */
using Sudoku.Game.board.banks;
using Sudoku.Game.board;

namespace Sudoku.Game.Tests.board.banks;

public class BankBuilderTests
{
    /// <summary>
    /// Holds the builder methods rather than their results, so each lookup followed by a call asks
    /// for the data anew.
    /// </summary>
    private static readonly Dictionary<string, Func<List<Sudoku_Board_Data>>> Builders = new()
    {
        ["easy"] = Sudoku_Easy_Data.Get_Data,
        ["medium"] = Sudoku_Medium_Data.Get_Data,
        ["hard"] = Sudoku_Hard_Data.Get_Data,
        ["expert"] = Sudoku_Expert_Data.Get_Data,
        ["daily"] = Sudoku_Daily_Puzzle_Data.Get_Data,
    };

    [Theory]
    [InlineData("easy")]
    [InlineData("medium")]
    [InlineData("hard")]
    [InlineData("expert")]
    [InlineData("daily")]
    public void Every_call_hands_out_arrays_of_its_own(string bank)
    {
        List<Sudoku_Board_Data> first = Builders[bank]();
        string before = Flatten(first);

        foreach (Sudoku_Board_Data board in first)
        {
            // Overwriting the arrays and clearing the list would show up in the next call if the
            // builder handed out anything it keeps.
            Array.Fill(board.unsolved_data, 7);
            Array.Fill(board.solved_data, 7);
        }
        first.Clear();

        Assert.Equal(before, Flatten(Builders[bank]()));
    }

    [Fact]
    public void Daily_joins_easy_medium_hard_expert_in_that_order()
    {
        List<Sudoku_Board_Data> daily = Sudoku_Daily_Puzzle_Data.Get_Data();
        List<Sudoku_Board_Data> joined = [.. new[] { "easy", "medium", "hard", "expert" }.SelectMany(bank => Builders[bank]())];

        Assert.Equal(200, daily.Count);
        Assert.Equal(Flatten(joined), Flatten(daily));
        // Three banks of 50 come first, so index 150 is the first expert puzzle.
        Assert.Equal(Flatten([Sudoku_Expert_Data.Get_Data()[0]]), Flatten([daily[150]]));
    }

    [Fact]
    public void Easy_starts_with_the_fixed_first_puzzle()
    {
        string[] unsolvedRows =
        [
            "014000030", "300510800", "080009006", "001800600", "003256400",
            "006007200", "900700040", "005084002", "040000710",
        ];
        string[] solvedRows =
        [
            "214678935", "369512874", "587439126", "421893657", "793256481",
            "856147293", "932761548", "175984362", "648325719",
        ];

        Sudoku_Board_Data first = Sudoku_Easy_Data.Get_Data()[0];

        // Joining 81 ints gives the same text as joining nine rows of nine digits, with 0 for an
        // empty square.
        Assert.Equal(string.Concat(unsolvedRows), string.Concat(first.unsolved_data));
        Assert.Equal(string.Concat(solvedRows), string.Concat(first.solved_data));
    }

    [Fact]
    public void Board_data_refers_to_the_arrays_it_was_built_from()
    {
        // Same compares references, so a constructor that copied the arrays would fail even with
        // equal contents.
        int[] unsolved = new int[81], solved = new int[81];

        var board = new Sudoku_Board_Data(unsolved, solved);

        Assert.Same(unsolved, board.unsolved_data);
        Assert.Same(solved, board.solved_data);
    }

    /// <summary>
    /// One line per puzzle, its givens and then its solution, so order and contents both count.
    /// </summary>
    private static string Flatten(List<Sudoku_Board_Data> boards) =>
        string.Join("\n", boards.Select(b => $"{string.Concat(b.unsolved_data)} {string.Concat(b.solved_data)}"));
}
