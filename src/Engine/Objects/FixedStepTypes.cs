using System.Collections.Concurrent;

namespace Sudoku.Engine.Objects;

/// <summary>The component types found to have no fixed step of their own: the empty one tells when it first runs,
/// and the world's fixed steps leave such components out from then on (an override must not call it). A fact of the
/// type, so every world shares it.</summary>
internal static class FixedStepTypes
{
    static readonly ConcurrentDictionary<Type, bool> Without = new();
    static int _known;

    /// <summary>How many types are known to have none; it grows when another is found.</summary>
    public static int KnownWithout => Volatile.Read(ref _known);

    public static void FoundWithout(Type type)
    {
        if (Without.TryAdd(type, true)) Interlocked.Increment(ref _known);
    }

    public static bool MayStep(Component component) => !Without.ContainsKey(component.GetType());
}
