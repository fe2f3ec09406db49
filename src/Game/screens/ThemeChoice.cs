using System.Collections;
using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Game.assets;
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
    static readonly Vector2 MenuTop = new(0.5f, 1f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);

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

    /// <summary>The themes and the cups in the top left corner, in the row of the settings; either opens the theme panel.</summary>
    public static void MenuControls(GameObject canvas, ThemePanelParts images, GameObject firstPanel)
    {
        var balance = ThemePanel.BuildBalance(canvas, new Vector2(-250, -115));
        var pill = balance.GameObject.Parent!.WhenWide(Centre, new Vector2(-620, WideLayout.TopRow));
        pill.GetComponent<Image>()!.RaycastTarget = true;
        Wallet(pill, balance, images);
        var themes = Box("ThemesButton", MenuTop, new Vector2(-440, -115), new Vector2(110, 110), canvas).WhenWide(Centre, new Vector2(-810, WideLayout.TopRow));
        themes.AddImage(Palette.Tile, Art.Tile(110, 110));
        Box("Icon", Centre, Vector2.Zero, new Vector2(60, 60), themes).AddImage(Palette.Accent, Art.IconOf(Icon.Palette), takesTaps: false);
        foreach (var control in new[] { pill, themes })
        {
            // Under the panels' shade, and after the menu's own buttons in the keyboard's order.
            control.SetSiblingIndex(canvas.Children.ToList().IndexOf(firstPanel));
            var button = control.AddComponent<Button>();
            button.TargetGraphic = control.GetComponent<Image>();
            button.Colors = PressColors;
            button.OnClick.AddListener(images.Panel.Open);
        }
        themes.GetComponent<Button>()!.Spoken("Themes");
    }

    /// <summary>A balance on the win panel that takes the win's cups once the panel has opened, before the
    /// player's eyes.</summary>
    public static Text WinBalance(GameObject card, Win win)
    {
        var label = ThemePanel.BuildBalance(card, new Vector2(0, -450));
        // Wide, under the readings and clear of Review below them.
        label.GameObject.Parent!.WhenWide(new Vector2(0.5f, 1f), new Vector2(0, -635));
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
