using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The advert cover of the theme at index 4.</summary>
public sealed class Get_Fifth_Theme : AdvertThemeCounter
{
    public static Get_Fifth_Theme? instance;

    public int n;

    protected override string Key => PrefKeys.RemainingAds5;

    protected override int Counter { get => n; set => n = value; }

    protected override void OnCreate() => instance = this;
}
