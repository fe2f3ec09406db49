using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.settings;

public sealed class ChangingMistakesState : Component
{
    /// <summary>Stores the setting's own value back, so a missing key becomes 0.</summary>
    public void ChangeStateToOpposite() =>
        World.Prefs.SetInt(PrefKeys.MistakeCount, World.Prefs.GetInt(PrefKeys.MistakeCount));
}
