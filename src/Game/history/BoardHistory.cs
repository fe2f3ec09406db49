using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.game_flow;
using Timer = Sudoku.Game.game_flow.Timer;

namespace Sudoku.Game.history;

/// <summary>
/// Undo and redo of everything that changes the board. It compares the board with what it saw last, once a frame and
/// before every command, so each entry, erase, note, hint or "Show me" becomes one step without any rule having to
/// know about it. Undo only puts squares back: mistakes counted, hints spent and the clock stay as they are. A won or
/// lost game closes the history. It is kept beside the saved game, written
/// in the frame it moves, and read back when that game is continued.
/// </summary>
public sealed class BoardHistory : Component
{
    static readonly ClassLevel<BoardHistory?> Registered = new();

    public static BoardHistory? Instance { get => Registered.Value; set => Registered.Value = value; }

    public Grid Grid = null!;
    public UndoHistory History = new();

    SquareState[]? _known;
    bool _continued;
    bool _unsaved;
    HistoryFile? _file;

    /// <summary>Raised after the history moved, so controls can show whether undo and redo are possible.</summary>
    public event Action? Changed;

    public bool CanUndo => History.CanUndo;

    public bool CanRedo => History.CanRedo;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        Game_Events.On_Board_Complete += Close;
        Game_Events.On_GameOver += Close;
    }

    protected override void OnDisable()
    {
        Game_Events.On_Board_Complete -= Close;
        Game_Events.On_GameOver -= Close;
        Flush();
        Store();
    }

    protected override void OnStart() => _continued = Difficulty_Level.instance is { continue_previous_game: true };

    /// <summary>The file is written at most once a frame, after the frame's moves.</summary>
    protected override void OnFrame()
    {
        Flush();
        if (_unsaved) Store();
    }

    /// <summary>Records what changed on the board since the last look as one step.</summary>
    public void Flush()
    {
        if (Grid.grid_squares.Count != 81 || _known is not null && Unchanged()) return;
        var now = Capture();
        if (_known is null)
        {
            if (_continued) History = File.Read(Numbers(now));
            Remember(now);
            return;
        }
        var changes = Enumerable.Range(0, now.Length).Where(i => now[i] != _known[i])
            .Select(i => new SquareChange(i, _known[i], now[i])).ToList();
        _known = now;
        if (changes.Exists(change => !change.Before.LooksLike(change.After)) && !History.IsClosed)
        {
            History.Record(changes, Timer.instance?.delat_time);
            _unsaved = true;
            Changed?.Invoke();
        }
    }

    /// <summary>Makes a change that is one step: the history looks before and after it, so what came earlier in the
    /// frame stays a step of its own.</summary>
    public static void AsOneStep(Action change)
    {
        Instance?.Flush();
        change();
        Instance?.Flush();
    }

    /// <summary>Forgets every step and starts again from the board as it stands.</summary>
    public void StartOver()
    {
        History = new UndoHistory();
        Remember(Capture());
    }

    public void Undo()
    {
        Flush();
        if (History.Undo() is { } step) Put(step, change => change.Before);
    }

    public void Redo()
    {
        Flush();
        if (History.Redo() is not { } step) return;
        Put(step, change => change.After);
    }

    /// <summary>Undoes step by step until no square holds a wrong number.</summary>
    public void BackToLastCorrectBoard()
    {
        Flush();
        while (HasWrongNumber() && History.Undo() is { } step) Put(step, change => change.Before);
    }

    public bool HasWrongNumber() => Squares().Any(square => square._number != 0 && square._number != square.currect_number);

    void Close()
    {
        Flush();
        History.Close();
        Store();
        Changed?.Invoke();
    }

    void Put(IReadOnlyList<SquareChange> step, Func<SquareChange, SquareState> state)
    {
        var squares = Squares().ToArray();
        foreach (var change in step) SquareStates.Restore(squares[change.Index], state(change));
        for (int digit = 1; digit <= 9; digit++) BlockingNumberButtons.CheckIfShouldDisableNumberButton(digit);
        World.FindObjectOfType<HighlightingSquares>()?.RemoveAllHighlighting();
        Remember(Capture());
        _unsaved = true;
        // The board's usual check after a change: the saved game follows, and a full board would be won.
        Game_Events.On_Check_Board_Complete_Method();
    }

    void Remember(SquareState[] board)
    {
        _known = board;
        Changed?.Invoke();
    }

    /// <summary>Written at every move, as the saved game is; a finished game, or a full board, which is not saved,
    /// keeps none.</summary>
    void Store()
    {
        if (_known is null) return;
        _unsaved = false;
        if (History.IsClosed || !_known.Any(square => square.Number == 0)) File.Delete();
        else File.Write(History, Numbers(_known));
    }

    HistoryFile File => _file ??= new(World.Files, Config.dir, World.Log, World.WriteFailures);

    bool Unchanged()
    {
        var board = Grid.Parts;
        for (int i = 0; i < board.Count; i++)
            if (!SquareStates.Shows(board, i, _known![i])) return false;
        return true;
    }

    SquareState[] Capture() => Squares().Select(SquareStates.Of).ToArray();

    IEnumerable<Grid_Layout> Squares() => Grid.grid_squares.Select(square => square.GetComponent<Grid_Layout>()!);

    static string Numbers(SquareState[] board) => string.Concat(board.Select(square => square.Number));
}
