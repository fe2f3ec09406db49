using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using static Sudoku.Game.game_flow.OpenPanel;

namespace Sudoku.Game.game_flow;

/// <summary>The back key answers first the panels that lie over the ones the screen's own back handling knows (an
/// advert break over the theme panel, the hints offer, the win panel), so it never closes a panel under the one the
/// player sees. It must come before that handling in tree order.</summary>
public sealed class BackKeyClosesTopPanels : Component
{
    /// <summary>In the order the back key answers them, each with the control that closes it or leads away.</summary>
    public readonly List<(Func<bool> IsOpen, Button Closer)> Panels = [];

    /// <summary>Open as the back key sees a panel: shown, and not shrunk to nothing.</summary>
    public void Add(GameObject panel, Button closer) => Panels.Add((() => IsOpen(panel), closer));

    protected override void OnFrame()
    {
        if (!World.Input.GetKeyDown(Key.Escape)) return;
        foreach (var (isOpen, closer) in Panels)
        {
            if (!isOpen()) continue;
            World.Input.Consume(Key.Escape);
            closer.Press();
            return;
        }
    }
}
