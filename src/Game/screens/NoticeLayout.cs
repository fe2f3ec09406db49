using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.game_flow;
using Sudoku.Game.printing;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The lines that say the game cannot be saved, or where a sheet was printed: over the top bar of the
/// screen for a few seconds, letting every tap through.</summary>
public static class NoticeLayout
{
    static readonly Vector2 Size = new(1000, 150);

    public static PrintNotice Build(GameObject canvas)
    {
        var save = Stretched("SaveNotice", canvas).AddComponent<CannotSaveNotice>();
        (save.Line, save.Label) = Line(save.GameObject);
        var print = Stretched("PrintNotice", canvas).AddComponent<PrintNotice>();
        (print.Line, print.Label) = Line(print.GameObject);
        return print;
    }

    static readonly Vector2 ReasonSize = new(640, 76);

    /// <summary>The line that says why <paramref name="control"/> cannot be pressed while <paramref name="applies"/>.</summary>
    public static DisabledReason Reason(GameObject canvas, Selectable control, Func<bool> applies, string phraseName)
    {
        var reason = Stretched("Reason" + control.GameObject.Name, canvas).AddComponent<DisabledReason>();
        var line = Box("Line", new Vector2(0.5f, 0.5f), Vector2.Zero, ReasonSize, reason.GameObject);
        line.AddImage(Palette.Ink, Art.Tile(ReasonSize.X, ReasonSize.Y), takesTaps: false);
        reason.Label = Box("Text", new Vector2(0.5f, 0.5f), Vector2.Zero, ReasonSize - new Vector2(48, 12), line)
            .AddText("", 32, Color.White);
        line.SetActive(false);
        (reason.Control, reason.Applies, reason.PhraseName, reason.Line) = (control, applies, phraseName, line);
        return reason;
    }

    static (GameObject Line, Text Label) Line(GameObject notice)
    {
        var line = Box("Line", new Vector2(0.5f, 1), new Vector2(0, -115), Size, notice);
        line.AddImage(Palette.Ink, Art.Tile(Size.X, Size.Y), takesTaps: false);
        var label = Box("Text", new Vector2(0.5f, 0.5f), Vector2.Zero, Size - new Vector2(80, 20), line)
            .AddText("", TypeScale.Body, Color.White);
        label.Wraps = true;
        line.SetActive(false);
        return (line, label);
    }
}
