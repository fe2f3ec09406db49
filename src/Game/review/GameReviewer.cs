using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Sudoku.Game.history;
using Sudoku.Game.statistics;
using Sudoku.Solver;

namespace Sudoku.Game.review;

/// <summary>
/// Judges the game on the board away from the frame thread, so the screen goes on drawing while the solver works:
/// when the game ends (a win or a game over) and when the player asks during play. The judgement of a finished game
/// goes into the statistics once, and stays until the next game replaces the screen. With the judgement comes the
/// practice puzzle for the technique the player missed most.
/// </summary>
public sealed class GameReviewer : Component
{
    public Grid Grid = null!;
    public BoardHistory History = null!;

    Task<(GameReview review, (Game_Modes mode, int index)? practice)>? _judging;
    bool _ended;
    bool _endPending;
    bool _recorded;

    public GameReview? Review { get; private set; }

    /// <summary>The mode and bank index of a puzzle that needs <see cref="ReviewSummary.Practice"/>, null when none does.</summary>
    public (Game_Modes mode, int index)? Practice { get; private set; }

    public bool IsJudging => _judging is not null;

    /// <summary>Raised on the frame thread once a judgement is ready.</summary>
    public event Action? Judged;

    protected override void OnEnable()
    {
        Game_Events.On_Board_Complete += GameEnded;
        Game_Events.On_GameOver += GameEnded;
    }

    protected override void OnDisable()
    {
        Game_Events.On_Board_Complete -= GameEnded;
        Game_Events.On_GameOver -= GameEnded;
    }

    /// <summary>Judges the game as it stands; a finished game is judged once.</summary>
    public void Begin()
    {
        if (_judging is not null || _ended && Review is not null) return;
        History.Flush();
        var squares = Grid.grid_squares.Select(square => square.GetComponent<Grid_Layout>()!).ToArray();
        var game = ReviewGame.From(squares.Select(SquareStates.Of).ToArray(), squares.Select(s => s.currect_number).ToArray(), History.History);
        // The daily puzzle is the day's own, and no puzzle to practise on.
        var banks = (Sudoku_Data.instance?.sudoku_game ?? []).Select(bank => (mode: GameModeNames.FromDisplayText(bank.Key), puzzles: bank.Value))
            .Where(bank => bank.mode != Game_Modes.DailyPuzzle).ToDictionary(bank => bank.mode, bank => bank.puzzles);
        var played = (Difficulty_Level.instance?.game_modes ?? Game_Modes.Not_Set, Grid.selected_grid_data);
        int seed = World.Random.Range(0, int.MaxValue);
        _judging = Task.Run(() =>
        {
            var review = ReviewJudge.Judge(game);
            return (review, PracticePuzzle.Find(banks, review.Summary.Practice, played, count => seed % count));
        });
        WakeToLook();
    }

    /// <summary>A window that sleeps between frames would not see the judgement end: it looks again each fixed step.</summary>
    void WakeToLook() => World.Time.WakeIn(World.Time.FixedDeltaTime);

    /// <summary>The end is judged on the next frame, after every part of the game has handled it.</summary>
    void GameEnded()
    {
        if (_ended) return;
        _ended = _endPending = true;
        WakeToLook();
    }

    protected override void OnFrame()
    {
        if (_endPending && _judging is null)
        {
            _endPending = false;
            Review = null;
            Begin();
        }
        if (_judging is null) return;
        if (_judging is not { IsCompleted: true } done)
        {
            WakeToLook();
            return;
        }
        _judging = null;
        (Review, Practice) = done.Result;
        if (_ended && !_endPending && !_recorded)
        {
            _recorded = true;
            new ReviewSummaries(World.Files, Config.dir, World.Log).Add(Record(Review.Summary));
        }
        Judged?.Invoke();
    }

    SummaryRecord Record(ReviewSummary summary) => new(World.Platform.Now.Date, Difficulty_Level.instance?.game_modes ?? Game_Modes.Not_Set,
        Grid.grid_squares.All(s => s.GetComponent<Grid_Layout>() is { } square && square._number == square.currect_number), summary);
}
