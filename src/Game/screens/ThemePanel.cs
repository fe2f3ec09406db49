using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.game_flow;
using Sudoku.Game.settings;
using Sudoku.Game.themes;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The image-selection panel: the cup balance, a tile per theme (its picture, price, lock, tick and frame),
/// advert covers over the advert themes, and an advert for one more cup.</summary>
public static class ThemePanel
{
    public const string Name = "ImageSelectionPanel";
    // Tall: four columns under the title; wide: six columns, the balance beside the title, the buttons side by side.
    const int Columns = 4, WideColumns = 6;
    const float Spacing = 26, GridTop = -290, WideGridTop = -200;
    static readonly Vector2 TileSize = new(210, 280);
    static readonly Vector2 CardSize = new(1000, 1520);
    static readonly Vector2 WideCardSize = new(1500, 1000);
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static ThemePanelParts Build(GameObject canvas, AdvertBreak ads, Action? onClosed = null)
    {
        var panel = ModalPanel.Build(canvas, Name, "Themes", "Themes", CardSize);
        panel.Card.WhenWide(Centre, Vector2.Zero, WideCardSize);
        var balance = BuildBalance(panel.Card, new Vector2(0, -215));
        balance.GameObject.Parent!.WhenWide(Top, new Vector2(WideCardSize.X / 2 - 190, -110));
        var grid = Box("Themes", Top, new Vector2(0, GridTop), Vector2.Zero, panel.Card).WhenWide(Top, new Vector2(0, WideGridTop), Vector2.Zero);
        var tiles = new Purchase_Theme_With_Coins[ThemeCatalogue.Count];
        var priceTags = new GameObject?[ThemeCatalogue.Count];
        for (int i = 0; i < tiles.Length; i++)
        {
            tiles[i] = ThemeTile.Build(grid, i, PositionOf(i, tiles.Length, Columns));
            tiles[i].GameObject.WhenWide(Top, PositionOf(i, tiles.Length, WideColumns));
            priceTags[i] = tiles[i].TextWithPrice;
            if (ThemeCatalogue.IsAdvertTheme(i)) ThemeTile.AddAdvertCover(tiles[i].GameObject, i, ads);
        }

        var adding = panel.Panel.AddComponent<AddingHints>();
        var cup = TextButton(panel.Card, "CupAdvertButton", "Watch_For_Cup", "Watch an advert: +1 cup",
            new Vector2(0, -CardSize.Y / 2 + 250), new Vector2(760, 110));
        // Wide, the two buttons span the tiles' width, as far from either edge of the card.
        cup.GameObject.WhenWide(Centre, new Vector2(-315, -WideCardSize.Y / 2 + 100), new Vector2(760, 115));
        cup.OnClick.AddListener(() => ads.Play(0, () => adding.AddCups(1)));
        var close = TextButton(panel.Card, "CloseButton", "Close", "Close", new Vector2(0, -CardSize.Y / 2 + 110), new Vector2(620, 115));
        close.GameObject.WhenWide(Centre, new Vector2(393, -WideCardSize.Y / 2 + 100), new Vector2(604, 115));
        OneRow(cup, close);
        close.OnClick.AddListener(() =>
        {
            if (panel.Close()) onClosed?.Invoke();
        });
        panel.ClosesOnShadeTap(close);
        return new ThemePanelParts(panel, close, balance, tiles, priceTags, ads);
    }

    /// <summary>A cup and the balance, for the panel and for the screens that show it.</summary>
    public static Text BuildBalance(GameObject parent, Vector2 position, Vector2? anchor = null)
    {
        var pill = Box("Cups", anchor ?? Top, position, new Vector2(230, 84), parent);
        pill.AddImage(Palette.SecondaryButton, Art.Tile(230, 84, 42), takesTaps: false);
        Box("Icon", new Vector2(0, 0.5f), new Vector2(62, 2), new Vector2(60, 60), pill)
            .AddImage(Palette.Sun, Art.IconOf(Icon.Cup), takesTaps: false);
        var balance = Box("Balance", new Vector2(0, 0.5f), new Vector2(160, 0), new Vector2(120, 70), pill)
            .AddText("0", 44, Palette.Ink, TextAlignment.MiddleLeft, FontWeight.Bold);
        pill.HeardAsOne(() => $"{balance.Say("Cups_Of_Tea")} {balance.Content}");
        return balance;
    }

    /// <summary>Rows from the top; a short last row is centred.</summary>
    static Vector2 PositionOf(int index, int count, int columns)
    {
        int row = index / columns, column = index % columns;
        int inRow = Math.Min(columns, count - row * columns);
        float x = (column - (inRow - 1) / 2f) * (TileSize.X + Spacing);
        float y = -(row * (TileSize.Y + Spacing) + TileSize.Y / 2);
        return new Vector2(x, y);
    }

    public static Vector2 Tile => TileSize;
}
