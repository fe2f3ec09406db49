using System.Collections;
using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Time;
using Sudoku.Engine.UI;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.settings;
using Sudoku.Game.themes;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>What a screen needs to show and choose themes: the background behind everything, the theme panel with
/// its advert break above it, and the coin display that the purchases and rewards write to.</summary>
public static class ThemeChoice
{
    /// <summary>Drawn under everything else on the canvas, covering it whatever the window's shape.</summary>
    public static GameObject Background(GameObject canvas)
    {
        // The default picture until the stored one is read, so no frame shows a blank page.
        var page = ThemeCatalogue.Images.bg_images[0];
        var background = Box("Background", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, canvas);
        background.DrawnUnderSiblings = true;
        background.AddImage(Color.White, page, takesTaps: false);
        var fit = background.AddComponent<ScalingBackgroundImage>();
        fit.LayoutTransformOfTheCanvas = canvas.Transform;
        fit.Sprite = page;
        return background;
    }

    /// <summary>The panel, the break over it, and the background component that knows the panel's tiles.</summary>
    public static ThemePanelParts Build(GameObject canvas, GameObject background, Action? onClosed = null)
    {
        var ads = AdvertBreak.Build(canvas);
        var parts = ThemePanel.Build(canvas, ads, onClosed);
        ads.Panel.SetSiblingIndex(canvas.ChildCount - 1);
        var image = background.AddComponent<Get_Image>();
        image.image_holder = ThemeCatalogue.Images;
        image.allThemes = parts.Tiles.ToList();
        return parts;
    }

    /// <summary>The coin display on <paramref name="holder"/>, writing to <paramref name="label"/>; the panel's own
    /// balance shows the same.</summary>
    public static Coin_Manager Wallet(GameObject holder, Text label, ThemePanelParts parts)
    {
        var coins = holder.AddComponent<Coin_Manager>();
        coins.remaining_text = label;
        coins.buttons = parts.PriceTags;
        coins.image_selection_panel = parts.Panel.Panel;
        var copy = holder.AddComponent<CopiedLabel>();
        copy.Source = label;
        copy.Copy = parts.Balance;
        return coins;
    }

    /// <summary>A balance on the win panel that takes the win's cups once the panel has opened, before the
    /// player's eyes.</summary>
    public static Text WinBalance(GameObject card, Win win)
    {
        var label = ThemePanel.BuildBalance(card, new Vector2(0, -455));
        label.GameObject.Parent!.WhenWide(new Vector2(0.5f, 1f), new Vector2(0, -655));
        var open = win.OpenWinPanel;
        win.OpenWinPanel = seconds =>
        {
            open?.Invoke(seconds);
            win.StartRoutine(ShowBalanceAfter(seconds));
        };
        return label;
    }

    static IEnumerator ShowBalanceAfter(float seconds)
    {
        yield return new WaitSeconds(seconds);
        Coin_Manager.instance?.Check_Coin_Status();
    }
}
