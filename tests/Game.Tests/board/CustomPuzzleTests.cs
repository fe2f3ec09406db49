/*
 * Checks puzzles that a player supplies as text, first as text alone and then as a running game.
 * The text tests call CustomPuzzle.Check, which returns the puzzle or null and gives its verdict
 * in words either way, so both are compared. The last test passes a checked puzzle to the game
 * through its settings, solves it and looks at coins, hints and statistics. One easy puzzle serves
 * nearly all the cases, changed by a character or two where a refusal is wanted.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Sudoku.Game.screens;
using Sudoku.Game.statistics;

namespace Sudoku.Game.Tests.board;

public sealed class CustomPuzzleTests
{
    /// <summary>
    /// Row by row from the top left, nine characters a row, with 0 for an empty square.
    /// </summary>
    const string FirstEasy = "014000030300510800080009006001800600003256400006007200900700040005084002040000710";
    /// <summary>
    /// This shares its name with the component type: in Get&lt;Grid&gt;(Grid) the first is the type
    /// and the second this path.
    /// </summary>
    const string Grid = "Canvas/Board/Grid";

    /// <summary>
    /// The same puzzle as one line of zeros, one line of dots, nine lines with a newline at the
    /// end, spaced digits with Windows line ends, and a drawing with box lines.
    /// </summary>
    public static TheoryData<string> TextForms => new()
    {
        FirstEasy,
        FirstEasy.Replace('0', '.'),
        string.Join("\n", Enumerable.Range(0, 9).Select(row => FirstEasy.Substring(row * 9, 9))) + "\n",
        string.Join("\r\n", Enumerable.Range(0, 9).Select(row => string.Join(" ", FirstEasy.Substring(row * 9, 9).ToCharArray()))),
        Boxed(FirstEasy.Replace('0', '.')),
    };

    [Theory]
    [MemberData(nameof(TextForms))]
    public void Each_common_text_form_reads_as_the_same_puzzle_and_is_accepted(string text)
    {
        var puzzle = CustomPuzzle.Check(text, out string verdict);

        Assert.NotNull(puzzle);
        Assert.Equal(FirstEasy, PuzzleText.Format(puzzle.Value.unsolved_data));
        Assert.Equal("214678935369512874587439126421893657793256481856147293932761548175984362648325719", PuzzleText.Format(puzzle.Value.solved_data));
        Assert.Equal("The puzzle has one solution; its hardest technique is the hidden single.", verdict);
    }

    /// <summary>
    /// The refusals differ by small edits: 114 puts two 1s in the first row, 914 puts a second 9 in
    /// the first column, and the last case drops the 1 from the bottom row, which lets in further
    /// solutions.
    /// </summary>
    [Theory]
    [InlineData("x14000030300510800080009006001800600003256400006007200900700040005084002040000710", "The puzzle cannot be read: the character 'x' is no digit, blank or box line.")]
    [InlineData("01400003030051080008000900600180060000325640000600720090070004000508400204000071", "The puzzle cannot be read: 80 squares instead of 81.")]
    [InlineData("0140000303005108000800090060018006000032564000060072009007000400050840020400007100", "The puzzle cannot be read: 82 squares instead of 81.")]
    [InlineData("114000030300510800080009006001800600003256400006007200900700040005084002040000710", "The puzzle has no solution.")]
    [InlineData("914000030300510800080009006001800600003256400006007200900700040005084002040000710", "The puzzle has no solution.")]
    [InlineData("000000000000000000000000000000000000000000000000000000000000000000000000000000000", "The puzzle has more than one solution.")]
    [InlineData("014000030300510800080009006001800600003256400006007200900700040005084002040000700", "The puzzle has more than one solution.")]
    public void A_puzzle_that_cannot_be_played_is_refused_with_its_reason(string text, string verdict)
    {
        Assert.Null(CustomPuzzle.Check(text, out string said));
        Assert.Equal(verdict, said);
    }

    [Fact]
    public void A_puzzle_that_needs_guessing_is_playable_and_says_so()
    {
        // A well-known hard puzzle that singles, intersections and pairs cannot finish.
        const string hard = "800000000003600000070090200050007000000045700000100030001000068008500010090000400";

        // One solution is enough to be accepted; needing a guess changes only the verdict.
        Assert.NotNull(CustomPuzzle.Check(hard, out string verdict));
        Assert.Equal("The puzzle has one solution; it needs guessing.", verdict);
    }

    [Fact]
    public void A_puzzle_given_at_start_is_played_as_a_custom_game_that_pays_nothing_and_counts_in_its_own_row()
    {
        var puzzle = CustomPuzzle.Check(FirstEasy, out _)!.Value;
        var settings = new GameSettings { StartPuzzle = new PuzzleToStart(puzzle) };
        // The settings go in at installation, before any screen loads. Nothing is tapped
        // afterwards, so the move from the menu to the game comes from StartPuzzle alone.
        using var host = new HeadlessHost(world => SudokuGame.Install(world, settings));
        host.Load("Menu");
        host.Step();
        host.Step(0);

        Assert.Equal("GamePlay", host.World.Screens.ActiveName);
        Assert.Equal(Game_Modes.Custom, Difficulty_Level.instance!.game_modes);
        var grid = host.Get<Grid>(Grid);
        Assert.Equal(FirstEasy, PuzzleText.Format(grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!._number)));
        Assert.Equal(Sudoku_Data.GeneratedBoardIndex, grid.selected_grid_data);
        // Read before solving, so that a reward paid for the win would show as a difference.
        int coins = host.World.Prefs.GetInt("Coins"), hints = Hint_Button.instance!.hint_amount;

        grid.Solve_Sudoku();

        Assert.Equal(coins, host.World.Prefs.GetInt("Coins"));
        Assert.Equal(hints, Hint_Button.instance!.hint_amount);
        Assert.Equal("0", host.Get<Win>("Canvas/WinSequence").cup_text.Content);
        var statistics = new GameStatistics(host.World.Prefs);
        Assert.Equal((1, 1), (statistics.Of(Game_Modes.Custom).Started, statistics.Of(Game_Modes.Custom).Won));
        Assert.Equal(0, statistics.Of(Game_Modes.Easy).Started);

        // The start puzzle is good for one game: coming back to the menu must leave the player
        // there.
        host.Load("Menu");
        host.Step();
        Assert.Equal("Menu", host.World.Screens.ActiveName);
    }

    /// <summary>
    /// Draws the 81 characters as people print them: the first row becomes ". 1 4 | . . . | . 3 .",
    /// and a separator goes above the rows with index 3 and 6.
    /// </summary>
    static string Boxed(string line)
    {
        var rows = Enumerable.Range(0, 9).Select(row => string.Join(" | ",
            Enumerable.Range(0, 3).Select(box => string.Join(" ", line.Substring(row * 9 + box * 3, 3).ToCharArray()))));
        var separator = "------+-------+------";
        return string.Join("\n", rows.Select((row, i) => i is 3 or 6 ? separator + "\n" + row : row));
    }
}
