/*
 * Ties the shared advert countdown to PrefKeys.RemainingAds3 and the field k, which the base class
 * loads at start and lowers through Counter.
 */
using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The advert cover of the theme at index 2.</summary>
public sealed class Get_Third_Theme : AdvertThemeCounter
{
    static readonly ClassLevel<Get_Third_Theme?> Registered = new();

    public static Get_Third_Theme? instance { get => Registered.Value; set => Registered.Value = value; }

    public int k;

    protected override string Key => PrefKeys.RemainingAds3;

    protected override int Counter { get => k; set => k = value; }

    protected override void OnCreate() => instance = this;
}
