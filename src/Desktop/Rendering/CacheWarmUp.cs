using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Sudoku.Desktop.Text;
using Sudoku.Engine.Rendering;

namespace Sudoku.Desktop.Rendering;

/// <summary>Runs, off the frame thread and on throwaway instances, the collection code the renderer's caches and lists
/// run on the first frames, in the build that compiles code as it runs. Collections over value types of the runtime
/// (tuple keys, pointers) cannot be compiled ahead of time into our assemblies, so the first draw would compile them
/// first; compiled code is shared by every instance, so private ones suffice and nothing is shared with the renderer.</summary>
public static unsafe class CacheWarmUp
{
    const int Entries = 8;

    public static void Start()
    {
        if (RuntimeFeature.IsDynamicCodeCompiled) Task.Run(Run);
    }

    static void Run()
    {
        // TextFit's fitted texts and measures, TextRenderer's atlases (reference values share one compiled code).
        Keep(new Dictionary<(string, float, float, float, FontWeight, bool), FittedText>(),
            i => (i.ToString(), i, i, i, FontWeight.Regular, false), default);
        Keep(new Dictionary<(FontWeight, int), object>(), i => (FontWeight.Bold, i), new object());
        Keep(new Dictionary<int, (float, int, int)>(), i => i, default);
        Keep(new Dictionary<int, Glyph>(), i => i, default);
        Keep(new Dictionary<(nint, int, int), nint>(), i => (i, i, i), 0);
        Keep(new Dictionary<(string, int, int), nint>(), i => (i.ToString(), i, i), 0);
        Fill(new List<FittedText>(), default);
        Fill(new List<nint>(), 0);
        Fill(new List<RectF>(), default);
        Fill(new List<DrawCommand>(), new DrawCommand(Affine.Identity, new RectF(0, 0, 1, 1), Engine.Color.White));
        Vertices();
        Others();
    }

    // Compiled unoptimised so that nothing is inlined here: each collection method is compiled on its own, as the
    // renderer calls it.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static void Keep<TKey, TValue>(Dictionary<TKey, TValue> cache, Func<int, TKey> key, TValue value) where TKey : notnull
    {
        for (int i = 0; i < Entries; i++) cache[key(i)] = value;
        cache.TryGetValue(key(0), out _);
        foreach (var _ in cache.Values) { }
        _ = cache.Count;
        cache.Clear();
    }

    [MethodImpl(MethodImplOptions.NoOptimization)]
    static void Fill<T>(List<T> list, T item)
    {
        for (int i = 0; i < Entries; i++) list.Add(item);
        list[0] = list[^1];
        foreach (var _ in list) { }
        _ = list.GetRange(0, 2);
        _ = list.Slice(0, 2);
        list.RemoveAt(0);
        list.Clear();
    }

    static void Vertices()
    {
        var vertices = new List<SDL_Vertex>();
        Fill(vertices, default);
        vertices.Add(default);
        fixed (SDL_Vertex* first = CollectionsMarshal.AsSpan(vertices)) _ = first->position;
    }

    static void Others()
    {
        var parts = new RectF[1];
        foreach (var _ in (IReadOnlyList<RectF>)parts) { }
        _ = ((IReadOnlyList<RectF>)parts).Count;
        _ = ((RectF?)parts[0]).Value;
        var opaque = new HashSet<nint> { 1 };
        _ = opaque.Contains(1);
        opaque.Clear();
        var ready = new ConcurrentDictionary<(string, int, int), byte[]>();
        ready.TryAdd(("", 1, 1), []);
        ready.TryGetValue(("", 1, 1), out _);
        ready.TryRemove(("", 1, 1), out _);
        var presses = new ConcurrentQueue<int>();
        presses.Enqueue(1);
        _ = presses.IsEmpty;
        presses.TryDequeue(out _);
        _ = new[] { "" }.Max(line => (float)line.Length);
        _ = new DrawCommand(Affine.Identity, new RectF(0, 0, 1, 1), Engine.Color.White).Bounds;
        _ = Array.Empty<SDL_Rect>();
        Parallel.For(0, 2, _ => { });
    }
}
