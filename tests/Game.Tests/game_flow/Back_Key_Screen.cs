using System.Numerics;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests.game_flow;

/// <summary>The real menu or gameplay screen as the back key and the window's focus see it. Its panels go by short
/// names; pressing a panel's closing control records "Close {panel}", and the controls that pause or ask to quit
/// record their own names. A panel the gameplay layout does not build gets a stand-in that hides when closed.</summary>
internal sealed class Back_Key_Screen : IDisposable
{
    readonly Dictionary<string, GameObject> _panels = new();

    Back_Key_Screen(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public List<string> Presses { get; } = [];

    public static Back_Key_Screen Menu()
    {
        var screen = new Back_Key_Screen(new HeadlessHost(world => SudokuGame.Install(world, new GameSettings())));
        screen.Host.Load(ScreenNames.Menu);
        var back = screen.Host.Get<BackButtonInMenu>("Canvas");
        screen.Add("DifficultySelection", back.DifficultySelectionPanel, back.ButtonForClosingDifficultySelectionPanel);
        screen.Add("ImageSelection", back.ImageSelectionPanel, back.ButtonForClosingImageSelectionPanel);
        screen.Add("LanguageSelection", back.LanguageSelectionPanel, back.ButtonForClosingLanguageSelectionPanel);
        screen.Add("Settings", back.SettingsPanel, back.ButtonForClosingSettingsPanel);
        screen.Add("ConfirmExit", back.ConfirmExitPanel, back.ButtonForClosingConfirmExitPanel);
        screen.Record("Quit?", back.ButtonForOpeningConfirmExitPanel);
        return screen;
    }

    public static Back_Key_Screen Game()
    {
        var screen = new Back_Key_Screen(GameHost.StartOnBoard());
        var back = screen.Host.Get<BackButtonInGameScene>("Canvas");
        if (back.ImageSelectionPanel is null)
            (back.ImageSelectionPanel, back.ButtonForClosingImageSelectionPanel) = Stand_In(back.GameObject, "ImageSelectionPanel");
        if (back.SettingsPanel is null)
            (back.SettingsPanel, back.ButtonForClosingSettingsPanel) = Stand_In(back.GameObject, "SettingsPanel");
        screen.Add("ImageSelection", back.ImageSelectionPanel, back.ButtonForClosingImageSelectionPanel);
        screen.Add("Settings", back.SettingsPanel, back.ButtonForClosingSettingsPanel);
        screen.Add("Exit", back.ExitPanel!, back.ButtonForClosingExitPanel);
        screen.Add("Win", back.WinPanel!, null);
        screen.Add("GameOver", back.GameOverPanel!, null);
        screen.Add("Pause", back.PausePanel!, back.ButtonWhichContinues);
        screen.Record("Pause", back.ButtonWhichPauses);
        return screen;
    }

    public GameObject Panel(string name) => _panels[name];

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

    /// <summary>Presses the back key, and lets the panels it opened or closed come to rest.</summary>
    public void Back_Key()
    {
        Host.World.KeyDown(Key.Escape);
        Settle();
    }

    public void Lose_Focus()
    {
        Host.World.FocusChanged(false);
        Settle();
    }

    /// <summary>Every panel whose closing control was pressed is hidden: the back key pressed the right control.</summary>
    public void Assert_Closed_By_Their_Controls()
    {
        foreach (var press in Presses.Where(p => p.StartsWith("Close ", StringComparison.Ordinal)))
            Assert.False(Panel(press["Close ".Length..]).ActiveSelf, $"After '{press}' the panel is still shown.");
    }

    public void Dispose() => Host.Dispose();

    void Settle()
    {
        Host.Step();
        Host.Run(ModalPanel.MotionTime + 0.1);
    }

    void Add(string name, GameObject panel, Button? closer)
    {
        _panels[name] = panel;
        if (closer is not null) Record("Close " + name, closer);
    }

    void Record(string press, Button control) => control.OnClick.AddListener(() => Presses.Add(press));

    static (GameObject panel, Button closer) Stand_In(GameObject canvas, string name)
    {
        var panel = canvas.AddChild(new GameObject(name));
        var closer = panel.AddChild(new GameObject("CloseButton")).AddComponent<Button>();
        closer.OnClick.AddListener(() => panel.SetActive(false));
        panel.SetActive(false);
        return (panel, closer);
    }
}
