using Sudoku.Engine.Objects;

namespace Sudoku.Game.themes;

/// <summary>Shows a check mark in place of the New mark once today's puzzle has been taken, so the daily button does
/// not look as if it still offers it. It starts after the daily button, which decides the New mark.</summary>
public sealed class DailyPuzzleDoneMark : Component
{
    public GameObject NewMark = null!;
    public GameObject DoneMark = null!;

    protected override void OnStart() => DoneMark.SetActive(!NewMark.ActiveSelf);
}
