using Sudoku.Engine.Objects;
using Sudoku.Game.board.banks;
using Sudoku.Game.common;

namespace Sudoku.Game.board;

/// <summary>Holds the five puzzle banks by the mode's display string, and deals a new game's puzzle from them. It must
/// start before the board draws.</summary>
public sealed class Sudoku_Data : Component
{
    /// <summary>The board index of a puzzle that comes from no bank: from the generator, or the player's own.</summary>
    public const int GeneratedBoardIndex = -1;

    static readonly ClassLevel<Sudoku_Data?> Registered = new();


    public static Sudoku_Data? instance { get => Registered.Value; set => Registered.Value = value; }

    public readonly Dictionary<string, List<Sudoku_Board_Data>> sudoku_game = new();

    PlayedPuzzles? _played;
    ReadyPuzzles? _ready;

    PlayedPuzzles Played => _played ??= PlayedPuzzles.Read(World.Files, World.Platform.DataFolder, World.Log);

    ReadyPuzzles Ready => _ready ??= new ReadyPuzzles(World.Files, World.Platform.DataFolder, World.Log, World.BackgroundWork,
        () => World.Platform.Now);

    protected override void OnCreate()
    {
        FirstInstance.Claim(Registered, this);
    }

    protected override void OnStart()
    {
        // Add throws on a repeated key, so the modes' display texts must all differ.
        sudoku_game.Add(Game_Modes.Easy.DisplayText(), Sudoku_Easy_Data.Get_Data());
        sudoku_game.Add(Game_Modes.Medium.DisplayText(), Sudoku_Medium_Data.Get_Data());
        sudoku_game.Add(Game_Modes.Hard.DisplayText(), Sudoku_Hard_Data.Get_Data());
        sudoku_game.Add(Game_Modes.Expert.DisplayText(), Sudoku_Expert_Data.Get_Data());
        // Reads the four banks again, so its puzzles do not share arrays with the lists above.
        sudoku_game.Add(Game_Modes.DailyPuzzle.DisplayText(), Sudoku_Daily_Puzzle_Data.Get_Data());
    }

    /// <summary>A new game's puzzle and its board index. With nothing of the mode played the draw is the plain one,
    /// uniform over the bank; then it is uniform over the puzzles not yet played; once all are played, the mode's
    /// generator deals (the daily puzzle always draws from its whole bank). A puzzle <paramref name="chosen"/> for
    /// practice, when the bank holds it, is dealt instead. Null for a text that names no bank.</summary>
    public (int Index, Sudoku_Board_Data Puzzle)? Deal(string level, int chosen = -1)
    {
        if (GameModeNames.FromDisplayText(level) == Game_Modes.Custom)
            return Difficulty_Level.instance?.custom_puzzle is { } custom ? (GeneratedBoardIndex, Copy(custom)) : null;
        if (!sudoku_game.TryGetValue(level, out var bank)) return null;
        if (chosen >= 0 && chosen < bank.Count) return (chosen, bank[chosen]);
        var mode = GameModeNames.FromDisplayText(level);
        var played = ReadyPuzzles.GradeOf(mode) is null ? new HashSet<int>() : Played.Of(mode);
        var unplayed = Enumerable.Range(0, bank.Count).Where(i => !played.Contains(i)).ToList();
        if (unplayed.Count == bank.Count)
        {
            int index = World.Random.Range(0, bank.Count);
            return (index, bank[index]);
        }
        if (unplayed.Count <= 1) Ready.MakeReady(mode);
        if (unplayed.Count == 0) return (GeneratedBoardIndex, Ready.Take(mode));
        int drawn = unplayed[World.Random.Range(0, unplayed.Count)];
        return (drawn, bank[drawn]);
    }

    static Sudoku_Board_Data Copy(Sudoku_Board_Data puzzle) =>
        new((int[])puzzle.unsolved_data.Clone(), (int[])puzzle.solved_data.Clone());

    /// <summary>The indexes of the mode's bank puzzles won or lost so far.</summary>
    public IReadOnlySet<int> PlayedOf(Game_Modes mode) => Played.Of(mode);

    /// <summary>Remembers that the bank puzzle at <paramref name="board_index"/> was won or lost.</summary>
    public void Mark_Played(string level, int board_index)
    {
        if (sudoku_game.TryGetValue(level, out var bank))
            Played.Add(GameModeNames.FromDisplayText(level), board_index, bank.Count);
    }
}
