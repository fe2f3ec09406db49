namespace Sudoku.Game.history;

/// <summary>The board's changes in order, each a list of square changes, with the place where undo and redo stand.
/// A new change drops the changes that were undone; a closed history (a won or lost game) moves no more.</summary>
public sealed class UndoHistory
{
    readonly List<IReadOnlyList<SquareChange>> _steps = new();

    public UndoHistory(IEnumerable<IReadOnlyList<SquareChange>> steps, int position)
    {
        _steps.AddRange(steps);
        Position = Math.Clamp(position, 0, _steps.Count);
    }

    public UndoHistory() : this([], 0) { }

    public IReadOnlyList<IReadOnlyList<SquareChange>> Steps => _steps;

    /// <summary>How many steps are done; the ones after it can be redone.</summary>
    public int Position { get; private set; }

    public bool IsClosed { get; private set; }

    public bool CanUndo => !IsClosed && Position > 0;

    public bool CanRedo => !IsClosed && Position < _steps.Count;

    public void Record(IReadOnlyList<SquareChange> step)
    {
        if (IsClosed || step.Count == 0) return;
        _steps.RemoveRange(Position, _steps.Count - Position);
        _steps.Add(step);
        Position++;
    }

    /// <summary>The step to take back, or null when there is none.</summary>
    public IReadOnlyList<SquareChange>? Undo() => CanUndo ? _steps[--Position] : null;

    /// <summary>The step to make again, or null when there is none.</summary>
    public IReadOnlyList<SquareChange>? Redo() => CanRedo ? _steps[Position++] : null;

    public void Close() => IsClosed = true;
}
