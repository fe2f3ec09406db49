using System.Numerics;
using Sudoku.Engine.Objects;

namespace Sudoku.Engine.UI;

/// <summary>The one pointer of a world: the widget it pressed, shown pressed until the release (a tap when the
/// release ends over it), and the widget the mouse hovers, shown highlighted.</summary>
internal sealed class Pointer(World world)
{
    ITapHandler? _pressed;
    Selectable? _hovered;

    public void Down(Vector2 canvasPoint)
    {
        _pressed = Hit.FindTapHandler(world, canvasPoint);
        if (_pressed is Selectable s) s.IsPressed = true;
    }

    public void Up(Vector2 canvasPoint)
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed is null) return;
        if (pressed is Selectable s) s.IsPressed = false;
        if (Hit.FindTapHandler(world, canvasPoint) == pressed) world.Tap(((Component)pressed).GameObject);
    }

    public void Moved(Vector2 canvasPoint) => Hover(Hit.FindTapHandler(world, canvasPoint) as Selectable);

    public void Left() => Hover(null);

    void Hover(Selectable? target)
    {
        if (target == _hovered) return;
        if (_hovered is not null) _hovered.IsHovered = false;
        _hovered = target;
        if (target is not null) target.IsHovered = true;
    }
}
