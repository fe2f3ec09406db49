using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using static Sudoku.Game.game_flow.OpenPanel;

namespace Sudoku.Game.game_flow;

/// <summary>The back key on the menu closes the first open panel, or asks whether to leave when none is open.
/// It presses the on-screen controls, so it does what a tap would.</summary>
public sealed class BackButtonInMenu : Component
{
    public GameObject DifficultySelectionPanel = null!;
    public Button ButtonForClosingDifficultySelectionPanel = null!;
    public GameObject ImageSelectionPanel = null!;
    public Button ButtonForClosingImageSelectionPanel = null!;
    public GameObject LanguageSelectionPanel = null!;
    public Button ButtonForClosingLanguageSelectionPanel = null!;
    public GameObject SettingsPanel = null!;
    public Button ButtonForClosingSettingsPanel = null!;
    public GameObject ConfirmExitPanel = null!;
    public Button ButtonForClosingConfirmExitPanel = null!;
    public Button ButtonForOpeningConfirmExitPanel = null!;

    /// <summary>Panels the menu gained beside the ones above, closed before the question whether to leave.</summary>
    public readonly List<(GameObject Panel, Button Closer)> MorePanels = [];

    public void OnPressingBackButton()
    {
        foreach (var (panel, closer) in ClosablePanels())
        {
            if (!IsOpen(panel)) continue;
            closer.Press();
            return;
        }
        ButtonForOpeningConfirmExitPanel.Press();
    }

    protected override void OnFrame()
    {
        if (World.Input.GetKeyDown(Key.Escape)) OnPressingBackButton();
    }

    /// <summary>In the order the back key closes them.</summary>
    (GameObject panel, Button closer)[] ClosablePanels() =>
    [
        (DifficultySelectionPanel, ButtonForClosingDifficultySelectionPanel),
        (ImageSelectionPanel, ButtonForClosingImageSelectionPanel),
        (LanguageSelectionPanel, ButtonForClosingLanguageSelectionPanel),
        (SettingsPanel, ButtonForClosingSettingsPanel),
        .. MorePanels,
        (ConfirmExitPanel, ButtonForClosingConfirmExitPanel),
    ];
}
