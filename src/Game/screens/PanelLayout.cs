using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>A modal panel: a shade over the whole screen that swallows taps, and a card with a title.</summary>
public static class PanelLayout
{
    public static readonly Vector2 CardSize = new(820, 760);

    /// <summary>Builds the panel hidden; returns the panel (the shade), its card and the card's title.</summary>
    public static (GameObject Panel, GameObject Card, GameObject Title) Build(GameObject parent, string name, string titlePhrase, string title,
        Vector2? cardSize = null)
    {
        var size = cardSize ?? CardSize;
        var panel = Stretched(name, parent);
        panel.AddImage(Palette.Shade);
        panel.AddComponent<FocusScope>();
        var card = Box("Card", new Vector2(0.5f, 0.5f), Vector2.Zero, size, panel);
        card.AddImage(Palette.Tile, Art.Tile(size.X, size.Y));
        var heading = Box("Title", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(740, 110), card);
        heading.AddText(title, 72, Palette.Ink, weight: FontWeight.Bold).Localized(titlePhrase);
        panel.SetActive(false);
        return (panel, card, heading);
    }

    /// <summary>A caption and a value under the title, e.g. "Time  00:04:12"; returns the caption and the value label.</summary>
    public static (GameObject Caption, Text Value) Reading(GameObject card, string captionPhrase, string caption, float y)
    {
        var heading = Box("Caption", new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(700, 60), card);
        var words = heading.AddText(caption, 40, Palette.InkSoft).Localized(captionPhrase);
        var value = Box("Value", new Vector2(0.5f, 1f), new Vector2(0, y - 70), new Vector2(700, 90), card)
            .AddText("00:00:00", 64, Palette.Ink, weight: FontWeight.Bold).Unread();
        // Heard as one label, "Time 00:04:12", as the clock on the board is.
        heading.HeardAsOne(() => $"{words.Content} {value.Content}");
        return (heading, value);
    }
}
