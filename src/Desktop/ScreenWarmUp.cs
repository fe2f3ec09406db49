using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.CompilerServices;
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;

namespace Sudoku.Desktop;

/// <summary>Runs, off the frame thread and on throwaway instances, the queries and caches over value tuples that the
/// menu's first build runs once the splash has faded (its colour ramps, its tiles' caches, the order Tab reads its
/// controls in), in the build that compiles code as it runs. They cannot be compiled ahead of time into our
/// assemblies; compiled code is shared by every instance, so nothing is shared with the screens.</summary>
public static class ScreenWarmUp
{
    public static void Start()
    {
        if (RuntimeFeature.IsDynamicCodeCompiled) Task.Run(Run);
    }

    static void Run()
    {
        _ = new Gradient([(1f, Color.White), (0f, Color.Black)], [(1f, 0f), (0f, 1f)]);
        ReadingOrder();
        Caches();
        _ = new List<RoundedBox> { default }.ToArray().Select(box => (object)box).ToArray();
        _ = new (int, string, string)[1].Select(entry => entry.Item1).ToArray();
        foreach (var _ in ((IEnumerable<int>)[1]).Select((value, index) => "")) { }
        _ = (((string, string, string)?)("", "", "")).Value;
        new List<(string, float, int)> { ("", 0, 0) }.Clear();
        _ = $"{1}{1f:F2}";
    }

    // As the focus navigator sorts controls into rows (a reference and its centre and size).
    static void ReadingOrder()
    {
        var placed = new[] { new object(), new object() }.Select(c => (control: c, place: (Vector2.Zero, Vector2.One)))
            .OrderByDescending(p => p.place.Item1.Y).ToList();
        _ = placed[0].place;
        foreach (var _ in placed.GetRange(0, placed.Count).OrderBy(p => p.place.Item1.X).Select(p => p.control)) { }
        _ = placed.GetRange(0, 1).OrderBy(p => p.place.Item1.X).Select(p => p.control).ToArray();
    }

    // As the tiles' and frames' caches keep pictures (reference values share one compiled code); enough sizes to grow.
    static void Caches()
    {
        var tiles = new ConcurrentDictionary<(float, float, float), object>();
        for (int i = 0; i < 64; i++) tiles.GetOrAdd((i, i, i), _ => new object());
        new ConcurrentDictionary<bool, object>().GetOrAdd(true, _ => new object());
        var seen = new ConcurrentDictionary<string, bool>();
        seen.TryAdd("", true);
        _ = seen.ContainsKey("") && seen.TryGetValue("", out _);
    }
}
