using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>Whether a wrong number also marks the numbers it clashes with in its row, column and box.</summary>
public sealed class MarkClashesSwitch : HabitSwitch<MarkClashesSwitch>
{
    protected override string Key => PrefKeys.MarkClashes;
}
