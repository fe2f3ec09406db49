/*
 * Checks the text file of review summaries by writing games through the store and reading them
 * back from a temporary folder. Every use of Store makes a new object over the same folder, so
 * what is read must have come from the disk. The list log shows whether reading met a damaged
 * line.
 */
using Sudoku.Engine.Services;
using Sudoku.Game.board;
using Sudoku.Game.review;
using Sudoku.Game.statistics;
using Sudoku.Solver;

namespace Sudoku.Game.Tests.statistics;

/// <summary>The review summaries of the last 50 games, kept beside the statistics in words of the program's own.</summary>
public sealed class ReviewSummariesTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-summaries-").FullName;
    readonly ListLog _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    ReviewSummaries Store => new(new DiskFileSystem(), _folder, _log);

    /// <summary>
    /// The logic count is the mark by which the tests tell games apart; the rest stays the same but
    /// for the result.
    /// </summary>
    static SummaryRecord Game(int logic, bool won = true) => new(new DateTime(2027, 1, 2), Game_Modes.Expert, won,
        new ReviewSummary(logic, 6, 2, new Dictionary<Technique, float> { [Technique.NakedSingle] = 310.5f, [Technique.HiddenSingle] = 95 },
            Technique.Pointing, new Dictionary<Technique, int> { [Technique.BoxLineReduction] = 2 }));

    [Fact]
    public void A_summary_reads_back_as_it_was_written()
    {
        Store.Add(Game(41));
        Store.Add(Game(7, won: false));

        var read = Store.Read();

        Assert.Equal("2027-01-02 Expert won logic=41 guesses=6 mistakes=2 hardest=Pointing seconds=NakedSingle:310.5,HiddenSingle:95 missed=BoxLineReduction:2",
            File.ReadAllLines(Store.Path)[0]);
        Assert.Equal([(41, true), (7, false)], read.Select(r => (r.Summary.Logic, r.Won)));
        Assert.Equal(Game(41).Summary.SecondsByTechnique, read[0].Summary.SecondsByTechnique);
        Assert.Equal(Game(41).Summary.Missed, read[0].Summary.Missed);
        // An empty log shows that neither line was taken for damaged.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Only_the_last_fifty_games_are_kept()
    {
        // Games 0 to 52 are added, so the three oldest drop out and 3 to 52 remain, oldest first.
        for (int game = 0; game < 53; game++) Store.Add(Game(game));

        Assert.Equal(Enumerable.Range(3, 50), Store.Read().Select(r => r.Summary.Logic));
    }

    [Fact]
    public void A_damaged_line_sets_the_file_aside_and_the_good_lines_stay()
    {
        Store.Add(Game(1));
        // "many" is no number, so this line cannot be read as a record.
        File.AppendAllText(Store.Path, "2027-01-02 Expert won logic=many\n");

        var read = Store.Read();

        Assert.Equal([1], read.Select(r => r.Summary.Logic));
        Assert.Single(_log.Lines, line => line.Contains("set aside", StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(_folder, ReviewSummaries.FileName + ".damaged-*"));
        // A second read still finds the good game, so setting the damaged file aside did not lose
        // it.
        Assert.Equal([1], Store.Read().Select(r => r.Summary.Logic));
    }
}
