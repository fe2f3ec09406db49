using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Timer = Sudoku.Game.game_flow.Timer;
namespace Sudoku.Game.Tests.game_flow;

/// <summary>A game as the board hands it to the saved-game writer, and what reading it back must give.</summary>
internal sealed record Saved_Game(float Time, string Level, int Board_Index, int Errors, int[] Unsolved, int[] Solved,
    List<KeyValuePair<string, List<string>>> Notes)
{
    public const string Solution = "534678912672195348198342567859761423426853791713924856961537284287419635345286179";

    /// <summary>A game of <paramref name="seed"/>: empty squares, right and wrong entries, and note labels
    /// holding digits, blanks and empty texts, as squares leave them.</summary>
    public static Saved_Game Random(int seed)
    {
        var random = new Random(seed);
        var solved = Digits(Solution);
        var unsolved = solved.Select(n => random.Next(3) switch { 0 => 0, 1 => n, _ => random.Next(1, 10) }).ToArray();
        var notes = new List<KeyValuePair<string, List<string>>>();
        for (int i = 0; i < 81; i++)
        {
            var labels = Enumerable.Range(1, 9)
                .Select(d => random.Next(4) switch { 0 => d.ToString(), 1 => "", _ => " " })
                .ToList();
            notes.Add(new($"square_note:{i}", labels));
        }
        string[] levels = ["Easy", "Medium", "Hard", "Expert", "Daily Puzzle"];
        return new Saved_Game(random.Next(0, 100_000) / 7f, levels[random.Next(5)], random.Next(40), random.Next(4),
            unsolved, solved, notes);
    }

    /// <summary>The text of a whole game with <paramref name="time"/>, <paramref name="level"/> and
    /// <paramref name="errors"/> as written; the <paramref name="lines"/> after the board replace nothing and follow it.</summary>
    public static string Whole_Text(string time = "1", string level = "Easy", string lines = "", int errors = 0) =>
        $"#time:{time}\n#level:{level}\n#errors:{errors}\n#board_index:0\n#unsolved:{Board_Line(Unsolved_Start)}\n" +
        $"#solved:{Board_Line(Solution)}\n{lines}";

    /// <summary><see cref="Solution"/> with its first row and column emptied.</summary>
    public static readonly string Unsolved_Start = string.Concat(Solution.Select((c, i) => i < 9 || i % 9 == 0 ? '0' : c));

    public static string Board_Line(string digits) => string.Concat(digits.Select(c => c + ","));

    public static int[] Digits(string digits) => digits.Select(c => c - '0').ToArray();

    /// <summary>What the notes read back as: the digits of each square that had a label other than a blank.</summary>
    public Dictionary<int, List<int>> Expected_Notes() => Notes
        .Select((entry, square) => (square, labels: entry.Value))
        .Where(s => s.labels.Any(l => l != " "))
        .ToDictionary(s => s.square, s => s.labels.Where(l => l is not (" " or "")).Select(int.Parse).Where(d => d > 0).ToList());

    public void Save(Timer clock)
    {
        clock.delat_time = Time;
        Config.Save_Board_Data(new Sudoku_Board_Data(Unsolved, Solved), Level, Board_Index, Errors, Notes);
    }
}
