namespace Sudoku.Engine.Objects;

/// <summary>A value that belongs to a class rather than to one of its objects, as a static field does. A program
/// keeps one for the whole process; code that runs under an entered <see cref="ClassLevelValues"/> set (a headless
/// host's, one per test) reads and writes that set's own, so games run side by side in one process without meeting.</summary>
public sealed class ClassLevel<T>(T initial = default!)
{
    readonly T _initial = initial;
    T _processValue = initial;

    public T Value
    {
        get => ClassLevelValues.Current is { } set ? set.Get(this, _initial) : _processValue;
        set
        {
            if (ClassLevelValues.Current is { } set) set.Set(this, value);
            else _processValue = value;
        }
    }
}
