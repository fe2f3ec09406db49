using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>Whether the puzzle's own numbers refuse entries and the eraser.</summary>
public sealed class ProtectPuzzleNumbersSwitch : HabitSwitch<ProtectPuzzleNumbersSwitch>
{
    protected override string Key => PrefKeys.ProtectPuzzleNumbers;
}
