using System.Text;
using Sudoku.Engine.Objects;
using Sudoku.Engine;
using Sudoku.Engine.Storage;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;

namespace Sudoku.Soak;

/// <summary>What must hold after every step: mistakes within the limit, cups and hints never below zero, the saved
/// game on disk the same as the board in play (or gone once it is won), at most one win and one reward per game,
/// and no file of the game's own ever found damaged. A reward is a rise of the cups in a step that completed the
/// board; an advert's cup on the themes panel is not one.</summary>
internal sealed class SoakChecks : IDisposable
{
    readonly string _folder;
    Grid? _game;
    bool _completedThisStep;
    int _coins;
    int _rewards;
    int _winPanelOpenings;
    bool _winPanelShown;
    bool _gameOverShown;

    public int Games { get; private set; }
    public int Wins { get; private set; }
    public int Losses { get; private set; }

    public SoakChecks(string folder)
    {
        _folder = folder;
        Game_Events.On_Board_Complete += Completed;
    }

    public void Dispose() => Game_Events.On_Board_Complete -= Completed;

    /// <summary>Throws a <see cref="SoakFailedException"/> naming the first invariant that does not hold.</summary>
    public void AfterStep(World world)
    {
        bool completed = _completedThisStep;
        _completedThisStep = false;
        var prefs = world.Prefs;
        Require(prefs.GetInt(PrefKeys.Coins) >= 0, $"cups below zero: {prefs.GetInt(PrefKeys.Coins)}");
        Require(prefs.GetInt(PrefKeys.HintAmount) >= 0, $"hints below zero: {prefs.GetInt(PrefKeys.HintAmount)}");
        Require(Directory.GetFiles(_folder, "*" + DamagedFile.Marker + "*").Length == 0, "a file of the game's own was set aside as damaged");
        if (world.Screens.ActiveName != ScreenNames.GamePlay || world.FindObjectOfType<Grid>() is not { grid_squares.Count: 81 } grid)
            return;
        if (grid != _game) StartGame(grid, world);
        CheckMistakes();
        CheckRewards(world, completed);
        CheckSavedGame(grid);
    }

    /// <summary>The board after a crash and a restart is the same game, not a new one.</summary>
    public void ForgetGame() => _game = null;

    void StartGame(Grid grid, World world)
    {
        _game = grid;
        _coins = world.Prefs.GetInt(PrefKeys.Coins);
        _rewards = 0;
        _winPanelOpenings = 0;
        _winPanelShown = false;
        _gameOverShown = false;
        Games++;
    }

    static void CheckMistakes()
    {
        if (Lives.instance is not { } lives) return;
        Require(lives.error_number >= 0 && lives.error_number <= lives.total_lives,
            $"mistakes {lives.error_number} outside 0 to {lives.total_lives}");
    }

    void CheckRewards(World world, bool completed)
    {
        int coins = world.Prefs.GetInt(PrefKeys.Coins);
        bool rewarded = coins > _coins && completed;
        if (rewarded && ++_rewards > 1) throw new SoakFailedException($"a second reward in one game: cups {_coins} -> {coins}");
        _coins = coins;
        bool shown = world.FindPath("Canvas/WinPanel")?.ActiveSelf ?? false;
        if (shown && !_winPanelShown)
        {
            Wins++;
            Require(++_winPanelOpenings == 1, "the win panel opened twice in one game");
        }
        _winPanelShown = shown;
        bool lost = world.FindPath("Canvas/GameOverPanel")?.ActiveSelf ?? false;
        if (lost && !_gameOverShown) Losses++;
        _gameOverShown = lost;
    }

    void CheckSavedGame(Grid grid)
    {
        var squares = grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!).ToArray();
        var path = Config.path;
        if (squares.All(s => s._number == s.currect_number))
        {
            Require(!File.Exists(path), "a won game is still saved");
            return;
        }
        Require(File.Exists(path), "an unfinished game is not saved");
        var lines = File.ReadAllLines(path, Encoding.UTF8);
        if (SavedGameCheck.Problem(lines) is { } problem) throw new SoakFailedException("the saved game is damaged: " + problem);
        var saved = SavedGameText.ReadGridData(lines);
        var numbers = squares.Select(s => s._number).ToArray();
        Require(saved.unsolved_data.SequenceEqual(numbers),
            $"the saved board differs from the board in play:\n  saved {string.Concat(saved.unsolved_data)}\n  board {string.Concat(numbers)}");
        Require(saved.solved_data.SequenceEqual(squares.Select(s => s.currect_number)), "the saved solution differs from the squares'");
        var notes = SavedGameText.GetGridNotes(lines);
        foreach (var square in squares)
        {
            var shown = square.Get_Square_Notes().Select(n => int.TryParse(n, out var d) ? d : 0).Where(d => d > 0);
            var kept = notes.GetValueOrDefault(square.square_index) ?? [];
            Require(shown.SequenceEqual(kept), $"the saved notes of square {square.square_index} differ from the board's");
        }
        Require(SavedGameText.ErrorNumber(lines) == (Lives.instance?.error_number ?? 0), "the saved mistakes differ from the counter");
        Require(SavedGameText.ReadBoardLevel(lines) == Difficulty_Level.instance?.Get_Game_Mode(), "the saved mode differs from the game's");
    }

    void Completed() => _completedThisStep = true;

    static void Require(bool holds, string broken)
    {
        if (!holds) throw new SoakFailedException(broken);
    }
}
