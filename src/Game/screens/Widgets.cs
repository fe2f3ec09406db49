using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;

namespace Sudoku.Game.screens;

/// <summary>Small builders shared by the screens' layout code.</summary>
public static class Widgets
{
    /// <summary>An object placed by its centre, a size and anchors at one point of the parent (0..1).</summary>
    public static GameObject Box(string name, Vector2 anchor, Vector2 position, Vector2 size, GameObject? parent = null)
    {
        var o = new GameObject(name);
        o.Transform.AnchorMin = anchor;
        o.Transform.AnchorMax = anchor;
        o.Transform.AnchoredPosition = position;
        o.Transform.SizeDelta = size;
        parent?.AddChild(o);
        return o;
    }

    /// <summary>Gives the object a second place, taken while the window is wider than tall; it keeps the place it was
    /// built with for a tall window, and moves between the two as the window changes shape. The size defaults to the
    /// one it was built with.</summary>
    public static GameObject WhenWide(this GameObject o, Vector2 anchor, Vector2 position, Vector2? size = null)
    {
        var shaped = o.GetComponent<ShapedPlacement>() ?? o.AddComponent<ShapedPlacement>();
        if (shaped.Tall == default) shaped.Tall = Placement.Of(o.Transform);
        shaped.Wide = Placement.At(anchor, position, size ?? shaped.Tall.SizeDelta);
        return o;
    }

    public static GameObject Stretched(string name, GameObject? parent = null)
    {
        var o = new GameObject(name);
        o.Transform.Stretch();
        parent?.AddChild(o);
        return o;
    }

    public static Image AddImage(this GameObject o, Color color, Picture? picture = null, bool takesTaps = true)
    {
        var image = o.AddComponent<Image>();
        image.Color = color;
        image.Sprite = picture;
        image.RaycastTarget = takesTaps;
        return image;
    }

    public static Text AddText(this GameObject o, string text, float size, Color color,
        TextAlignment alignment = TextAlignment.MiddleCenter, FontWeight weight = FontWeight.Regular)
    {
        var label = o.AddComponent<Text>();
        label.Content = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Weight = weight;
        return label;
    }

    /// <summary>A child label filling its parent.</summary>
    public static Text Label(GameObject parent, string name, string text, float size, Color color,
        TextAlignment alignment = TextAlignment.MiddleCenter, FontWeight weight = FontWeight.Regular) =>
        Stretched(name, parent).AddText(text, size, color, alignment, weight);

    /// <summary>A sentence of a panel in the player's language: at the common body size, broken onto more lines as its
    /// box's width needs.</summary>
    public static Text AddSentence(this GameObject o, string phraseName, string text, Color color, FontWeight weight = FontWeight.Regular)
    {
        var label = o.AddText(text, TypeScale.Body, color, weight: weight).Localized(phraseName);
        label.Wraps = true;
        return label;
    }

    /// <summary>Buttons that read as one row (or one column): their captions share one size.</summary>
    public static void OneRow(params Button[] buttons)
    {
        var row = new FitGroup();
        foreach (var button in buttons) Caption(button).Group = row;
    }

    /// <summary>Captions that keep to one line, drawn smaller where a translation is long: on a low button two lines
    /// would fill it to its edges.</summary>
    public static void OneLine(params Button[] buttons)
    {
        foreach (var button in buttons) Caption(button).Wraps = false;
    }

    static Text Caption(Button button) => button.GameObject.FindChild("Label")!.GetComponent<Text>()!;

    /// <summary>Keeps the label in the player's language; a phrase longer than <paramref name="breakAbove"/> characters
    /// (when above zero) takes two lines.</summary>
    public static Text Localized(this Text label, string phraseName, int breakAbove = 0)
    {
        var localized = label.GameObject.AddComponent<Sudoku.Engine.Localization.LocalizedLabel>();
        localized.PhraseName = phraseName;
        localized.BreakAbove = breakAbove;
        return label;
    }

    /// <summary>A rounded button with a caption, translated when a phrase is named; primary buttons are filled with the accent colour.</summary>
    public static Button TextButton(GameObject parent, string name, string? phraseName, string caption, Vector2 position,
        Vector2 size, bool primary = false, float captionSize = 48)
    {
        var tile = Box(name, new Vector2(0.5f, 0.5f), position, size, parent);
        var image = tile.AddImage(primary ? Palette.Accent : Palette.SecondaryButton, Art.Tile(size.X, size.Y));
        var button = tile.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = PressColors;
        var label = Label(tile, "Label", caption, captionSize, primary ? Color.White : Palette.Ink, weight: FontWeight.Bold);
        // A long caption takes two lines rather than a smaller size, and keeps clear of the tile's rounded edges.
        label.Wraps = true;
        label.Transform.Stretch(CaptionInset, 0, CaptionInset, 0);
        if (phraseName is not null) label.Localized(phraseName);
        button.FadesWhenDisabled(label);
        return button;
    }

    const float CaptionInset = 12;

    /// <summary>A choice among a few (a language, a mode) is the filled button from the moment it is chosen.</summary>
    public static void MarkChosen(Button choice, bool chosen)
    {
        choice.TargetGraphic!.Color = chosen ? Palette.Accent : Palette.SecondaryButton;
        Caption(choice).Color = chosen ? Color.White : Palette.Ink;
    }

    /// <summary>An icon of the menu's top row, which keeps to the window's top edge however tall the window is.</summary>
    public static (Button Button, Image Icon) TopRowIcon(GameObject canvas, string name, float x, Icon icon) =>
        IconButton(canvas, name, new Vector2(x, -115), icon, anchor: new Vector2(0.5f, 1f));

    /// <summary>A square tile with an icon, placed from its parent's centre, or from <paramref name="anchor"/>.</summary>
    public static (Button Button, Image Icon) IconButton(GameObject parent, string name, Vector2 position, Icon icon, Vector2? anchor = null)
    {
        var centre = new Vector2(0.5f, 0.5f);
        var tile = Box(name, anchor ?? centre, position, new Vector2(110, 110), parent);
        var image = tile.AddImage(Palette.Tile, Art.Tile(110, 110));
        var button = tile.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = PressColors;
        var picture = Box("Icon", centre, Vector2.Zero, new Vector2(56, 56), tile).AddImage(Palette.InkSoft, Art.IconOf(icon), takesTaps: false);
        return (button, picture);
    }

    /// <summary>A tile that presses: its colour set darkens it while held and greys it when not interactable.</summary>
    public static ColorBlock PressColors => new()
    {
        NormalColor = Color.White,
        HighlightedColor = new Color(0.97f, 0.97f, 0.97f),
        PressedColor = new Color(0.86f, 0.86f, 0.86f),
        SelectedColor = Color.White,
        DisabledColor = new Color(0.9f, 0.9f, 0.9f, 0.55f),
    };
}
