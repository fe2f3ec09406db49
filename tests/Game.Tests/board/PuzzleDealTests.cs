/*
 * Tests how a game gets its puzzle: a random draw from a bank of 50, narrowed to the indexes not
 * listed in the played file, and a generated puzzle once a bank is used up. Most tests write the
 * data files in beforeLoad, since the board draws its puzzle while loading, then read
 * selected_grid_data or call Deal directly. Hosts started with the same seed draw alike, which
 * lets one run predict another. Hosts must not overlap, because instances such as
 * Sudoku_Data.instance are shared by the process.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Sudoku.Game.statistics;
using Sudoku.Solver;
using Sudoku.Solver.Generating;

namespace Sudoku.Game.Tests.board;

public sealed class PuzzleDealTests
{
    const int BankSize = 50;
    const string Grid = "Canvas/Board/Grid";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(12345)]
    public void With_nothing_played_the_draw_is_the_plain_one_over_the_whole_bank(int seed)
    {
        int index;
        // This host is disposed before the twin starts; only the index is carried over.
        using (GameHost.StartOnBoard(Game_Modes.Hard, seed))
            index = Sudoku_Data.instance!.Deal("Hard")!.Value.Index;
        using var twin = GameHost.StartOnBoard(Game_Modes.Hard, seed);

        // Both hosts have already dealt one board from the same seed, so the twin's next number
        // must equal the index that the second deal gave.
        Assert.Equal(twin.World.Random.Range(0, BankSize), index);
    }

    /// <summary>
    /// The cases leave a single puzzle (47), leave the first three (Range(3, 47) covers 3 to 49),
    /// and show that a fully played Medium bank takes nothing from Easy, where only 10 is gone.
    /// </summary>
    public static TheoryData<string, int[]> PlayedSets => new()
    {
        { "Easy:0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22,23,24,25,26,27,28,29,30,31,32,33,34,35,36,37,38,39,40,41,42,43,44,45,46,48,49\n", [47] },
        { "Easy:" + string.Join(',', Enumerable.Range(3, 47)) + "\nMedium:0,1\n", [0, 1, 2] },
        { "Medium:" + string.Join(',', Enumerable.Range(0, 50)) + "\nEasy:10\n", Enumerable.Range(0, 50).Where(i => i != 10).ToArray() },
    };

    [Theory]
    [MemberData(nameof(PlayedSets))]
    public void Once_some_are_played_the_draw_is_among_the_unplayed_ones_only(string file, int[] unplayed)
    {
        using var host = GameHost.StartOnBoard(Game_Modes.Easy, beforeLoad: h => WritePlayed(h, file));

        // Dealing alone does not mark a puzzle played, so the draw can be repeated 200 times. The
        // set must equal the unplayed indexes: no played one may appear and no unplayed one may be
        // missing.
        var draws = Enumerable.Range(0, 200).Select(_ => Sudoku_Data.instance!.Deal("Easy")!.Value.Index).ToHashSet();

        Assert.Equal(unplayed.Order(), draws.Order());
    }

    [Fact]
    public void The_daily_puzzle_draws_from_its_whole_bank_whatever_was_played()
    {
        string everyEasy = "Easy:" + string.Join(',', Enumerable.Range(0, 50)) + "\n";
        // The index drawn with nothing played. With the whole Easy bank marked, the daily puzzle
        // must still draw the same one.
        int plain = FirstBoardIndex(Game_Modes.DailyPuzzle);
        using var dealt = GameHost.StartOnBoard(Game_Modes.DailyPuzzle, beforeLoad: h => WritePlayed(h, everyEasy));

        Assert.Equal(plain, dealt.Get<Grid>(Grid).selected_grid_data);
    }

    [Fact]
    public void A_won_and_a_lost_game_mark_their_puzzles_played_and_the_next_draw_avoids_them()
    {
        using var host = GameHost.StartOnBoard(Game_Modes.Medium);
        int won = host.Get<Grid>(Grid).selected_grid_data;
        host.Get<Grid>(Grid).Solve_Sudoku();
        host.Load("Menu");
        // The mode is set before GamePlay loads, because loading that screen is what deals the
        // puzzle.
        Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Medium);
        host.Load("GamePlay");
        int lost = host.Get<Grid>(Grid).selected_grid_data;
        Game_Events.On_GameOver_Method();
        // Raised a second time on purpose: the lost puzzle must still be listed once.
        Game_Events.On_GameOver_Method();

        // Indexes are written in ascending order, whichever game came first: winning 31 and losing
        // 8 gives "Medium:8,31".
        Assert.Equal($"Medium:{string.Join(',', new[] { won, lost }.Order())}\n", ReadPlayed(host));
        Assert.DoesNotContain(Enumerable.Range(0, 100), _ => Sudoku_Data.instance!.Deal("Medium")!.Value.Index is var i && (i == won || i == lost));
    }

    [Fact]
    public void The_game_after_the_last_bank_puzzle_is_generated_saved_continued_and_won_like_any_other()
    {
        // With all 50 marked there is no bank puzzle left, so this game has to be generated.
        string everyExpert = "Expert:" + string.Join(',', Enumerable.Range(0, 50)) + "\n";
        using var host = GameHost.StartOnBoard(Game_Modes.Expert, beforeLoad: h => WritePlayed(h, everyExpert));
        var grid = host.Get<Grid>(Grid);
        // Read before any entry, so these are the puzzle's own digits, with 0 for an empty square.
        var givens = Numbers(grid);
        var solution = Enumerable.Range(0, 81).Select(i => Square(grid, i).currect_number).ToArray();

        Assert.Equal(Sudoku_Data.GeneratedBoardIndex, grid.selected_grid_data);
        Assert.DoesNotContain(Sudoku_Data.instance!.sudoku_game["Expert"], bank => bank.unsolved_data.SequenceEqual(givens));
        // Counting stops at 2, enough to tell a unique solution from several. The solution found
        // must also be the one the squares hold.
        Assert.Equal(1, SolutionCounter.Count(givens, 2, out var only));
        Assert.Equal(solution, only);
        // The number of givens and the logic needed to solve them must both fall within the Expert
        // grade.
        Assert.True(PuzzleGrade.Expert.Admits(givens.Count(n => n != 0), LogicLevels.Of(LogicSolver.Solve(givens))!.Value));
        Assert.Contains("\nExpert:", File.ReadAllText(Path.Combine(host.DataFolder, ReadyPuzzles.FileName)));

        int empty = Array.IndexOf(givens, 0);
        // One correct entry gives the saved game some progress, which the continued game must
        // bring back.
        Square(grid, empty).Set_Square_Number(solution[empty]);
        host.Load("Menu");
        host.Tap("Canvas/ContinueButton");
        host.Run(0.7);
        host.Step(0);
        // Loading replaced the screen, so the grid is fetched again instead of using the old
        // reference.
        grid = host.Get<Grid>(Grid);

        Assert.Equal(Sudoku_Data.GeneratedBoardIndex, grid.selected_grid_data);
        Assert.Equal(solution, Enumerable.Range(0, 81).Select(i => Square(grid, i).currect_number));
        Assert.Equal(solution[empty], Square(grid, empty)._number);

        grid.Solve_Sudoku();

        Assert.False(Config.Game_Data_File_Exist());
        Assert.Equal(1, new GameStatistics(host.World.Prefs).Of(Game_Modes.Expert).Won);
        // The file is unchanged after the win: a generated puzzle has no bank index to record.
        Assert.Equal(everyExpert, ReadPlayed(host));
    }

    [Fact]
    public void Games_dealt_by_the_generator_differ_from_each_other()
    {
        string everyEasy = "Easy:" + string.Join(',', Enumerable.Range(0, 50)) + "\n";
        using var host = GameHost.StartOnBoard(Game_Modes.Easy, beforeLoad: h => WritePlayed(h, everyEasy));

        // Digits are joined into strings because Distinct would compare arrays by reference and
        // find them all different.
        var puzzles = Enumerable.Range(0, 5).Select(_ => string.Concat(Sudoku_Data.instance!.Deal("Easy")!.Value.Puzzle.unsolved_data)).ToList();

        Assert.Equal(5, puzzles.Distinct().Count());
    }

    /// <summary>
    /// The damage is, in turn, an entry that is not a number, a mode listed twice, an unknown name,
    /// and a line without a name.
    /// </summary>
    [Theory]
    [InlineData("Easy:1,x,3\n")]
    [InlineData("Easy:1\nEasy:2\n")]
    [InlineData("Casual:1\n")]
    [InlineData("0,1,2\n")]
    public void A_damaged_played_file_is_set_aside_with_one_line_and_the_draw_is_the_plain_one(string damaged)
    {
        int plain = FirstBoardIndex(Game_Modes.Easy);
        using var dealt = GameHost.StartOnBoard(Game_Modes.Easy, beforeLoad: h => WritePlayed(h, damaged));

        Assert.Equal(plain, dealt.Get<Grid>(Grid).selected_grid_data);
        Assert.False(File.Exists(PlayedPath(dealt)));
        // The file is renamed, not deleted, and its text must survive unchanged.
        var setAside = Assert.Single(Directory.GetFiles(dealt.DataFolder, PlayedPuzzles.FileName + ".damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(setAside));
        Assert.Single(dealt.Log.Lines, line => line.Contains(PlayedPuzzles.FileName, StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_ready_puzzle_is_never_dealt()
    {
        string everyHard = "Hard:" + string.Join(',', Enumerable.Range(0, 50)) + "\n";
        // Both halves have the right length of 81 digits, but ones repeated in every row cannot be
        // a sudoku, so the check has to look at the content.
        string wrong = new string('1', 81) + " " + new string('1', 81);
        using var host = GameHost.StartOnBoard(Game_Modes.Hard, beforeLoad: h =>
        {
            WritePlayed(h, everyHard);
            File.WriteAllText(Path.Combine(h.DataFolder, ReadyPuzzles.FileName), $"next:5\nHard:{wrong}\n");
        });

        var givens = Numbers(host.Get<Grid>(Grid));

        // The board dealt instead has exactly one solution, and the bad file has been set aside.
        Assert.Equal(1, SolutionCounter.Count(givens, 2, out _));
        Assert.Single(Directory.GetFiles(host.DataFolder, ReadyPuzzles.FileName + ".damaged-*"));
    }

    /// <summary>The board index a fresh game of the mode draws, with nothing played (one host at a time: the game's
    /// instances are the process's).</summary>
    static int FirstBoardIndex(Game_Modes mode)
    {
        using var host = GameHost.StartOnBoard(mode);
        return host.Get<Grid>(Grid).selected_grid_data;
    }

    static void WritePlayed(HeadlessHost host, string text) => File.WriteAllText(PlayedPath(host), text);

    static string ReadPlayed(HeadlessHost host) => File.ReadAllText(PlayedPath(host));

    static string PlayedPath(HeadlessHost host) => Path.Combine(host.DataFolder, PlayedPuzzles.FileName);

    static int[] Numbers(Grid grid) => Enumerable.Range(0, 81).Select(i => Square(grid, i)._number).ToArray();

    static Grid_Layout Square(Grid grid, int index) => grid.grid_squares[index].GetComponent<Grid_Layout>()!;
}
