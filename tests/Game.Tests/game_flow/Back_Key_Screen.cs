using System.Numerics;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>A screen of named panels for the back-key components. Each panel has a "Close" button that records
/// "Close {panel}" and hides it; controls record their own name. Closing buttons are not interactable, since the
/// back key presses them all the same.</summary>
internal sealed class Back_Key_Screen : IDisposable
{
    readonly Dictionary<string, GameObject> _panels = new();
    readonly Dictionary<string, Button> _controls = new();

    public Back_Key_Screen(string[] panels, Action<Back_Key_Screen, GameObject> attach)
    {
        Host = new HeadlessHost(world => world.Screens.Add(new ScreenDefinition("Back", _ => [Build(panels, attach)])));
        Host.Load("Back");
    }

    public HeadlessHost Host { get; }
    public List<string> Presses { get; } = [];

    public GameObject Panel(string name) => _panels[name];

    public Button Closer(string name) => _panels[name].FindChild("Close")!.GetComponent<Button>()!;

    /// <summary>A button that records its name and then runs <paramref name="action"/>.</summary>
    public Button Control(string name, Action? action = null)
    {
        var button = _controls[name] = new Button();
        button.OnClick.AddListener(() => Presses.Add(name));
        if (action is not null) button.OnClick.AddListener(action);
        return button;
    }

    /// <summary>Shows panels by name; "Settings:0" shows the panel shrunk to zero scale.</summary>
    public void Show(string panels)
    {
        foreach (var entry in panels.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(':');
            var panel = Panel(parts[0]);
            panel.SetActive(true);
            if (parts.Length > 1) panel.Transform.LocalScale = Vector3.Zero;
        }
    }

    public void Back_Key()
    {
        Host.World.KeyDown(Key.Escape);
        Host.Step();
    }

    public void Lose_Focus()
    {
        Host.World.FocusChanged(false);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    GameObject Build(string[] panels, Action<Back_Key_Screen, GameObject> attach)
    {
        var canvas = new GameObject("Canvas");
        foreach (var name in panels)
        {
            var panel = _panels[name] = canvas.AddChild(new GameObject(name));
            var close = panel.AddChild(new GameObject("Close")).AddComponent(new Button { Interactable = false });
            close.OnClick.AddListener(() => { Presses.Add($"Close {name}"); panel.SetActive(false); });
            panel.SetActive(false);
        }
        attach(this, canvas);
        foreach (var (name, button) in _controls) canvas.AddChild(new GameObject(name)).AddComponent(button);
        return canvas;
    }
}
