/*
 * Ties the shared advert countdown to PrefKeys.RemainingAds5 and the field n; the base class does
 * the counting, storing and hiding through these two overrides.
 */
using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The advert cover of the theme at index 4.</summary>
public sealed class Get_Fifth_Theme : AdvertThemeCounter
{
    static readonly ClassLevel<Get_Fifth_Theme?> Registered = new();

    public static Get_Fifth_Theme? instance { get => Registered.Value; set => Registered.Value = value; }

    public int n;

    protected override string Key => PrefKeys.RemainingAds5;

    protected override int Counter { get => n; set => n = value; }

    protected override void OnCreate() => instance = this;
}
