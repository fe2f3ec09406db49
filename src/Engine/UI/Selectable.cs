using Sudoku.Engine.Objects;

namespace Sudoku.Engine.UI;

/// <summary>A widget that takes taps and shows its state (normal, highlighted, pressed, disabled) by tinting its
/// target graphic with the matching colour of <see cref="Colors"/>.</summary>
public abstract class Selectable : Component, ITapHandler
{
    Graphic? _targetGraphic;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether Tab and the arrows can bring the keyboard's focus here (a control that takes its own keys says no).</summary>
    public bool TakesFocus { get; set; } = true;
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic is not null && _targetGraphic.TintedBy == this) _targetGraphic.TintedBy = null;
            _targetGraphic = value;
            if (value is not null) value.TintedBy = this;
        }
    }

    /// <summary>Set by the engine while a pointer is held down on this widget.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Set by the engine while a mouse pointer hovers over this widget.</summary>
    public bool IsHovered { get; internal set; }

    internal Color CurrentTint
    {
        get
        {
            var c = Colors;
            var state = !IsActiveAndEnabled ? c.NormalColor
                : !Interactable ? c.DisabledColor
                : IsPressed ? c.PressedColor
                : IsHovered ? c.HighlightedColor
                : c.NormalColor;
            return state * c.ColorMultiplier;
        }
    }

    /// <summary>How opaque the content that <see cref="FadesWhenDisabled"/> names is drawn while the widget cannot be
    /// pressed: faint enough that it reads as unavailable, as platform toolkits draw it.</summary>
    public float DisabledContentAlpha { get; set; } = 0.4f;

    /// <summary>Fades <paramref name="content"/> (a caption, an icon drawn on the widget) while the widget cannot be
    /// pressed, so its label does not stand out of a greyed fill as if it could.</summary>
    public void FadesWhenDisabled(Graphic content) => content.FadedBy = this;

    internal bool ShowsDisabled => IsActiveAndEnabled && !Interactable;

    /// <summary>Changes only the normal-state colour; the other states keep theirs.</summary>
    public void SetNormalColor(Color normal) => Colors = Colors with { NormalColor = normal };

    public abstract void OnTapped();

    /// <summary>Whether a long press (or the mouse's other button) means something here: then a held press ends
    /// without a tap.</summary>
    public bool TakesHold { get; set; }

    /// <summary>Called once a press of a widget that takes holds has lasted long enough; it is still pressed.</summary>
    public virtual void OnHeld() { }

    /// <summary>The mouse's other button on a widget that takes holds; by default what a hold does.</summary>
    public virtual void OnAlternateTap() => OnHeld();

    protected internal override void OnCreate()
    {
        TargetGraphic ??= GetComponent<Graphic>();
    }
}
