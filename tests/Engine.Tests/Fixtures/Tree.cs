using System.Numerics;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;

namespace Sudoku.Engine.Tests.Fixtures;

/// <summary>Short ways to build object trees, screens and hosts in tests.</summary>
public static class Tree
{
    /// <summary>An object with components and children, in the order given.</summary>
    public static GameObject Node(string name, params object[] parts)
    {
        var node = new GameObject(name);
        foreach (var part in parts)
        {
            switch (part)
            {
                case Component c: node.AddComponent(c); break;
                case GameObject child: node.AddChild(child); break;
                default: throw new ArgumentException($"Cannot add a {part.GetType().Name} to an object.");
            }
        }
        return node;
    }

    public static ScreenDefinition Screen(string name, Func<GameObject[]> build) => new(name, _ => build());

    /// <summary>The canvas the tests' screens are laid out on: 1080 × 1920 tall, 1800 × 1080 wide.</summary>
    public static readonly CanvasFit Canvas = new(new Vector2(1080, 1920), new Vector2(1800, 1080));

    /// <summary>A host knowing these screens, laid out on <see cref="Canvas"/>, with the first one loaded and its
    /// starts run.</summary>
    public static HeadlessHost Host(params ScreenDefinition[] screens)
    {
        var host = new HeadlessHost(w =>
        {
            w.CanvasFit = Canvas;
            foreach (var s in screens) w.Screens.Add(s);
        });
        host.Load(screens[0].Name);
        return host;
    }

    /// <summary>The entries of a moment log, leaving out the every-frame and every-step ones.</summary>
    public static List<string> WithoutSteps(this IEnumerable<string> log) =>
        log.Where(e => !e.EndsWith(":frame", StringComparison.Ordinal) && !e.EndsWith(":fixed", StringComparison.Ordinal)).ToList();
}
