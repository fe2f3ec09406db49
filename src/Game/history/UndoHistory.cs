namespace Sudoku.Game.history;

/// <summary>The board's changes in order, each a list of square changes, with the place where undo and redo stand.
/// Each step keeps the clock's reading when it was made (null where it is not known: a history written before steps
/// had times). A new change drops the changes that were undone; a closed history (a won or lost game) moves no more.</summary>
public sealed class UndoHistory
{
    readonly List<IReadOnlyList<SquareChange>> _steps = new();
    readonly List<float?> _seconds = new();

    public UndoHistory(IEnumerable<IReadOnlyList<SquareChange>> steps, int position, IEnumerable<float?>? seconds = null)
    {
        _steps.AddRange(steps);
        _seconds.AddRange((seconds ?? []).Concat(Enumerable.Repeat<float?>(null, _steps.Count)).Take(_steps.Count));
        Position = Math.Clamp(position, 0, _steps.Count);
    }

    public UndoHistory() : this([], 0) { }

    public IReadOnlyList<IReadOnlyList<SquareChange>> Steps => _steps;

    /// <summary>The clock's reading at each step, in the order of <see cref="Steps"/>.</summary>
    public IReadOnlyList<float?> Seconds => _seconds;

    /// <summary>How many steps are done; the ones after it can be redone.</summary>
    public int Position { get; private set; }

    public bool IsClosed { get; private set; }

    public bool CanUndo => !IsClosed && Position > 0;

    public bool CanRedo => !IsClosed && Position < _steps.Count;

    public void Record(IReadOnlyList<SquareChange> step, float? seconds = null)
    {
        if (IsClosed || step.Count == 0) return;
        _steps.RemoveRange(Position, _steps.Count - Position);
        _seconds.RemoveRange(Position, _seconds.Count - Position);
        _steps.Add(step);
        _seconds.Add(seconds);
        Position++;
    }

    /// <summary>The step to take back, or null when there is none.</summary>
    public IReadOnlyList<SquareChange>? Undo() => CanUndo ? _steps[--Position] : null;

    /// <summary>The step to make again, or null when there is none.</summary>
    public IReadOnlyList<SquareChange>? Redo() => CanRedo ? _steps[Position++] : null;

    public void Close() => IsClosed = true;
}
