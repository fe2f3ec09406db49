using System.Numerics;
using Sudoku.Engine.Objects;

namespace Sudoku.Engine.UI;

/// <summary>The one pointer of a world: the widget it pressed, shown pressed until the release (a tap when the
/// release ends over it), and the widget the mouse hovers, shown highlighted. A widget that takes holds is told once
/// the press has lasted <see cref="HoldSeconds"/>, and its release is then no tap. A pressed widget that follows
/// drags hears of the press and of every move until the release.</summary>
internal sealed class Pointer(World world)
{
    public const double HoldSeconds = 0.45;

    ITapHandler? _pressed;
    Selectable? _hovered;
    double _pressedAt;
    bool _held;

    public void Down(Vector2 canvasPoint)
    {
        _pressed = Hit.FindTapHandler(world, canvasPoint);
        _pressedAt = world.Time.Elapsed;
        _held = false;
        (_pressed as IDragHandler)?.OnDrag(canvasPoint);
        if (_pressed is not Selectable s) return;
        s.IsPressed = true;
        if (s.TakesHold) world.Time.WakeIn(HoldSeconds);
    }

    public void Up(Vector2 canvasPoint)
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed is null) return;
        if (pressed is Selectable s) s.IsPressed = false;
        if (!_held && Hit.FindTapHandler(world, canvasPoint) == pressed) world.Tap(((Component)pressed).GameObject);
    }

    /// <summary>A press of the other button (the mouse's right one): what a hold does, at once.</summary>
    public void AlternateDown(Vector2 canvasPoint)
    {
        if (Hit.FindTapHandler(world, canvasPoint) is Selectable { TakesHold: true, Interactable: true } s) s.OnAlternateTap();
    }

    /// <summary>Once a frame: a press that has lasted long enough becomes a hold.</summary>
    public void Update()
    {
        if (_held || _pressed is not Selectable { TakesHold: true, IsActiveAndEnabled: true } s) return;
        double left = _pressedAt + HoldSeconds - world.Time.Elapsed;
        if (left > 1e-9)
        {
            world.Time.WakeIn(left);
            return;
        }
        _held = true;
        s.OnHeld();
    }

    public void Moved(Vector2 canvasPoint)
    {
        Hover(Hit.FindTapHandler(world, canvasPoint) as Selectable);
        (_pressed as IDragHandler)?.OnDrag(canvasPoint);
    }

    public void Left() => Hover(null);

    void Hover(Selectable? target)
    {
        if (target == _hovered) return;
        if (_hovered is not null) _hovered.IsHovered = false;
        _hovered = target;
        if (target is not null) target.IsHovered = true;
    }
}
