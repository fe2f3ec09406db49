using System.Collections.Concurrent;

namespace Sudoku.Engine.Objects;

/// <summary>One game's own copy of every <see cref="ClassLevel{T}"/> value, each starting at its initial value. Entering
/// a set makes it the one used by the current flow of execution: the rest of the calling method, what it awaits and the
/// threads it starts. Outside every set, the process's values are used.</summary>
public sealed class ClassLevelValues
{
    static readonly AsyncLocal<ClassLevelValues?> Entered = new();

    readonly ConcurrentDictionary<object, object?> _values = new();

    /// <summary>The set entered last in this flow of execution; null outside every set.</summary>
    public static ClassLevelValues? Current => Entered.Value;

    /// <summary>Call it from a method that is not async: what an async method enters ends when it returns.</summary>
    public void Enter() => Entered.Value = this;

    internal T Get<T>(ClassLevel<T> key, T initial) => _values.TryGetValue(key, out var value) ? (T)value! : initial;

    internal void Set<T>(ClassLevel<T> key, T value) => _values[key] = value;
}
