using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.board.banks;
using Sudoku.Game.history;
using Sudoku.Game.statistics;

namespace Sudoku.Game.review;

/// <summary>
/// Judges the game on the board away from the frame thread, so the screen goes on drawing while the solver works:
/// when the game ends (a win or a game over) and when the player asks during play. The judgement of a finished game
/// goes into the statistics once, and is kept as the last game, whose review the menu offers until the next game
/// ends. With the judgement comes the practice puzzle for the technique to practise.
/// </summary>
public sealed class GameReviewer : Component
{
    /// <summary>The board and its history, on the gameplay screen; unset where the last game is reviewed.</summary>
    public Grid? Grid;
    public BoardHistory? History;

    /// <summary>One judgement on its way: written by the background work, read by the frames once it is done.</summary>
    sealed class Judgement
    {
        public volatile bool Done;
        public GameReview? Review;
        public (Game_Modes Mode, int Index)? Practice;
        public Exception? Failure;
    }

    Judgement? _judging;
    bool _ended;
    bool _endPending;
    bool _recorded;

    public GameReview? Review { get; private set; }

    /// <summary>The mode and bank index of a puzzle that needs <see cref="ReviewSummary.Practice"/>, null when none does.</summary>
    public (Game_Modes Mode, int Index)? Practice { get; private set; }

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

    LastGameFile LastGame => new(World.Files, World.Platform.DataFolder, World.Log);

    /// <summary>Judges the game as it stands, or the last game kept where there is no board; a finished game is
    /// judged once.</summary>
    public void Begin()
    {
        if (_judging is not null || (_ended || Grid is null) && Review is not null) return;
        if ((GameNow() ?? LastGame.Read()) is not { } found) return;
        var (game, mode, index) = found;
        var (banks, played) = Banks();
        var current = (mode, index);
        int seed = World.Random.Range(0, int.MaxValue);
        var job = _judging = new Judgement();
        World.BackgroundWork.Run(() =>
        {
            try
            {
                job.Review = ReviewJudge.Judge(game);
                job.Practice = PracticePuzzle.Find(banks, played, job.Review.Summary.Practice, current, count => seed % count);
            }
            catch (Exception e)
            {
                job.Failure = e;
            }
            job.Done = true;
        });
        Deliver();
    }

    /// <summary>The game on the board, null where there is no board.</summary>
    (ReviewGame game, Game_Modes mode, int index)? GameNow()
    {
        if (Grid is null || History is null) return null;
        History.Flush();
        var squares = Grid.grid_squares.Select(square => square.GetComponent<Grid_Layout>()!).ToArray();
        var game = ReviewGame.From(squares.Select(SquareStates.Of).ToArray(), squares.Select(s => s.currect_number).ToArray(), History.History);
        return (game, Difficulty_Level.instance?.game_modes ?? Game_Modes.Not_Set, Grid.selected_grid_data);
    }

    /// <summary>Copies of the banks and of the puzzles played, for the background work; the daily puzzle is the
    /// day's own, and no puzzle to practise on.</summary>
    (Dictionary<Game_Modes, List<Sudoku_Board_Data>>, Dictionary<Game_Modes, IReadOnlySet<int>>) Banks()
    {
        var banks = new Dictionary<Game_Modes, List<Sudoku_Board_Data>>
        {
            [Game_Modes.Easy] = Sudoku_Easy_Data.Get_Data(), [Game_Modes.Medium] = Sudoku_Medium_Data.Get_Data(),
            [Game_Modes.Hard] = Sudoku_Hard_Data.Get_Data(), [Game_Modes.Expert] = Sudoku_Expert_Data.Get_Data(),
        };
        Func<Game_Modes, IReadOnlySet<int>> played = Sudoku_Data.instance is { } data ? data.PlayedOf
            : PlayedPuzzles.Read(World.Files, World.Platform.DataFolder, World.Log).Of;
        return (banks, banks.Keys.ToDictionary(mode => mode, mode => (IReadOnlySet<int>)played(mode).ToHashSet()));
    }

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
        Deliver();
    }

    void Deliver()
    {
        if (_judging is not { } job) return;
        if (!job.Done)
        {
            WakeToLook();
            return;
        }
        _judging = null;
        if (job.Failure is { } failure)
        {
            World.Log.Write($"The review could not be made: {failure.Message}");
            return;
        }
        (Review, Practice) = (job.Review, job.Practice);
        if (_ended && !_endPending && !_recorded && Grid is not null)
        {
            _recorded = true;
            new ReviewSummaries(World.Files, World.Platform.DataFolder, World.Log).Add(Record(Grid, job.Review!.Summary));
            LastGame.Write(job.Review.Game, Difficulty_Level.instance?.game_modes ?? Game_Modes.Not_Set, Grid.selected_grid_data);
        }
        Judged?.Invoke();
    }

    /// <summary>A window that sleeps between frames would not see the judgement end: it looks again each fixed step.</summary>
    void WakeToLook() => World.Time.WakeIn(World.Time.FixedDeltaTime);

    SummaryRecord Record(Grid grid, ReviewSummary summary) => new(World.Platform.Now.Date, Difficulty_Level.instance?.game_modes ?? Game_Modes.Not_Set,
        grid.grid_squares.All(s => s.GetComponent<Grid_Layout>() is { } square && square._number == square.currect_number), summary);
}
