using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.settings;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>A page that deepens a little towards the bottom, behind everything, covering the whole window at any shape.</summary>
public static class PageBackground
{
    public static void Build(GameObject canvas)
    {
        var page = new GradientPicture(Palette.Page, Palette.TileCover);
        var background = Box("Background", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, canvas);
        background.DrawnUnderSiblings = true;
        background.AddImage(Color.White, page, takesTaps: false);
        var fit = background.AddComponent<ScalingBackgroundImage>();
        fit.LayoutTransformOfTheCanvas = canvas.Transform;
        fit.Sprite = page;
    }
}
