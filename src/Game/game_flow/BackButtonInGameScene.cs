using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using static Sudoku.Game.game_flow.OpenPanel;

namespace Sudoku.Game.game_flow;

/// <summary>The back key on the gameplay screen walks back one panel at a time and pauses a running game; losing
/// focus only pauses a game that shows no panel. It presses the on-screen controls, so it does what a tap would.
/// A panel left unset counts as closed; a closing button is needed only where its panel is set.</summary>
public sealed class BackButtonInGameScene : Component
{
    public GameObject? ImageSelectionPanel;
    public Button ButtonForClosingImageSelectionPanel = null!;
    public GameObject? SettingsPanel;
    public Button ButtonForClosingSettingsPanel = null!;
    public GameObject? ExitPanel;
    public Button ButtonForClosingExitPanel = null!;
    public GameObject? WinPanel;
    public GameObject? GameOverPanel;
    public GameObject? PausePanel;
    public Button ButtonWhichContinues = null!;
    public Button ButtonWhichPauses = null!;

    public void OnPressingBackButton(bool shouldBeResumedIfPaused)
    {
        if (IsOpen(GameOverPanel) || IsOpen(WinPanel)) return;
        foreach (var (panel, closer) in ClosablePanels())
        {
            if (!IsOpen(panel)) continue;
            if (shouldBeResumedIfPaused) closer.Press();
            return;
        }
        ButtonWhichPauses.Press();
    }

    protected override void OnFrame()
    {
        if (World.Input.GetKeyDown(Key.Escape)) OnPressingBackButton(true);
    }

    protected override void OnFocusChange(bool hasFocus)
    {
        if (!hasFocus) OnPressingBackButton(false);
    }

    /// <summary>In the order the back key closes them.</summary>
    (GameObject? panel, Button closer)[] ClosablePanels() =>
    [
        (ImageSelectionPanel, ButtonForClosingImageSelectionPanel),
        (SettingsPanel, ButtonForClosingSettingsPanel),
        (ExitPanel, ButtonForClosingExitPanel),
        (PausePanel, ButtonWhichContinues),
    ];
}
