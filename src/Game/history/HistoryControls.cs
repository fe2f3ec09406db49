using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.history;

/// <summary>Keeps the undo, redo and "last correct board" controls pressable exactly when they would do something.</summary>
public sealed class HistoryControls : Component
{
    public BoardHistory History = null!;
    public Button Undo = null!;
    public Button Redo = null!;
    public Button LastCorrect = null!;

    protected override void OnEnable() => History.Changed += Refresh;

    protected override void OnDisable() => History.Changed -= Refresh;

    protected override void OnStart() => Refresh();

    void Refresh()
    {
        Undo.Interactable = History.CanUndo;
        Redo.Interactable = History.CanRedo;
        LastCorrect.Interactable = History.CanUndo && History.HasWrongNumber();
    }
}
