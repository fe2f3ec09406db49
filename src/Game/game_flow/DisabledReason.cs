using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;

namespace Sudoku.Game.game_flow;

/// <summary>Says in one line why a control cannot be pressed, where the reason is not plain to see: when the player
/// taps it (or presses its key) or the mouse comes over it while it is off for that reason. The line sits just under
/// the control, clear of the board, and goes after a few seconds, on the next tap, when the mouse leaves, or once
/// the control can be pressed again.</summary>
public sealed class DisabledReason : Component
{
    public const float Seconds = 3f;
    const float Gap = 8;

    public Selectable Control = null!;
    /// <summary>Whether the control is off for the reason this line gives.</summary>
    public Func<bool> Applies = () => false;
    public string PhraseName = "";
    public GameObject Line = null!;
    public Text Label = null!;

    double _until = double.NaN;
    bool _hovered;

    protected override void OnEnable() => World.Tapped += Tapped;

    protected override void OnDisable() => World.Tapped -= Tapped;

    protected override void OnFrame()
    {
        bool hovered = Control.IsHovered;
        if (hovered != _hovered)
        {
            _hovered = hovered;
            if (hovered && Refused()) Show();
            else if (!hovered) Hide();
        }
        if (Line.ActiveSelf && (Control.Interactable || World.Time.Elapsed >= _until)) Hide();
    }

    void Tapped(GameObject target)
    {
        if (target == Control.GameObject && Refused()) Show();
        else Hide();
    }

    bool Refused() => Control.IsActiveAndEnabled && !Control.Interactable && Applies();

    void Show()
    {
        Label.Content = World.Localization.GetTranslation(PhraseName) ?? "";
        PlaceUnderControl();
        Line.SetActive(true);
        _until = World.Time.Elapsed + Seconds;
        World.Time.WakeIn(Seconds);
    }

    /// <summary>Right under the control, its right edge with the control's, kept inside the canvas.</summary>
    void PlaceUnderControl()
    {
        var control = Control.Transform.BoundsOnCanvas();
        var size = Line.Transform.Rect;
        var canvas = World.CanvasRect;
        float x = Math.Clamp(control.XMax - size.Width, canvas.X, canvas.XMax - size.Width);
        float y = control.Y - size.Height - Gap;
        Line.Transform.CoverOnCanvas(new RectF(x, y, size.Width, size.Height));
    }

    void Hide()
    {
        if (!Line.ActiveSelf) return;
        Line.SetActive(false);
        _until = double.NaN;
    }
}
