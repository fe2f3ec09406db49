/*
 * Ties the shared advert countdown to PrefKeys.RemainingAds4 and the field m, which the base class
 * loads at start and lowers through Counter.
 */
using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The advert cover of the theme at index 3.</summary>
public sealed class Get_Fourth_Theme : AdvertThemeCounter
{
    static readonly ClassLevel<Get_Fourth_Theme?> Registered = new();

    public static Get_Fourth_Theme? instance { get => Registered.Value; set => Registered.Value = value; }

    public int m;

    protected override string Key => PrefKeys.RemainingAds4;

    protected override int Counter { get => m; set => m = value; }

    protected override void OnCreate() => instance = this;
}
