using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The advert cover of the theme at index 3.</summary>
public sealed class Get_Fourth_Theme : AdvertThemeCounter
{
    public static Get_Fourth_Theme? instance;

    public int m;

    protected override string Key => PrefKeys.RemainingAds4;

    protected override int Counter { get => m; set => m = value; }

    protected override void OnCreate() => instance = this;
}
