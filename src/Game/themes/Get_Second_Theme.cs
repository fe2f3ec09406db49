/*
 * Ties the shared advert countdown to PrefKeys.RemainingAds2 and the field j, which the base class
 * loads at start and lowers through Counter.
 */
using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The advert cover of the theme at index 1.</summary>
public sealed class Get_Second_Theme : AdvertThemeCounter
{
    static readonly ClassLevel<Get_Second_Theme?> Registered = new();

    public static Get_Second_Theme? instance { get => Registered.Value; set => Registered.Value = value; }

    public int j;

    protected override string Key => PrefKeys.RemainingAds2;

    protected override int Counter { get => j; set => j = value; }

    protected override void OnCreate() => instance = this;
}
