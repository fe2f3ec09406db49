using System.Globalization;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Game.game_flow;
using Sudoku.Solver;
using Sudoku.Solver.Generating;

namespace Sudoku.Game.board;

/// <summary>
/// "ready_puzzles.txt" in the data folder: one generated puzzle per mode, made in the background before it is needed,
/// so a game dealt from the generator never waits for it; and the seed the next one is made from ("next:SEED"), so
/// no two are the same. A file that cannot be read as such is set aside beside itself with one log line and made anew.
/// </summary>
public sealed class ReadyPuzzles(IFileSystem files, string folder, ILog log, IBackgroundWork background, Func<DateTime> now)
{
    public const string FileName = "ready_puzzles.txt";
    const string NextSeed = "next";
    const int Squares = 81;

    // The frames take puzzles while the background makes them; the file and its contents change under this lock.
    static readonly Lock Gate = new();

    readonly DataFile _file = new(files, System.IO.Path.Combine(folder, FileName), log, "The ready puzzles file");

    public string Path => _file.Path;

    /// <summary>The grade a mode's generated puzzles have; null for a mode that deals from its bank only.</summary>
    public static PuzzleGrade? GradeOf(Game_Modes mode) => mode switch
    {
        Game_Modes.Easy => PuzzleGrade.Easy,
        Game_Modes.Medium => PuzzleGrade.Medium,
        Game_Modes.Hard => PuzzleGrade.Hard,
        Game_Modes.Expert => PuzzleGrade.Expert,
        _ => null,
    };

    /// <summary>The mode's ready puzzle, then the next one is made in the background. Only when none was ready (its
    /// file lost) is one made at once, which takes a few milliseconds.</summary>
    public Sudoku_Board_Data Take(Game_Modes mode)
    {
        var grade = GradeOf(mode) ?? throw new ArgumentException($"{mode} deals no generated puzzles.", nameof(mode));
        Sudoku_Board_Data puzzle;
        lock (Gate)
        {
            var stock = Load();
            if (!stock.Puzzles.Remove(mode, out puzzle)) puzzle = Make(grade, stock.TakeSeed());
            Save(stock);
        }
        MakeReady(mode);
        return puzzle;
    }

    /// <summary>Makes the mode's ready puzzle in the background, unless one is ready.</summary>
    public void MakeReady(Game_Modes mode)
    {
        if (GradeOf(mode) is not { } grade) return;
        background.Run(() =>
        {
            try
            {
                ulong seed;
                lock (Gate)
                {
                    var stock = Load();
                    if (stock.Puzzles.ContainsKey(mode)) return;
                    seed = stock.TakeSeed();
                    Save(stock);
                }
                var made = Make(grade, seed);
                lock (Gate)
                {
                    var stock = Load();
                    if (stock.Puzzles.TryAdd(mode, made)) Save(stock);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Write($"A ready puzzle could not be saved to '{Path}': {e.Message}");
            }
        });
    }

    static Sudoku_Board_Data Make(PuzzleGrade grade, ulong seed)
    {
        var made = PuzzleGenerator.Make(grade, seed);
        return new Sudoku_Board_Data(made.Unsolved, made.Solved);
    }

    sealed class Stock(ulong nextSeed)
    {
        public Dictionary<Game_Modes, Sudoku_Board_Data> Puzzles { get; } = new();

        public ulong NextSeed { get; private set; } = nextSeed;

        public ulong TakeSeed() => NextSeed++;
    }

    void Save(Stock stock)
    {
        var lines = new List<string> { $"{NextSeed}:{stock.NextSeed.ToString(CultureInfo.InvariantCulture)}" };
        foreach (var mode in GameModeNames.Playable)
            if (stock.Puzzles.TryGetValue(mode, out var puzzle))
                lines.Add($"{mode.DisplayText()}:{string.Concat(puzzle.unsolved_data)} {string.Concat(puzzle.solved_data)}");
        AtomicFile.Write(files, Path, string.Concat(lines.Select(line => line + "\n")));
    }

    Stock Load()
    {
        const string Otherwise = "new ones are made";
        var fresh = new Stock((ulong)now().Ticks);
        if (_file.ReadText(Otherwise) is not { } text) return fresh;
        if (Parse(text) is { } stock) return stock;
        _file.SetAside(Otherwise);
        return fresh;
    }

    /// <summary>The stock the text holds, or null when it has no seed line or any line is not a seed or a whole,
    /// sound puzzle of a mode with a generator.</summary>
    static Stock? Parse(string text)
    {
        Stock? stock = null;
        foreach (var line in text.Split('\n'))
        {
            if (line.Length == 0) continue;
            int colon = line.IndexOf(':');
            if (colon < 0) return null;
            string key = line[..colon], value = line[(colon + 1)..];
            if (key == NextSeed)
            {
                if (stock is not null || !ulong.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out ulong seed)) return null;
                stock = new Stock(seed);
                continue;
            }
            var mode = GameModeNames.FromDisplayText(key);
            if (stock is null || GradeOf(mode) is null || ParsePuzzle(value) is not { } puzzle || !stock.Puzzles.TryAdd(mode, puzzle)) return null;
        }
        return stock;
    }

    static Sudoku_Board_Data? ParsePuzzle(string text)
    {
        if (text.Length != 2 * Squares + 1 || text[Squares] != ' ') return null;
        var unsolved = Digits(text.AsSpan(0, Squares));
        var solved = Digits(text.AsSpan(Squares + 1));
        bool sound = unsolved is not null && solved is not null && SavedGameCheck.IsSolvedGrid(solved)
            && Enumerable.Range(0, Squares).All(i => unsolved[i] == 0 || unsolved[i] == solved[i])
            && SolutionCounter.HasUniqueSolution(unsolved);
        return sound ? new Sudoku_Board_Data(unsolved!, solved!) : null;
    }

    static int[]? Digits(ReadOnlySpan<char> text)
    {
        var digits = new int[text.Length];
        for (int i = 0; i < text.Length; i++)
        {
            if (!char.IsAsciiDigit(text[i])) return null;
            digits[i] = text[i] - '0';
        }
        return digits;
    }
}
