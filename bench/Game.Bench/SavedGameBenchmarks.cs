/*
 * Times the saved game's round trip through the disk, and its parsing alone from memory. Setup
 * makes one board, its notes and 100 damaged contents; the benchmarks that use the disk share the
 * file at Config.path, so each writes its own content before reading. The readers' results are
 * summed and returned so that the calls cannot be optimised away.
 */
using System.Text;
using BenchmarkDotNet.Attributes;
using Sudoku.Engine.Hosting;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;

namespace Sudoku.Game.Bench;

/// <summary>Saving a game and reading it back as a continued game does, and reading damaged files.</summary>
[MemoryDiagnoser]
public class SavedGameBenchmarks
{
    const int Fuzz_Cases = 100;

    HeadlessHost _host = null!;
    Sudoku_Board_Data _board;
    List<KeyValuePair<string, List<string>>> _notes = null!;
    byte[][] _damaged = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(Config.Install);
        // The fixed seed gives the same data in every run, as long as the draws below keep their
        // order; ToArray and ToList make each draw happen once, here.
        var random = new Random(7);
        var solved = Enumerable.Range(0, 81).Select(i => (i * 3 + i / 9 + i / 27) % 9 + 1).ToArray();
        _board = new Sudoku_Board_Data(solved.Select(n => random.Next(2) == 0 ? 0 : n).ToArray(), solved);
        _notes = Enumerable.Range(0, 81)
            .Select(i => new KeyValuePair<string, List<string>>($"square_note:{i}",
                Enumerable.Range(1, 9).Select(d => random.Next(3) == 0 ? d.ToString() : " ").ToList()))
            .ToList();
        _damaged = Enumerable.Range(0, Fuzz_Cases).Select(i => Damaged(random, i)).ToArray();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int SaveAndReadBackWithEveryReader()
    {
        Config.Save_Board_Data(_board, "Expert", 12, 2, _notes);
        return Read_All();
    }

    /// <summary>
    /// One call handles all 100 contents, and OperationsPerInvoke divides the time, so the figure
    /// reported is for one file.
    /// </summary>
    [Benchmark(OperationsPerInvoke = Fuzz_Cases)]
    public int FuzzCaseWriteAndReadDamagedFile()
    {
        int sum = 0;
        foreach (var content in _damaged)
        {
            File.WriteAllBytes(Config.path, content);
            sum += Read_All();
        }
        return sum;
    }

    /// <summary>The readers alone, on lines already in memory: what a fuzz case costs without the file system.</summary>
    [Benchmark(OperationsPerInvoke = Fuzz_Cases)]
    public int FuzzCaseReadDamagedText()
    {
        int sum = 0;
        foreach (var content in _damaged)
        {
            var lines = Encoding.UTF8.GetString(content).Split(Line_Ends, StringSplitOptions.None);
            sum += (int)SavedGameText.ReadGameTime(lines) + SavedGameText.ReadBoardLevel(lines).Length;
            sum += SavedGameText.ErrorNumber(lines) + SavedGameText.ReadGameBoardLevel(lines);
            // Cell 40 is read even from damaged text, so ReadGridData must still return at least
            // 41 cells or the benchmark throws.
            sum += SavedGameText.ReadGridData(lines).unsolved_data[40] + SavedGameText.GetGridNotes(lines).Count;
        }
        return sum;
    }

    /// <summary>What the menu spends deciding whether a saved game may be offered.</summary>
    [Benchmark]
    public bool CheckAWholeSavedGame()
    {
        // The save is timed along with the check, and puts back a whole game whatever the file
        // held before.
        Config.Save_Board_Data(Whole_Game, "Expert", 12, 2, _notes);
        return SavedGameCheck.Problem(File.ReadAllLines(Config.path)) is null;
    }

    /// <summary>A valid grid with its first row empty, so the check runs to its end.</summary>
    static readonly Sudoku_Board_Data Whole_Game = new(
        Enumerable.Range(0, 81).Select(i => i < 9 ? 0 : (i / 9 * 3 + i / 27 + i % 9) % 9 + 1).ToArray(),
        Enumerable.Range(0, 81).Select(i => (i / 9 * 3 + i / 27 + i % 9) % 9 + 1).ToArray());

    /// <summary>
    /// The pair comes first so that "a\r\nb" splits into two lines; with "\r" ahead of it, an empty
    /// line would appear between them.
    /// </summary>
    static readonly string[] Line_Ends = ["\r\n", "\n", "\r"];

    static int Read_All()
    {
        int sum = Config.Game_Data_File_Exist() ? 1 : 0;
        sum += (int)Config.Read_Game_Time() + Config.Read_Board_Level().Length + Config.Error_Number();
        sum += Config.Read_Game_Board_Level() + Config.Read_Grid_Data().unsolved_data[40] + Config.Get_Grid_Notes().Count;
        return sum;
    }

    /// <summary>
    /// Even cases are up to 299 random bytes, mostly not valid text; odd ones are up to 11 lines of
    /// known keys with up to 99 odd values each, such as "#time:7,x". Both may come out empty.
    /// </summary>
    static byte[] Damaged(Random random, int i)
    {
        if (i % 2 == 0)
        {
            var bytes = new byte[random.Next(0, 300)];
            random.NextBytes(bytes);
            return bytes;
        }
        string[] keys = ["#time", "#level", "#errors", "#board_index", "#unsolved", "#solved", "#square_note"];
        // Separators are among the values too, so fields can be doubled or empty.
        string[] pieces = ["", "0", "7", "-1", "x", "1e50", "3.5", ":", ","];
        var sb = new StringBuilder();
        for (int line = random.Next(0, 12); line > 0; line--)
        {
            sb.Append(keys[random.Next(keys.Length)]);
            for (int piece = random.Next(0, 100); piece > 0; piece--)
                sb.Append(random.Next(3) == 0 ? ':' : ',').Append(pieces[random.Next(pieces.Length)]);
            sb.Append('\n');
        }
        return Encoding.UTF8.GetBytes(sb.ToString());
    }
}
