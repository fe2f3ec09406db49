using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.board;
using Sudoku.Game.themes;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The gameplay screen at night around the dark board: a shade over the page, and dark tiles with light ink
/// for the top bar, the tools, the digits, the history bar and the "Show me" card.</summary>
public static class NightLayout
{
    public static NightLook Build(GameObject canvas, GameObject background, Note_Button notes, params GameObject[] parts)
    {
        var look = canvas.AddComponent<NightLook>();
        var shade = Stretched("NightShade", background);
        shade.AddImage(Palette.NightShade, takesTaps: false);
        shade.SetActive(false);
        look.Shade = shade;
        foreach (var part in parts) look.Follow(part, NightColourOf);
        FollowNoteIcon(look, notes);
        return look;
    }

    /// <summary>Tiles by their fill, texts and icons by their ink; white ink on the accent stays as it is.</summary>
    static Color? NightColourOf(Graphic graphic) => graphic switch
    {
        Image { Sprite: RoundedRectPicture } tile => Pick(tile.Color,
            (Palette.Tile, Palette.NightTile), (Palette.SecondaryButton, Palette.NightSecondaryButton), (Palette.TileCover, Palette.NightTileCover)),
        _ => Pick(graphic.Color, (Palette.Ink, Palette.NightInk), (Palette.InkSoft, Palette.NightInkSoft), (Palette.Accent, Palette.NightAccent)),
    };

    static Color? Pick(Color day, params (Color day, Color night)[] pairs)
    {
        foreach (var pair in pairs)
            if (pair.day == day) return pair.night;
        return null;
    }

    /// <summary>The notes switch carries its pencil in its picture when off and in its colour when on.</summary>
    static void FollowNoteIcon(NightLook look, Note_Button notes)
    {
        var dayOff = notes.off_image;
        var nightOff = new TintedPicture(Art.IconOf(Icon.Pencil), Palette.NightInkSoft);
        look.Switched += night =>
        {
            notes.off_image = night ? nightOff : dayOff;
            notes.note_color = night ? Palette.NightAccent : Palette.Accent;
            if (notes.note_image is not { } icon) return;
            icon.Sprite = notes.active ? notes.on_image : notes.off_image;
            icon.Color = notes.active ? notes.note_color : Color.White;
        };
    }
}
