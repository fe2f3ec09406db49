namespace Sudoku.Desktop.Instance;

/// <summary>What taking the data folder's lock found: this game holds it, another game does, or it cannot be had.</summary>
public enum LockState
{
    Held,
    HeldElsewhere,
    Unavailable,
}
