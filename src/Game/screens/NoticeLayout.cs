using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.game_flow;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The line that says the game cannot be saved: over the top bar of the screen for a few seconds, letting
/// every tap through.</summary>
public static class NoticeLayout
{
    static readonly Vector2 Size = new(1000, 150);

    public static void Build(GameObject canvas)
    {
        var notice = Stretched("SaveNotice", canvas).AddComponent<CannotSaveNotice>();
        var line = Box("Line", new Vector2(0.5f, 1), new Vector2(0, -115), Size, notice.GameObject);
        line.AddImage(Palette.Ink, Art.Tile(Size.X, Size.Y), takesTaps: false);
        notice.Label = Box("Text", new Vector2(0.5f, 0.5f), Vector2.Zero, Size - new Vector2(80, 20), line)
            .AddText("", TypeScale.Body, Color.White);
        notice.Label.Wraps = true;
        notice.Line = line;
        line.SetActive(false);
    }
}
